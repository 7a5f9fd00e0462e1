/*
 * Models the bow around the origin, from two pairs of cones and a knot, then tilts it and sets it
 * on the head.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A bow over one brow.</summary>
public sealed class Bow() : Garment(Category.Headgear, new Item("bow_lilac", StylePack.Party, new(0xb48cf5), "ballet"))
{
    public override Snapshot IconView => new(Yaw: 0, Pitch: 20);

    public override Piece[] Sculpt()
    {
        // The knot is added after the creases are carved, so they can't cut into it, and it covers
        // the cones' narrow ends at x = .02.
        Shape bow = new Clay()
            .AddPair(.01f, Cone(V(.02, 0, 0), .03f, V(.15, .05, 0), .066f).Flattened(Vector3.UnitZ, .7f))
            .AddPair(.03f, Cone(V(.02, 0, 0), .03f, V(.15, -.04, 0), .06f).Flattened(Vector3.UnitZ, .7f))
            .CarvePair(.025f, Cone(V(.05, 0, .04), .008f, V(.12, .005, .058), .018f))
            .Add(.008f, Egg(V(0, 0, .015), V(.042, .05, .046)))
            .AsShape();
        // Turning about the origin has to come before the move, or the bow would swing away from
        // its place.
        return
        [
            new Piece(bow.Turned(-18, 8, -20, Vector3.Zero).Moved(OnHead(.17, .41, .37)), 900, Ink.Main, .3f).On(
                Bone.Head
            ),
        ];
    }
}
