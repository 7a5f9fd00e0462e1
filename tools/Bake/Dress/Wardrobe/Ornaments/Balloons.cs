/*
 * Hangs three balloons and their strings on a shared list of neck positions, with the tied ends at
 * the origin under a bow. Moving an entry in that list moves both balloon and string. OnBack then
 * places the whole bunch.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Saddler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Three balloons tied to the back with a bow.</summary>
public sealed class Balloons() : Garment(Category.Ornaments, new Item("balloons", StylePack.Party, new(0xff5c8a)))
{
    public override (Type, Vector3)[] Offsets => OverBulkyClothes;

    public override Snapshot IconView => new(Yaw: 68, Pitch: 0);

    public override Piece[] Sculpt()
    {
        // The order matters: the first neck carries the heart and the other two the round
        // balloons. Two lean to one side and one to the other.
        Vector3[] necks = [V(-.52, .72, -.12), V(-.7, .42, -.2), V(.6, .62, -.12)];
        // The ball's centre is .19 above the neck; a cone narrows from it towards the neck, and a
        // small ball makes the knot.
        static Shape Round(Vector3 neck) =>
            Union(
                [
                    Ball(neck + V(0, .19, 0), .155f),
                    Cone(neck + V(0, .15, 0), .12f, neck + V(0, .02, 0), .02f),
                    Ball(neck, .026f),
                ],
                .02f
            );
        // A string's middle point has 85 percent of the neck's sideways distance but 35 percent of
        // its height, so it leaves the bow low and then climbs. For the first neck that is (-.442,
        // .252, -.12).
        return OnBack(
            new(Union([Heart(necks[0] + V(0, .17, 0), .21f), Ball(necks[0], .026f)], .02f), 500, Ink.Main, .9f),
            new(Round(necks[1]), 380, Lemon, .9f),
            new(Round(necks[2]), 380, Sky, .9f),
            new(
                Union(necks.Select(neck => Lock(default, neck * V(.85, .35, 1), neck, .011f, .011f, .011f))),
                600,
                White
            )
            {
                // Below the strings' thickness value of .011; keep the two in step when thinning
                // the strings.
                Cell = .008f,
            },
            new(Ribbon(.7f).Turned(-90, 0, 0).Moved(V(0, .035, 0)), 400, Ink.Main, .3f)
        );
    }
}
