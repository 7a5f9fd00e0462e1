/*
 * Turns a block of text into the size of its picture and a function that paints it. Set wraps the
 * text, shrinks it until it fits, and returns Draw, which keeps the chosen lines and scale. Widths
 * come from GlyphFor, which takes a glyph from the lettering file or else makes one from a system
 * font and stores it beside the others. Since Set has measured each line, Draw finds its glyphs
 * already there. Lengths are in lettering units, 100 to the em, until multiplied by the unit
 * scale.
 */
using System.Text;
using SkiaSharp;

namespace Pelmarino.Engine;

/// <summary>
/// Room is in UI units, and an axis of 0 or less sets no limit. Alignment runs from 0 for left to 1
/// for right.
/// </summary>
readonly record struct TextBlock(string Text, float FontSize, Vector2 Room, Color Ink, Color Outline, float Alignment);

/// <summary>Breaks text into lines and draws it: in the game's own lettering, and in a system font where that has no glyph.</summary>
sealed class Typesetter
{
    /// <summary>Room round the text for outlines and accents, in ems.</summary>
    public const float Margin = .2f;

    // In the lettering's own units.
    const float Em = 100,
        LineHeight = 122,
        Baseline = 96,
        PenWidth = 15,
        OutlineWidth = 9,
        SystemFontThickening = 2;
    const string NeverFirstOnALine = "、。，！？：；）」』ー～ゃゅょっャュョッ";

    readonly Dictionary<Rune, Glyph> glyphs = [];

    public Typesetter()
    {
        // A line holds a character, its advance and perhaps an SVG path, which keeps its spaces
        // because the split stops at three pieces. The blank is spelled "space", as a real one
        // would be taken for a separator. Without the file, all glyphs come from system fonts.
        foreach (string line in (Resources.Text("data/lettering.txt") ?? "").Split('\n'))
            if (
                !line.StartsWith("//")
                && line.Split((char[])[' ', '\t'], 3, StringSplitOptions.RemoveEmptyEntries)
                    is [var name, var advance, .. var path]
            )
                glyphs[name == "space" ? new(' ') : Rune.GetRuneAt(name, 0)] = new(
                    float.Parse(advance),
                    path is [var strokes] ? SKPath.ParseSvgPathData(strokes) : null,
                    IsStroked: true
                );
    }

    public float Width(string text, float fontSize) => text.Split('\n').Max(Measure) * fontSize / Em;

    /// <summary>Gives the size of the text's picture, and a way to draw it when it is needed, so that nobody has to keep it.</summary>
    /// <param name="sharpness">Pixels per UI unit.</param>
    public (int Width, int Height, Func<SKBitmap> Draw) Set(TextBlock block, float sharpness)
    {
        float unit = block.FontSize / Em;
        List<string> lines;
        while (true)
        {
            // Wrapped again at each size, since smaller text gets more on a line. At size 42 two
            // lines take 2 * 122 * .42 = 102 units and fit a height of 120, but three take 154 and
            // shrink. Below a quarter of the size asked for, the text is accepted even if it
            // doesn't fit.
            lines = Wrap(block.Text, block.Room.X > 0 ? block.Room.X / unit : float.MaxValue);
            bool isTooWide = block.Room.X > 0 && lines.Max(Measure) * unit > block.Room.X;
            bool isTooHigh = block.Room.Y > 0 && lines.Count > 1 && lines.Count * LineHeight * unit > block.Room.Y;
            if (!(isTooWide || isTooHigh) || unit < block.FontSize / Em / 4)
                break;
            unit *= .94f;
        }

        // The margin follows the size asked for, not the shrunken one.
        float width = lines.Max(Measure),
            margin = Margin * block.FontSize;
        var size = (
            Width: (int)MathF.Ceiling((width * unit + 2 * margin) * sharpness),
            Height: (int)MathF.Ceiling((lines.Count * LineHeight * unit + 2 * margin) * sharpness)
        );
        return (size.Width, size.Height, Draw);

        SKBitmap Draw()
        {
            SKBitmap bitmap = Pixels.NewBitmap(size.Width, size.Height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(margin * sharpness, margin * sharpness);
            canvas.Scale(unit * sharpness);
            // The whole outline goes down before any ink, so that it can't cover a neighbouring
            // letter. A stroke is centred on its path, hence twice the width to show it on either
            // side.
            if (block.Outline.A > 0)
                DrawLines(canvas, lines, width, block.Alignment, block.Outline, 2 * OutlineWidth);
            DrawLines(canvas, lines, width, block.Alignment, block.Ink, 0);
            return bitmap;
        }
    }

    void DrawLines(SKCanvas canvas, List<string> lines, float width, float alignment, Color color, float thickening)
    {
        using var paint = new SKPaint
        {
            ColorF = new(color.R, color.G, color.B, color.A),
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var (row, line) in lines.Index())
        {
            canvas.Save();
            canvas.Translate((width - Measure(line)) * alignment, Baseline + row * LineHeight);
            foreach (Glyph glyph in line.EnumerateRunes().Select(GlyphFor))
            {
                paint.Style = glyph.IsStroked ? SKPaintStyle.Stroke : SKPaintStyle.StrokeAndFill;
                paint.StrokeWidth = thickening + (glyph.IsStroked ? PenWidth : SystemFontThickening);
                if (glyph.Path is not null)
                    canvas.DrawPath(glyph.Path, paint);
                canvas.Translate(glyph.Advance, 0);
            }
            canvas.Restore();
        }
    }

    List<string> Wrap(string text, float width)
    {
        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in Words(paragraph))
            {
                // Trailing spaces don't count towards the width. A word too wide for a line of its
                // own is still placed whole, and Set then sees the excess and shrinks.
                if (line != "" && Measure((line + word).TrimEnd()) > width)
                {
                    lines.Add(line.TrimEnd());
                    line = "";
                }
                line += word;
            }
            lines.Add(line.TrimEnd());
        }
        return lines;
    }

    /// <summary>The pieces between which a line may break: after a space or, in a text without any, between Chinese or Japanese characters.</summary>
    static IEnumerable<string> Words(string text)
    {
        // Japanese for children is written with spaces, so that no word is torn apart.
        bool hasSpaces = text.Contains(' ');
        // "go to it" gives "go ", "to " and "it"; "あい。う" gives "あ", "い。" and "う", as the full stop
        // may not begin a line.
        int start = 0;
        for (int i = 1; i < text.Length; i++)
            if (
                hasSpaces
                    ? text[i - 1] == ' '
                    : text[i] is >= '\u3000' and <= '\u9FFF' && !NeverFirstOnALine.Contains(text[i])
            )
            {
                yield return text[start..i];
                start = i;
            }
        yield return text[start..];
    }

    float Measure(string line) => line.EnumerateRunes().Sum(rune => GlyphFor(rune).Advance);

    Glyph GlyphFor(Rune rune)
    {
        if (glyphs.TryGetValue(rune, out Glyph? glyph))
            return glyph;
        SKTypeface face =
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Localization.LanguageTag], rune.Value)
            ?? SKTypeface.Default;
        using var font = new SKFont(face, Em * .9f);
        string text = rune.ToString();
        // The advance grows by the thickening because DrawLines strokes the outline of a system
        // glyph as well as filling it.
        return glyphs[rune] = new(
            font.MeasureText(text) + SystemFontThickening,
            font.GetTextPath(text),
            IsStroked: false
        );
    }

    /// <summary>
    /// Path is the pen's centre line if IsStroked, otherwise a closed outline to fill; null only
    /// moves the pen on.
    /// </summary>
    sealed record Glyph(float Advance, SKPath? Path, bool IsStroked);
}
