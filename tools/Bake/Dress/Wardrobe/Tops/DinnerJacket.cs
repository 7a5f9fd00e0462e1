/*
 * Paints the shirt onto the jacket's shell and lays raised lapels along its edge. Opening supplies
 * both the painted edge and the lapels' line, so a change to it moves them together.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A jacket with satin lapels over a white shirt, with a flower in its buttonhole.</summary>
public sealed class DinnerJacket() : Garment(Category.Suit, new Item("dinner_jacket", StylePack.Party, new(0x6a62c4)))
{
    public override Snapshot IconView => new(Yaw: 18);

    public override Piece[] Sculpt()
    {
        // The band runs from -.003 to .053 of Opening, so it just overlaps the shirt's painted
        // edge and leaves no gap.
        Shape lapels = Shell(.046f, p => Max(Max(Abs(Opening(p) - .025f) - .028f, Neckline(p)), .1f - p.Z));
        return
        [
            new Piece(Shell(.024f, Top), 1800, p => Ink.Main.With(White, Max(Opening(p), .1f - p.Z))).Fitted(),
            new Piece(Union([lapels, Hem(Waist, .024f)]), 1000, Ink.Main * .72f, .4f).Fitted(),
            new Piece(Union([Hem(Neckline, .028f), Cuffs]), 800, White).Fitted(),
            new Piece(Buttons(.022f, .028f, .58, .52, .46), 240, Gold, .8f).Fitted(),
            new Piece(Badge(Flower(.062f), V(-.21, .57, .33), .05f), 300, Red).Fitted(),
        ];
    }

    /// <summary>
    /// Negative inside a V that closes at height .37 and widens upwards: at .57 its half width is
    /// .2 * .52 / .85, about .12.
    /// </summary>
    static float Opening(Vector3 p) => Abs(p.X) * .85f - (p.Y - .37f) * .52f;
}
