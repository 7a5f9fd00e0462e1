/*
 * Sculpts a mask, a strap with a bow, and a bolt on the forehead, all on the head bone. The mask
 * is a thin layer over the bare head, trimmed by a flat outline with an eye hole. Mask and strap
 * are separate pieces that overlap at the sides.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Optician;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A mask with swept-up corners, tied behind the head.</summary>
public sealed class HeroMask() : Garment(Category.Glass, new Item("hero_mask", StylePack.Heroes, new(Red), "hero"))
{
    public override Piece[] Sculpt()
    {
        Shape outline = Union(
            [Ball(V(.235, .02, 0), .205f), Cone(V(.3, .08, 0), .12f, V(.43, .23, 0), .02f), Ball(V(0, .07, 0), .07f)],
            .04f
        );
        // Widens slightly towards the front and runs well past the face, so it cuts the mask right
        // through.
        Shape hole = Cone(OnHead(.16, .012, .22), .148f, OnHead(.3, .012, .56), .155f);
        float Distance(Vector3 p)
        {
            // Mirrors the half that is modelled. The vector is a copy, so the caller's point is
            // unchanged.
            p.X = Abs(p.X);
            // The outline is tested with z flattened, so it cuts straight through from the front.
            // The last term drops what would otherwise appear on the back of the head.
            float edge = Max(
                outline.Distance((p - HeadCentre) with { Z = 0 }),
                Max(-hole.Distance(p), HeadCentre.Z + .1f - p.Z)
            );
            return SmoothMax(Abs(Anatomy.BareHead.Distance(p) - .01f) - .022f, edge, .018f);
        }
        // Ends at .26 in front of the head's centre, while the mask begins at .1, which gives the
        // overlap.
        Shape strap = Strap(p => p.Y - HeadCentre.Y - .07f, .035f).Within(p => p.Z - HeadCentre.Z - .26f, .01f);
        return
        [
            new Piece(new(Distance, OnHead(0, .03, .3), .6f), 1500, Ink.Main, .3f) { Cell = .008f }.On(Bone.Head),
            new Piece(Union([strap, Ribbon(.7f).Turned(0, 180, 0).Moved(OnHead(0, .07, -.47))]), 700, Ink.Main, .3f).On(
                Bone.Head
            ),
            new Piece(Bolt(.06f).StuckOn(Anatomy.BareHead.Distance, OnHead(0, .1, .45), .035f), 160, Gold, .6f).On(
                Bone.Head
            ),
        ];
    }
}
