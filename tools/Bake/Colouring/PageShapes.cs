/*
 * Reads a colouring page into a flat array of shapes in the order in which they are painted. Read
 * parses the page and the parts, and the constructor collects their ids. Flatten then walks down
 * from the page's root, handing on the transform and style, follows each "use" to its definition,
 * and has Outline make a path of every shape. Only a small part of SVG is understood: an element,
 * transform or colour outside it is refused with BrokenSourceException.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Pelmarino.Bake;

/// <summary>One shape of a colouring page, with its place on the page and the style that it has inherited.</summary>
/// <param name="Fill">Null for a line.</param>
/// <param name="LineWidth">0 for a shape without an outline.</param>
public sealed record PageShape(SKPath Path, SKMatrix Transform, SKColor? Fill, float LineWidth)
{
    public static readonly SKColor Ink = new(0xff4a3358);

    /// <summary>
    /// Lines, ink and pure white are not for colouring. The comparison is exact, so a fill of
    /// #fffffe would count as a region.
    /// </summary>
    public bool IsRegion => Fill is { } fill && fill != Ink && fill != SKColors.White;
}

/// <summary>Flattens a colouring page into its shapes, back to front.</summary>
public sealed partial class PageShapes
{
    readonly Dictionary<string, XElement> definitions = [];
    readonly string file;

    PageShapes(string file, IEnumerable<XElement> roots)
    {
        this.file = file;
        // The key carries the "#", so the text of an href can be looked up as it stands. The
        // page's root comes first, so its ids win over those of the parts.
        foreach (XElement element in roots.Descendants())
            if (element.Attribute("id") is { } id)
                definitions.TryAdd($"#{id.Value}", element);
    }

    public static PageShape[] Read(SourceTree sources, string file, string partsFolder)
    {
        XElement[] roots =
        [
            .. sources.Files(partsFolder).Prepend(file).Select(path => new SvgFile(sources, path).Root),
        ];
        // Unlike in plain SVG, where the default fill is black, a shape without any fill of its
        // own or from a parent is a mere line. Spreading into an array runs the lazy walk here, so
        // its errors come out of Read.
        return [.. new PageShapes(file, roots).Flatten(roots[0], SKMatrix.Identity, new("none", "none", 1))];
    }

    IEnumerable<PageShape> Flatten(XElement element, SKMatrix transform, Style outer)
    {
        // Only these attributes count; a "style" attribute is not read.
        var style = new Style(
            (string?)element.Attribute("fill") ?? outer.Fill,
            (string?)element.Attribute("stroke") ?? outer.Stroke,
            (float?)element.Attribute("stroke-width") ?? outer.Width
        );
        // Steps are added from left to right, so the last one acts on a point first:
        // "translate(10,0) scale(2)" takes x = 3 to 6 and then to 16.
        foreach (Match step in TransformStep().Matches((string?)element.Attribute("transform") ?? ""))
            transform = transform.PreConcat(Matrix(step));

        // What lies in "defs" appears only through a "use", which passes its own transform and
        // style on. Of the stroke only its presence and width are kept, since outlines are all
        // drawn in one ink.
        return element.Name.LocalName switch
        {
            "defs" => [],
            "svg" or "g" => element.Elements().SelectMany(child => Flatten(child, transform, style)),
            "use" => Flatten(Definition((string?)element.Attribute("href") ?? ""), transform, style),
            _ => [new(Outline(element), transform, Colour(style.Fill), style.Stroke == "none" ? 0 : style.Width)],
        };
    }

    SKPath Outline(XElement shape)
    {
        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData((string?)shape.Attribute("d"))
                    ?? throw Broken($"{shape} can't be read.");
            case "circle":
                path.AddCircle(Number("cx"), Number("cy"), Number("r"));
                break;
            case "ellipse":
                var (rx, ry) = (Number("rx"), Number("ry"));
                path.AddOval(SKRect.Create(Number("cx") - rx, Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            case "rect":
                var box = SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height"));
                path.AddRoundRect(box, Number("rx"), Number("rx"));
                break;
            default:
                throw Broken($"A page can't hold a <{shape.Name.LocalName}>.");
        }
        return path.Detach();

        // An attribute that is left out counts as 0, as in SVG, so a rect without rx has square
        // corners.
        float Number(string name) => (float?)shape.Attribute(name) ?? 0;
    }

    /// <summary>
    /// The count of numbers chooses the case: one for translate moves along x alone, one for scale
    /// applies to both axes, and three for rotate name a centre as well.
    /// </summary>
    SKMatrix Matrix(Match step) =>
        (step.Groups["name"].Value, SvgFile.Numbers(step.Groups["numbers"].Value)) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            _ => throw Broken($"A page can't hold the transform {step}."),
        };

    /// <summary>
    /// SKColor reads hex such as #ffcc00; names such as "red" and references to gradients end in
    /// the error.
    /// </summary>
    SKColor? Colour(string fill) =>
        fill == "none" ? null
        : SKColor.TryParse(fill, out SKColor colour) ? colour
        : throw Broken($"\"{fill}\" is no plain colour.");

    XElement Definition(string reference) =>
        definitions.GetValueOrDefault(reference) ?? throw Broken($"Nothing has the id \"{reference}\".");

    BrokenSourceException Broken(string problem) => new(file, problem);

    [GeneratedRegex(@"(?<name>\w+)\((?<numbers>[^)]*)\)")]
    private static partial Regex TransformStep();

    sealed record Style(string Fill, string Stroke, float Width);
}
