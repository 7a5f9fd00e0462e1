/*
 * Twists a plain cone into the horn by altering its distance, adds a flower at either side, and
 * fans five curls back over the head in different inks. Horn and curls are modelled upright, then
 * leaned and moved before Hat seats them.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Milliner;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A golden spiral horn with a rainbow mane.</summary>
public sealed class UnicornHorn()
    : Garment(Category.Headgear, new Item("unicorn_horn", StylePack.Fairytale, new(Pink), "unicorn"))
{
    public override Snapshot IconView => new(Yaw: 28);

    public override Piece[] Sculpt()
    {
        Shape cone = Cone(default, .085f, V(0, .38, 0), .016f);
        // The surface swells by up to .0048 and sinks by up to .0072, with grooves about .092
        // apart in height. Halving the angle makes its jump at the back exactly π, which Abs(Sin)
        // does not notice, so the spiral has no seam.
        Shape horn = cone with
        {
            Distance = p => cone.Distance(p) + .012f * (.6f - Abs(Sin(p.Y * 34 + Atan2(p.X, p.Z) / 2))),
            Reach = .3f,
        };
        // Curl i leans back by 22 degrees times i, from 0 to 88, about a point .41 below the
        // origin. Even ones sweep to one side and odd ones to the other.
        static Piece Curl(int i, Ink ink) =>
            new(
                Lock(V(0, .42, .04), V(0, .66, -.02), V(i % 2 == 0 ? .13 : -.13, .53, -.16), .1f, .11f, .025f)
                    .Turned(-i * 22, 0, 0, Vector3.Zero)
                    .Moved(V(0, -.41, -.06)),
                260,
                ink,
                .2f
            );
        // The order of the inks is the order of the curls from front to back. The horn is leaned
        // forward about its own foot before it moves to the brow.
        return Hat(
            default,
            1,
            [
                new(horn.Turned(24, 0, 0, Vector3.Zero).Moved(V(0, -.01, .17)), 800, Gold, .7f),
                new(Flower(.085f).Turned(-45, 25, 0).Moved(V(.135, -.015, .235)).Paired(), 500, Ink.Main),
                new(Ball(V(.14, 0, .25), .026f).Paired(), 120, White),
                .. new Ink[] { Ink.Main, Lilac, Sky, Leaf, Lemon }.Select((ink, i) => Curl(i, ink)),
            ]
        );
    }
}
