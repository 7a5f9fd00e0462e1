/*
 * Pairs swatch names with colours given as red, green and blue bytes, in one fixed list. Go by the
 * numbers when changing an entry: "brown" is 255, 241, 0, a bright yellow, and "purple" is 255,
 * 255, 255, plain white.
 */
namespace Pelmarino.Game.Paint;

/// <summary>A colour of the palette. The name is its swatch's, and says nothing about the colour.</summary>
public readonly record struct ColorData(string name, Color color)
{
    /// <summary>
    /// Byte channels keep a constant outside 0 to 255 from compiling.
    /// </summary>
    public ColorData(string name, byte r, byte g, byte b)
        : this(name, Color.FromBytes(r, g, b)) { }
}

/// <summary>The palette.</summary>
public static class ColorDatas
{
    /// <summary>
    /// Built once and shared by all readers. Entries are equal when both name and colour match.
    /// </summary>
    public static readonly IReadOnlyList<ColorData> Datas =
    [
        new("red", 255, 97, 83),
        new("dark red", 255, 0, 0),
        new("bronzing", 157, 0, 37),
        new("brown", 255, 241, 0),
        new("plum", 255, 206, 0),
        new("pink", 240, 155, 29),
        new("skin", 155, 255, 0),
        new("orange", 13, 179, 0),
        new("ivory white", 2, 106, 95),
        new("light yellow", 185, 255, 234),
        new("lemon", 4, 169, 200),
        new("yellow", 11, 134, 219),
        new("saffron", 0, 55, 243),
        new("earthy yellow", 0, 55, 147),
        new("golden", 255, 0, 180),
        new("light blue", 154, 0, 93),
        new("sky blue", 121, 37, 135),
        new("brilliant blue", 255, 231, 164),
        new("blue", 196, 153, 25),
        new("dark blue", 161, 79, 23),
        new("pale purple", 87, 27, 1),
        new("purple", 255, 255, 255),
        new("purplish red", 183, 182, 178),
        new("ondine", 0, 0, 0),
    ];
}
