/*
 * Knits its pattern in ink over a fitted shell, with rolled edges as a second piece. Knit works in
 * rows by distance from the neck and columns by angle round it.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A knitted jumper with a roll neck.</summary>
public sealed class Jumper()
    : Garment(
        Category.Suit,
        new("jumper_red", StylePack.Everyday, new(Red), "cosy"),
        new("jumper_green", StylePack.Everyday, new(0x3fbf8f))
    )
{
    public override Piece[] Sculpt() =>
        [
            new Piece(Shell(.024f, Top), 1800, Knit).Fitted(),
            new Piece(Union([Hem(Neckline, .046f), Hem(Waist, .032f), Cuffs]), 1500, Ink.Accent).Fitted(),
        ];

    /// <summary>Rows of zigzags and dots ring the neck like a yoke.</summary>
    static Ink Knit(Vector3 position)
    {
        Vector3 p = position - V(0, .86, .26);
        float row = p.Length();
        // The .92 and .39 are the neckline's normal at unit length, so the columns turn about the
        // tilted neck. Their number must stay whole, or the pattern would break where the angle
        // wraps at the back.
        float column = Atan2(p.X, p.Z * .92f - p.Y * .39f) * 28 / Tau;
        // Falls from .5 at a column's edges to 0 in its middle, where the dot sits.
        float zigzag = Abs(column - Floor(column) - .5f);
        float dots = Hypot(zigzag * .075f, row - .50f) - .014f;
        float stripes = Min(Abs(row - .395f - zigzag * .07f), Abs(row - .58f - zigzag * .07f)) - .02f;
        // Three ribs to a column shade the wool between .95 and 1.
        return Ink.Main.With(Ink.Accent, Min(stripes, dots), .003f) * (.975f + .025f * Sin(column * 3 * Tau));
    }
}
