/*
 * Turns each colouring page into a map, a list of regions and a table for looking up points, and
 * all pages into one atlas of icons. BakePage draws a page twice: once as hard-edged region
 * numbers, once as a map with smooth ink. It then copies the numbers into the map's red channel. A
 * region's number is its place among the page's regions plus one, and the map, the list and the
 * table all rely on it. Draw serves both passes and the icons.
 */
using System.Text.Json;
using SkiaSharp;

namespace Pelmarino.Bake;

/// <summary>Bakes each colouring page into a map of its regions and ink with a list of those regions, and all into icons.</summary>
public sealed class ColouringRule : IBakeRule
{
    const string Pages = "content/colouring",
        Parts = Pages + "/parts";
    /// <summary>
    /// The size of every page in its own units; at a scale of 1.5 the map is 1350 × 930 pixels.
    /// </summary>
    const int Width = 900,
        Height = 620;
    const float IconScale = .17f;

    static readonly string[] Inputs = [Parts, "tools/Bake/Colouring", "tools/Bake/Art"];

    public IEnumerable<BakeJob> Jobs(SourceTree sources)
    {
        // The parts lie inside the pages' folder but are only pieces for pages to use, so they get
        // no map or icon of their own.
        string[] files = [.. sources.Files(Pages, "*.svg").Except(sources.Files(Parts))];
        foreach (string file in files)
            yield return new(
                $"colouring/{NameOf(file)}",
                [file, .. Inputs],
                output => BakePage(file, PageShapes.Read(sources, file, Parts), output)
            );
        yield return new(
            "colouring/icons",
            [Pages, .. Inputs],
            output =>
                PackedAtlas
                    .Pack(files.Select(file => Icon(NameOf(file), PageShapes.Read(sources, file, Parts))))
                    .WriteTo(output, "colouring")
        );
    }

    static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    /// <summary>In the map, red is the region's number (0 is the paper), green is ink and blue is fixed white.</summary>
    static void BakePage(string file, PageShape[] shapes, BakeOutput output)
    {
        const float Scale = SvgFile.DefaultScale;
        PageShape[] regions = [.. shapes.Where(shape => shape.IsRegion)];
        // The number has to fit into one byte, and 0 is taken by the paper.
        if (regions.Length > byte.MaxValue)
            throw new BrokenSourceException(file, $"A page has at most {byte.MaxValue} regions.");

        using SKBitmap numbers = Draw(
            regions,
            Scale,
            SKColors.Black,
            null,
            shape => new((byte)(Array.IndexOf(regions, shape) + 1), 0, 0)
        );
        using SKBitmap map = Draw(
            shapes,
            Scale,
            SKColors.Black,
            SKColors.Lime,
            shape =>
                shape.IsRegion ? SKColors.Black
                : shape.Fill == PageShape.Ink ? SKColors.Lime
                : SKColors.Blue
        );

        // Sorted, so that the list comes out in the order of the numbers.
        SortedDictionary<int, SKRectI> boxes = [];
        Span<byte> from = numbers.GetPixelSpan(),
            to = map.GetPixelSpan();
        // Both bitmaps have the same size and four bytes a pixel, red first, without padding
        // between rows. At a width of 1350, byte 5404 is pixel 1351, which lies at x 1, y 1.
        for (int i = 0; i < from.Length; i += 4)
        {
            // None of the map's own colours has any red, so the number overwrites nothing.
            int number = to[i] = from[i];
            var pixel = SKRectI.Create(i / 4 % map.Width, i / 4 / map.Width, 1, 1);
            // The first pixel of a region is united with itself. A region wholly covered by later
            // ones never gets here, so it has no box and its number is missing from the list.
            if (number > 0)
                boxes[number] = SKRectI.Union(boxes.GetValueOrDefault(number, pixel), pixel);
        }

        // Boxes are fractions of the map's size, so they hold at any scale. The sample is the
        // region's colour in the drawing, as RRGGBB without its alpha.
        var rows = boxes.Select(box => new
        {
            number = box.Key,
            box = new[]
            {
                box.Value.Left / (float)map.Width,
                box.Value.Top / (float)map.Height,
                box.Value.Width / (float)map.Width,
                box.Value.Height / (float)map.Height,
            },
            sample = (uint)regions[box.Key - 1].Fill!.Value & 0xffffff,
        });
        output.Write($"textures/colouring/{NameOf(file)}@{Scale}x.png", Png.Encode(map));
        output.Write($"data/colouring/{NameOf(file)}.json", JsonSerializer.Serialize(rows));
        output.Write(
            $"data/colouring/{NameOf(file)}.txt",
            string.Join('\n', Enumerable.Range(0, numbers.Height).Select(y => Runs(numbers, y)))
        );
    }

    /// <summary>A row of region numbers for the pointer to be looked up in: base64 of pairs of a number and a length.</summary>
    static string Runs(SKBitmap numbers, int y)
    {
        List<byte> runs = [];
        ReadOnlySpan<byte> row = numbers.GetPixelSpan().Slice(y * numbers.RowBytes, numbers.RowBytes);
        // Only the red byte is read. A length has to fit into a byte, so a longer run continues in
        // a new pair: 300 pixels of paper and then two of region 3 become 0, 255, 0, 45, 3, 2.
        for (int i = 0; i < row.Length; i += 4)
            if (runs is [.., var number, < byte.MaxValue] && number == row[i])
                runs[^1]++;
            else
                runs.AddRange([row[i], 1]);
        return Convert.ToBase64String([.. runs]);
    }

    /// <summary>
    /// It is drawn at .17 × 1.5 but recorded at 1.5 pixels a unit, so it shows at 17% of the page's
    /// size, from 229 × 158 pixels.
    /// </summary>
    static SpritePicture Icon(string name, PageShape[] shapes) =>
        new(
            $"_CharactersIcons/{name}",
            Draw(
                shapes,
                IconScale * SvgFile.DefaultScale,
                SKColors.Transparent,
                PageShape.Ink,
                shape => shape.Fill!.Value
            ),
            SvgFile.DefaultScale
        );

    /// <param name="ink">Null draws no lines and leaves edges hard, since numbers must not be blended.</param>
    static SKBitmap Draw(PageShape[] shapes, float scale, SKColor paper, SKColor? ink, Func<PageShape, SKColor> fill)
    {
        var bitmap = new SKBitmap(
            (int)(Width * scale),
            (int)(Height * scale),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = ink is not null,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear(paper);
        foreach (PageShape shape in shapes)
        {
            // This replaces the matrix of the shape before. A point goes through the shape's own
            // transform first and the page's scale second.
            canvas.SetMatrix(SKMatrix.CreateScale(scale, scale).PreConcat(shape.Transform));
            if (shape.Fill is not null)
            {
                (paint.IsStroke, paint.Color) = (false, fill(shape));
                canvas.DrawPath(shape.Path, paint);
            }
            // The outline comes after the fill, because half of its width lies inside the shape
            // and would be painted over.
            if (ink is not null && shape.LineWidth > 0)
            {
                (paint.IsStroke, paint.Color, paint.StrokeWidth) = (true, ink.Value, shape.LineWidth);
                canvas.DrawPath(shape.Path, paint);
            }
        }
        return bitmap;
    }
}
