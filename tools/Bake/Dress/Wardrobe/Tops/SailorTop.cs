/*
 * Layers a raised collar and a knot over a striped shell. Collar is both the cut of the collar
 * piece and the measure for its braid, so the two stay parallel when the outline changes.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A striped top with a square collar and a red knot.</summary>
public sealed class SailorTop() : Garment(Category.Suit, new Item("sailor_top", StylePack.Seaside, new(0x3f74d8)))
{
    public override Cover Cover => Category.Worn(Slot.Chest, Slot.Neck);

    public override Piece[] Sculpt()
    {
        Shape knot = Union([Ball(default, .048f), Petal(.11, -.16, .045f, .028f).Paired()], .01f);
        // The stripes stop at height .56, which leaves plain cloth above. The collar piece reaches
        // .02 past the neckline cut and stands .048 off the body, clear of the top's .022.
        return
        [
            new Piece(
                Shell(.022f, Top),
                1700,
                p => Ink.Accent.With(Ink.Main, Max(Stripes(p.Y, .075f, .4f), p.Y - .56f))
            ).Fitted(),
            new Piece(
                Shell(.048f, p => Max(Neckline(p) - .02f, Collar(p))),
                900,
                p => Ink.Main.With(Ink.Accent, Abs(Collar(p) + .035f) - .008f)
            ).Fitted(),
            new Piece(Union([Hem(Waist, .026f), Cuffs]), 800, Ink.Main).Fitted(),
            new Piece(knot.Moved(V(0, .545, .445)), 400, Red).Fitted(),
        ];
    }

    /// <summary>
    /// The lower edge climbs from .52 in the middle to .6, which it reaches where x is about .18,
    /// and runs level from there; behind, the cloth ends at z -.19.
    /// </summary>
    static float Collar(Vector3 p) => Max(.52f + Min(Abs(p.X) * .45f, .08f) - p.Y, -.19f - p.Z);
}
