/*
 * Builds the boots from shafts that follow the legs, and soles and eyes modelled on one shoe. Boot
 * and LegCuffs are already in body coordinates, so they must not go through Paws, yet Shod still
 * hands Smile points as seen from one paw.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Cobbler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Rubber boots with a frog's face on each toe.</summary>
public sealed class FrogWellies()
    : Garment(Category.Shoes, new Item("frog_wellies", StylePack.Everyday, new(0x5fcf5a, Lemon), "rainy"))
{
    public override Piece[] Sculpt() =>
        Shod(
            new(Boot(.25f), 1200, Smile, .6f),
            new(Union([Paws(Sole()), LegCuffs(.245f, .02f, .026f)]), 1100, Ink.Accent, .3f),
            new(Paws(Ball(V(.062, .175, .135), .046f).Paired()), 560, White, .5f),
            new(Paws(Ball(V(.06, .182, .164), .024f).Paired()), 320, Night, 1)
        );

    /// <summary>
    /// The mouth is a parabola that rises from .078 in the middle to about .11 at its ends, where x
    /// is .085.
    /// </summary>
    static Ink Smile(Vector3 p) =>
        Ink.Main.With(Night, Max(Abs(p.Y - .078f - p.X * p.X * 4.5f) - .007f, Max(Abs(p.X) - .085f, -p.Z)));
}
