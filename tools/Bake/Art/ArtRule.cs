/*
 * Turns the drawings under content/art into bake jobs, one for each file in textures and one for
 * each folder in atlases. Jobs only describes the work; drawing starts when a job's callback runs.
 * An atlas job has Sprites draw each symbol of its folder, then BakeAtlas groups the pictures and
 * PackedAtlas packs and writes each group.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Pelmarino.Bake;

/// <summary>Bakes each folder of symbols into an atlas, and each large drawing into a texture of its own.</summary>
public sealed class ArtRule : IBakeRule
{
    const string Art = "content/art/";
    /// <summary>
    /// Counted in baked pixels, after scaling: 400 × 375 still shares an atlas, 400 × 376 does not.
    /// </summary>
    const int MostSharingPixels = 150_000;

    public IEnumerable<BakeJob> Jobs(SourceTree sources)
    {
        foreach (string file in sources.Files(Art + "textures", "*.svg"))
        {
            // "content/art/textures/day.svg" becomes "textures/day", which serves as both the
            // job's name and the start of the output's path.
            string name = Path.ChangeExtension(file[Art.Length..], null);
            yield return new(name, [file, .. SvgFile.Inputs], output => BakeTexture(new(sources, file), name, output));
        }
        foreach (string folder in sources.Folders(Art + "atlases"))
            yield return new(
                folder[Art.Length..],
                [folder, .. SvgFile.Inputs],
                output => BakeAtlas(Sprites(sources, folder), Path.GetFileName(folder), output)
            );
    }

    static void BakeTexture(SvgFile svg, string name, BakeOutput output)
    {
        float scale = SvgFile.Scale(svg.Root);
        using SKBitmap bitmap = svg.Draw(svg.Root, scale);
        output.Write($"{name}@{scale}x.png", Png.Encode(bitmap));
    }

    // A large sprite is an atlas of its own: it would pack badly, and whoever shows it would have to load all the rest.
    static void BakeAtlas(IEnumerable<SpritePicture> sprites, string name, BakeOutput output)
    {
        // GroupBy draws all the sprites before it gives the first group, so a broken symbol stops
        // the job before anything is written.
        foreach (
            var atlas in sprites.GroupBy(sprite =>
                sprite.Bitmap.Width * sprite.Bitmap.Height > MostSharingPixels ? $"{name}.{sprite.Name}" : name
            )
        )
            PackedAtlas.Pack(atlas).WriteTo(output, atlas.Key);
    }

    static IEnumerable<SpritePicture> Sprites(SourceTree sources, string folder)
    {
        string[] files = sources.Files(folder, "*.svg");
        HashSet<string> names = [];
        // Each file gets the whole folder as neighbours, so its symbols can use ids from the files
        // beside it.
        foreach (SvgFile svg in files.Select(file => new SvgFile(sources, file, files)))
        foreach (XElement symbol in svg.Root.Elements(SvgFile.Ns + "symbol"))
        {
            string name =
                (string?)symbol.Attribute("id") ?? throw new BrokenSourceException(svg.Path, "A symbol has no id.");
            if (!names.Add(name))
                throw new BrokenSourceException(svg.Path, $"There are two sprites called \"{name}\".");
            float scale = SvgFile.Scale(symbol);
            float[]? slice = symbol.Attribute("data-slice") is { } borders ? SvgFile.Numbers(borders.Value) : null;
            float? mostZoom = (float?)symbol.AncestorsAndSelf().Attributes("data-most-zoom").FirstOrDefault();
            yield return new(name, svg.Draw(symbol, scale), scale, slice, mostZoom);
        }
    }
}
