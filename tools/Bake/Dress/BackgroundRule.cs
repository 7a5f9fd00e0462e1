/*
 * Draws each background SVG once at its own scale, then shrinks that picture to a second one with
 * the suffix "_1x". Names is also read by the catalogue, which lists the same backgrounds in its
 * index and numbers them in this order.
 */
using SkiaSharp;

namespace Pelmarino.Bake.Models;

/// <summary>Bakes each photo background, and a smaller one for slow machines.</summary>
public sealed class BackgroundRule : IBakeRule
{
    public const string Folder = "content/art/backgrounds";

    const float SmallScale = .75f;

    public static IEnumerable<string> Names(SourceTree sources) =>
        sources.Files(Folder, "*.svg").Select(file => Path.GetFileNameWithoutExtension(file));

    public IEnumerable<BakeJob> Jobs(SourceTree sources) =>
        from name in Names(sources)
        let file = $"{Folder}/{name}.svg"
        select new BakeJob(
            $"dress/{name}",
            [file, "tools/Bake/Dress/BackgroundRule.cs", DressFiles.Source, .. SvgFile.Inputs],
            output => Write(new(sources, file), name, output)
        );

    static void Write(SvgFile svg, string name, BakeOutput output)
    {
        float scale = SvgFile.Scale(svg.Root);
        using SKBitmap full = svg.Draw(svg.Root, scale);
        output.WriteBackground(name, full, scale);

        // Dividing by the scale leads back to UI units first: 1280 units at 1.5 are 1920 pixels,
        // and the small one gets 1920 × .75 / 1.5 = 960. Fractions are cut off.
        SKSizeI size = new SKSize(full.Width * SmallScale / scale, full.Height * SmallScale / scale).ToSizeI();
        using SKBitmap small = full.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        output.WriteBackground($"{name}_1x", small, SmallScale);
    }
}
