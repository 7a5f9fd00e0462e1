using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>The places on the body that an item can take, numbered as the game numbers them.</summary>
public enum Slot
{
    Hat,
    Hair,
    Face,
    EyeLeft,
    EyeRight,
    EarLeft,
    EarRight,
    Mouth,
    Ear,
    Neck,
    Chest,
    Waist,
    Abdomen,
    Back,
    UpperArmLeft,
    UpperArmRight,
    ElbowLeft,
    ElbowRight,
    LowerArmLeft,
    LowerArmRight,
    WristLeft,
    WristRight,
    HandLeft,
    HandRight,
    Foot,
    Tail,
}

/// <summary>What an item takes up. Two items that share a slot and a layer bit replace each other.</summary>
public sealed record Cover(byte Layers, params Slot[] Slots)
{
    /// <summary>The layer of the puppy itself, which nothing worn may claim.</summary>
    public const byte Fur = 0x80;

    public const byte Clothes = 1;
    public const byte Decals = 0x40;
}

/// <summary>A style category, with the close-up that the dress-up scene gives it.</summary>
/// <param name="Weight">Its say in the choice of a photo background.</param>
/// <param name="Skipped">How often a random outfit goes without it.</param>
/// <param name="Focus">
/// Where the stage goes. An x of (1 - zoom) / 10 keeps the puppy in the middle, clear of the panels; y leaves room for
/// the tallest hat.
/// </param>
public sealed record Category(
    string Name,
    Cover? Cover = null,
    int Weight = 0,
    float Skipped = 0,
    Vector3 Focus = default,
    float Zoom = 1,
    float Angle = 0
)
{
    public static readonly Category Body = new("body", new(Cover.Fur, Slot.Abdomen));
    public static readonly Category Ear = new("ear", new(Cover.Fur, Slot.Ear));
    public static readonly Category Tail = new("tail", new(Cover.Fur, Slot.Tail));

    // All clothes take the chest, so one replaces another. Skirts and packs take the room over the tail.
    public static readonly Category Outfits = new("outfits", Worn(Slot.Chest), 5, .55f, Angle: -28)
    {
        Tucks = [Bone.Bib],
        IconView = new(Yaw: 42),
    };
    public static readonly Category Suit = new("suit", Worn(Slot.Chest), 4, .3f, Angle: -25) { Tucks = [Bone.Bib] };
    public static readonly Category Dress = new("dress", Worn(Slot.Chest, Slot.Tail), 5, .55f, Angle: -35)
    {
        Tucks = [Bone.Bib],
        IconView = new(Yaw: 50),
    };
    public static readonly Category Headgear = new("headgear", Worn(Slot.Hat), 3, .3f, V(-.017, -.085, 0), 1.17f, -5)
    {
        Tucks = [Bone.Tuft],
    };
    public static readonly Category Glass = new(
        "glass",
        Worn(Slot.EyeLeft, Slot.EyeRight),
        1,
        .75f,
        V(-.04, -.21, 0),
        1.4f,
        0
    )
    {
        IconView = new(Yaw: 10, Pitch: 8),
    };
    public static readonly Category Choker = new("choker", Worn(Slot.Neck), 1, .7f, V(-.024, -.115, 0), 1.24f, -5)
    {
        Tucks = [Bone.Bib],
        IconView = new(Yaw: 10, Pitch: 12),
    };
    public static readonly Category Shoes = new("shoes", Worn(Slot.Foot), 1, .5f, V(-.01, -.02, 0), 1.1f, -25)
    {
        IconView = new(Yaw: 32, Pitch: 20),
        IconPart = p => -.06f - p.Z,
    };
    public static readonly Category Ornaments = new("ornaments", Worn(Slot.Back), 2, .7f, Angle: -45)
    {
        IconView = new(Yaw: 10, Pitch: 10),
    };

    /// <summary>The game's tabs name these too, but the puppy has nothing to wear in them.</summary>
    const string Empty =
        "towel eyelash eyebrow lipstick lip_gloss cheek eyeshadow eyeliner eyecolor painting "
        + "cleanser corneum pimple mask steam pouch concealer perfume";

    public static readonly Category[] All =
    [
        Body,
        Ear,
        Tail,
        Outfits,
        Suit,
        Headgear,
        Glass,
        Choker,
        Shoes,
        Ornaments,
        Dress,
        .. Empty.Split(' ').Select(name => new Category(name, Skipped: 1)),
    ];

    /// <summary>The fur that its garments hide, unless they say otherwise.</summary>
    public Bone[] Tucks { get; init; } = [];

    public Snapshot IconView { get; init; } = new();

    /// <summary>Icons show what lies where this is negative.</summary>
    public Field IconPart { get; init; } = _ => -1;

    public static Cover Worn(params Slot[] slots) => new(Cover.Clothes, slots);
}

/// <summary>A family of items, with the photo backgrounds that suit an outfit made mostly of them.</summary>
public sealed record StylePack(string Name, params string[] Backgrounds)
{
    public static readonly StylePack Puppies = new("puppies");
    public static readonly StylePack Everyday = new("everyday", "bg_meadow", "bg_city", "bg_autumn", "bg_snow");
    public static readonly StylePack Party = new("party", "bg_party", "bg_candy", "bg_circus");
    public static readonly StylePack Fairytale = new("fairytale", "bg_castle", "bg_candy");
    public static readonly StylePack Garden = new("garden", "bg_meadow", "bg_autumn");
    public static readonly StylePack Heroes = new("heroes", "bg_city");
    public static readonly StylePack Pirates = new("pirates", "bg_pirate", "bg_beach");
    public static readonly StylePack Seaside = new("seaside", "bg_beach", "bg_underwater");
    public static readonly StylePack Space = new("space", "bg_space");
}
