/*
 * Joins leg-following boots and padded cuffs, then adds soles and toe stars modelled on a single
 * shoe.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Cobbler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Padded boots with thick soles and a light on each toe.</summary>
public sealed class MoonBoots()
    : Garment(Category.Shoes, new Item("moon_boots", StylePack.Space, new(Silver, Orange), "astronaut"))
{
    /// <summary>
    /// Sole keeps its underside at -.024 whatever its half height, so .04 thickens it upwards only:
    /// its top is at .056, against .038 by default.
    /// </summary>
    public override Piece[] Sculpt() =>
        Shod(
            new(Union([Boot(.24f), LegCuffs(.225f, .03f, .03f)], .008f), 1250, Ink.Main, .5f),
            new(Paws(Union([Sole(.04f), Ring(V(0, .17, -.03), .135f, .024f)])), 1000, Ink.Accent, .2f),
            new(Paws(OnShoe(Star(default, .052f), V(0, .13, .2))), 400, Sky, 1)
        );
}
