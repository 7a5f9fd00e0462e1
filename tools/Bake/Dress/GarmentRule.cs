/*
 * Turns each garment in the wardrobe into a bake job that writes a model, a texture for each item
 * and decal, and one atlas of icons. Jobs pairs a garment with the sources it depends on and
 * leaves the work to Write, which runs when the job does. Write sculpts the mesh once and paints
 * that same mesh for every palette, so a garment's items differ only in texture.
 */
namespace Pelmarino.Bake.Models;

/// <summary>Bakes each garment's model, with a texture and an icon for each of its items.</summary>
public sealed class GarmentRule : IBakeRule
{
    const int IconSize = 110;

    static readonly string[] Inputs =
    [
        "tools/Bake/Dress/GarmentRule.cs",
        "tools/Bake/Dress/Garment.cs",
        "tools/Bake/Dress/Categories.cs",
        "tools/Bake/Dress/Mannequin.cs",
        Anatomy.Source,
        .. DressFiles.Inputs,
        .. Snapshot.Inputs,
    ];

    public static IEnumerable<(Garment Garment, string[] Inputs)> Wardrobe(SourceTree sources) =>
        CodeFolder.Makers<Garment>(sources, "tools/Bake/Dress/Wardrobe");

    /// <summary>
    /// Adding .02 to the distance draws the body's surface in by that much.
    /// </summary>
    public static Sculpture Sculpt(Garment garment) =>
        Sculpture.Of(
            garment.Sculpt(),
            garment.TextureSize,
            surroundings: p => MathF.Min(Anatomy.TailorsDummy.Distance(p), Anatomy.Skull.Distance(p)) + .02f
        );

    public IEnumerable<BakeJob> Jobs(SourceTree sources) =>
        Wardrobe(sources)
            .Select(entry => new BakeJob(
                $"dress/{entry.Garment.GetType().Name}",
                [.. entry.Inputs, .. Inputs],
                output => Write(entry.Garment, output)
            ));

    /// <summary>
    /// Keeps or drops whole triangles by their first corner. With the shoes' field, -.06 - z, a
    /// corner at z = .1 gives -.16 and stays, while one at z = -.2 gives .14 and goes.
    /// </summary>
    static Sculpture Part(Sculpture mesh, Field kept)
    {
        int[] corners =
        [
            .. mesh.Indices.Chunk(3).Where(face => kept(mesh.Vertices[face[0]].Position) < 0).SelectMany(face => face),
        ];
        // Each corner gets a vertex of its own, so two kept triangles make six vertices, indexed 0
        // to 5.
        return mesh with
        {
            Vertices = [.. corners.Select(i => mesh.Vertices[i])],
            Indices = [.. Enumerable.Range(0, corners.Length)],
        };
    }

    static void Write(Garment garment, BakeOutput output)
    {
        string asset = Garment.AssetName(garment.GetType());
        Sculpture mesh = Sculpt(garment);
        output.WriteModel(asset, mesh, DressFiles.ClothShader, garment.Tucks);

        var painter = new Painter(mesh);
        Sculpture shown = Part(mesh, garment.Category.IconPart);
        Figure[] stand = garment.NeedsMannequin ? [Mannequin.Figure] : [];
        List<SpritePicture> icons = [];
        void Add(string item, Painting texture, Painting look)
        {
            output.WriteTexture(item, texture);
            icons.Add(
                Snapshot.Sprite(item, garment.IconView.Take([new(shown, look), .. stand], Snapshot.Pixels(IconSize)))
            );
        }
        foreach (Item item in garment.Items)
        {
            Painting texture = painter.Paint(item.Palette);
            Add(item.Name, texture, texture);
        }
        // The decal's texture is painted without a palette, but its icon needs one and borrows the
        // first item's, so a garment with decals must have an item.
        foreach (Decal decal in garment.Decals)
            Add(decal.Name, painter.Decal(decal.Pattern), painter.Paint(garment.Items[0].Palette, decal.Pattern));
        output.WriteIcons(asset, icons);
    }
}
