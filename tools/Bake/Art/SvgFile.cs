/*
 * Parses an SVG file and draws its root or one of its symbols into a bitmap. The constructor
 * gathers the ids of the file, its neighbours and the shared drawings into one dictionary. Draw
 * then builds a small document of its own around the element, in which DefinitionsFor places just
 * the definitions that the element reaches, and has Svg.Skia render it. Broken XML, unknown ids
 * and missing view boxes are reported as BrokenSourceException with the path of a source file.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pelmarino.Bake;

/// <summary>A drawing that may refer by id to anything in its own file, its neighbours or the shared definitions.</summary>
public sealed partial class SvgFile
{
    public const string SharedDefinitions = "content/art/shared";

    /// <summary>Pixels per UI unit: a little more than a 1920 × 1080 window needs.</summary>
    public const float DefaultScale = 1.5f;

    public static readonly XNamespace Ns = "http://www.w3.org/2000/svg";

    /// <summary>What every job that draws SVG depends on, beside its own files.</summary>
    public static readonly string[] Inputs = ["tools/Bake/Art", SharedDefinitions];

    readonly Dictionary<string, XElement> definitions = [];

    /// <param name="neighbours">More files whose ids the drawing can use. Its own win over theirs, and theirs over the shared.</param>
    public SvgFile(SourceTree sources, string path, params IEnumerable<string> neighbours)
    {
        Path = path;
        Root = Parse(sources, path);
        IEnumerable<XElement> others = neighbours
            .Concat(sources.Files(SharedDefinitions, "*.svg"))
            .Select(other => Parse(sources, other));
        // TryAdd keeps the first element with an id, so this order is what gives the drawing's own
        // ids precedence. The neighbours may include the file itself; its second copy then loses
        // to Root.
        foreach (XElement element in others.Prepend(Root).Descendants())
            if (element.Attribute("id") is { } id)
                definitions.TryAdd(id.Value, element);
    }

    public string Path { get; }

    public XElement Root { get; }

    /// <summary>The "data-scale" of an element or its nearest ancestor that has one.</summary>
    public static float Scale(XElement element) =>
        (float?)element.AncestorsAndSelf().Attributes("data-scale").FirstOrDefault() ?? DefaultScale;

    /// <summary>
    /// "0 0,200 100" gives four numbers and an empty text gives none. The invariant culture keeps
    /// the point as the decimal sign on any machine.
    /// </summary>
    public static float[] Numbers(string text) =>
        [
            .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    /// <summary>
    /// A missing attribute gives no numbers, so it fails the pattern just as a wrong count or a
    /// size of zero does.
    /// </summary>
    public SKRect ViewBox(XElement element) =>
        Numbers((string?)element.Attribute("viewBox") ?? "") is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new BrokenSourceException(
                Path,
                $"\"{(string?)element.Attribute("id") ?? "svg"}\" needs a viewBox."
            );

    /// <summary>Draws the view box of the root or of a symbol.</summary>
    public SKBitmap Draw(XElement element, float scale)
    {
        SKRect box = ViewBox(element);
        // Halves round to the even number: 31 units at a scale of 1.5 are 46.5 pixels, which
        // become 46.
        var size = new SKSizeI((int)MathF.Round(box.Width * scale), (int)MathF.Round(box.Height * scale));
        // LINQ to XML copies nodes that already have a parent, so the parsed source stays as it is
        // and can be drawn from again.
        var body = new XElement(
            Ns + "g",
            element.Attributes().Where(IsStyle),
            element.Elements().Where(child => child.Name != Ns + "defs")
        );
        // Rounding can change the proportions slightly, and without "none" the drawing would be
        // fitted inside the bitmap with a thin empty edge. The root's style is repeated because a
        // symbol taken out of its file would no longer inherit it.
        var document = new XElement(
            Ns + "svg",
            new XAttribute("width", size.Width),
            new XAttribute("height", size.Height),
            new XAttribute("preserveAspectRatio", "none"),
            element.Attribute("viewBox"),
            Root.Attributes().Where(IsStyle),
            new XElement(Ns + "defs", DefinitionsFor(body)),
            body
        );

        using var svg = new SKSvg();
        try
        {
            SKPicture picture = svg.FromSvg(document.ToString()) ?? throw new FormatException("It draws nothing.");
            // The bitmap passes to the caller, who has to dispose of it.
            var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.DrawPicture(picture);
            return bitmap;
        }
        catch (Exception exception)
        {
            throw new BrokenSourceException(Path, exception.Message, exception);
        }
    }

    // A symbol that is used in another drawing acts as a plain group, so it keeps its own coordinates.
    List<XElement> DefinitionsFor(XElement body)
    {
        List<XElement> found = [];
        HashSet<string> known = [.. Ids(body)];
        // The body is searched first, at -1, then each definition found, while the list still
        // grows. If the body uses "a" and "a" uses "b", round -1 adds "a", round 0 adds "b" and
        // round 1 finds nothing more.
        for (int i = -1; i < found.Count; i++)
            foreach (Match reference in Reference().Matches((i < 0 ? body : found[i]).ToString()))
            {
                string id = reference.Groups["id"].Value;
                if (known.Contains(id))
                    continue;
                XElement definition =
                    definitions.GetValueOrDefault(id)
                    ?? throw new BrokenSourceException(Path, $"Nothing has the id \"{id}\".");
                // A definition brings its nested ids along, so they count as known too; otherwise
                // a later reference would add the same element twice. This also ends circles of
                // references.
                known.UnionWith(Ids(definition));
                found.Add(
                    definition.Name == Ns + "symbol"
                        ? new XElement(
                            Ns + "g",
                            new XAttribute("id", id),
                            definition.Attributes().Where(IsStyle),
                            definition.Elements()
                        )
                        : definition
                );
            }
        return found;
    }

    static IEnumerable<string> Ids(XElement element) =>
        element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// The prefixes take in such attributes as stroke-width and fill-opacity, but not transform or
    /// opacity.
    /// </summary>
    static bool IsStyle(XAttribute attribute) =>
        attribute.Name.LocalName.StartsWith("stroke") || attribute.Name.LocalName.StartsWith("fill");

    /// <summary>
    /// The path is that of the file being parsed, so an error in a neighbour is reported under the
    /// neighbour's name.
    /// </summary>
    static XElement Parse(SourceTree sources, string path)
    {
        try
        {
            return XElement.Parse(sources.ReadText(path));
        }
        catch (XmlException exception)
        {
            throw new BrokenSourceException(path, exception.Message, exception);
        }
    }

    /// <summary>
    /// Finds url(#id) and href="#id", also as xlink:href. It is run on the output of ToString,
    /// which puts attributes in double quotes whatever the source used.
    /// </summary>
    [GeneratedRegex("""(?:url\(#|href="#)(?<id>[^)"]+)""")]
    private static partial Regex Reference();
}
