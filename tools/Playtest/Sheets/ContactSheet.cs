/*
 * Collects pictures in cells of equal size and writes them as one captioned PNG. Add fits each
 * picture into a cell and keeps it in memory; Save derives the number of rows from the count, so
 * it belongs after the last Add. Crop needs no sheet and cuts a piece out of a larger picture.
 */
using SkiaSharp;

namespace Pelmarino.Playtest;

/// <summary>Pictures in a grid, each with a caption.</summary>
public sealed class ContactSheet(int columns, int cellWidth, int cellHeight)
{
    const int CaptionHeight = 20;

    readonly List<(Pixels Picture, string Caption)> cells = [];

    /// <summary>The picture is fitted into its cell.</summary>
    public void Add(Pixels picture, string caption = "")
    {
        var cell = new Pixels(cellWidth, cellHeight);
        var size = new Vector2(picture.Width, picture.Height);
        // The 1 keeps small pictures from being enlarged. In a 200 by 200 cell, a 400 by 300
        // picture gets the factor 0.5 and becomes 200 by 150.
        size *= MathF.Min(1, MathF.Min(cellWidth / size.X, cellHeight / size.Y));
        cell.Draw(picture, Rect.Around(new Vector2(cellWidth, cellHeight) / 2, size));
        cells.Add((cell, caption));
    }

    /// <summary>A part of a picture, measured from its top left.</summary>
    public static Pixels Crop(Pixels picture, Rect area)
    {
        var part = new Pixels((int)MathF.Round(area.Width), (int)MathF.Round(area.Height));
        // The whole picture is drawn at its own size but shifted, so that the area's corner lands
        // at 0, 0.
        part.Draw(picture, new(-MathF.Round(area.X), -MathF.Round(area.Y), picture.Width, picture.Height));
        return part;
    }

    public void Save(string file)
    {
        int rowHeight = cellHeight + CaptionHeight;
        // Rounds the rows up: 7 cells in 3 columns give (7 + 2) / 3 = 3. An empty sheet still gets
        // one row.
        var sheet = new Pixels(columns * cellWidth, Math.Max(1, (cells.Count + columns - 1) / columns) * rowHeight);
        sheet.Paint(canvas => canvas.Clear(new SKColor(0xffc9dcf2)));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = new(0xff35195e) };
        foreach (var (i, (picture, caption)) in cells.Index())
        {
            var cell = new Rect(i % columns * cellWidth, i / columns * rowHeight, cellWidth, cellHeight);
            sheet.Draw(picture, cell);
            sheet.Paint(canvas =>
                canvas.DrawText(caption, cell.Center.X, cell.Max.Y + 14, SKTextAlign.Center, font, ink)
            );
        }
        File.WriteAllBytes(file, sheet.EncodePng());
    }
}
