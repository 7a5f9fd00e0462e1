namespace Pelmarino.Bake.Models;

/// <summary>A row of the wardrobe: a garment in one colouring.</summary>
/// <param name="Suits">Wearing every item that names the same suit sets off the suit effect.</param>
public sealed record Item(string Name, StylePack Pack, Palette Palette, params string[] Suits);

/// <summary>An item with no shape of its own, painted over a garment wherever its pattern is not <see cref="Ink.Main"/>.</summary>
public sealed record Decal(string Name, Category Category, StylePack Pack, Pattern Pattern);

/// <summary>Something to wear, sculpted in puppy space, and the items made of it. Each is a file under Dress/Wardrobe.</summary>
public abstract class Garment(Category category, params Item[] items)
{
    public Category Category => category;
    public Item[] Items => items;

    /// <summary>What it takes up, if not what its category does.</summary>
    public virtual Cover? Cover => null;

    /// <summary>Fur that shrinks away while it is worn, so as not to poke through: the bib, the tuft or the ears.</summary>
    public virtual Bone[] Tucks => category.Tucks;

    /// <summary>They show on the pieces that have a pattern.</summary>
    public virtual Decal[] Decals => [];

    /// <summary>How far it moves, in the game's coordinates, to make room for another garment.</summary>
    public virtual (Type Garment, Vector3 By)[] Offsets => [];

    public virtual int TextureSize => 512;

    public virtual Snapshot IconView => category.IconView;

    /// <summary>Whether its icons show it on the <see cref="Mannequin"/>, as they do all clothes.</summary>
    public virtual bool NeedsMannequin => category.Cover!.Slots.Contains(Slot.Chest);

    public static string AssetName(Type garment) => $"garment_{garment.Name.ToLowerInvariant()}";

    public abstract Piece[] Sculpt();
}
