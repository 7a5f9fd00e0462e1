/*
 * Sculpts a patch and star drawn flat round the origin, then moves both to the eye with one
 * placement so that they stay aligned. The strap is cut from the head by a slanting plane, and
 * everything hangs on the head bone.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Optician;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A pirate's patch with a golden star.</summary>
public sealed class EyePatch() : Garment(Category.Glass, new Item("eye_patch", StylePack.Pirates, new(Night), "pirate"))
{
    public override Piece[] Sculpt()
    {
        Piece[] patch =
        [
            new(Egg(default, V(.175, .175, .07)), 400, Ink.Main, .2f),
            new(Star(V(0, 0, .06), .075f), 220, Gold, .6f),
        ];
        // The plane's normal leans sideways, so the strap drops .045 for every .1 it runs
        // outwards.
        return
        [
            .. patch.Select(piece => piece.Placed(OnHead(.235, .015, .39), V(0, 27, 0)).On(Bone.Head)),
            new Piece(Strap(Plane(OnHead(.22, .08, .4), V(.45, 1, 0)), .02f), 800, Ink.Main) { Cell = .009f }.On(
                Bone.Head
            ),
        ];
    }
}
