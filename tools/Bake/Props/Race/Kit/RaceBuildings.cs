/*
 * Models low buildings out of flat plates, spun profiles and a few sculpted ornaments. The Toy
 * calls change the toy and return it, so they can be chained or used as plain statements. Around
 * repeats a drawing at even turns, and a placement times the turned matrix is first put on its
 * wall and then swung round. The kit rule bakes the list under its names and mirrors x, so a
 * chimney at +x here ends up at -x.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Toy;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The houses and the fair beside the race track. Their fronts are towards -z.</summary>
static class RaceBuildings
{
    const int Glass = 0x8fdcff;

    static readonly Matrix4x4 Ground = Matrix4x4.Identity;

    static readonly Vector3 Front = -Vector3.UnitZ;

    /// <summary>
    /// The toys are built anew at each read, so changing one that was taken from here leaves later
    /// reads untouched.
    /// </summary>
    public static (string, Toy)[] All =>
        [
            ("red cottage", Cottage(White, Red, Blue)),
            ("blue cottage", Cottage(0xffeca0, Blue, Red)),
            ("violet cottage", Cottage(0xffd8e8, Violet, Teal)),
            ("kennel", Kennel()),
            ("windmill", Windmill()),
            ("red tent", Tent(Red)),
            ("blue tent", Tent(Blue)),
            ("balloons", Balloons()),
        ];

    static Toy Cottage(int wall, int roof, int door)
    {
        const float Half = .8f,
            HalfDepth = .7f;
        // The chimney's profile starts at 1.3, below the roof line at its axis, 1.77 - .45 * .9 =
        // 1.365, so its open lower end is hidden. It stands outside the Around, which would
        // otherwise add a second one at the back.
        return Gabled(Half, HalfDepth, eaves: 1.05f, rise: .72f, wall, roof)
            .Spin(At(.45, 0, .15), 6, [0xffb88a], 0, (.13, 1.3), (.13, 1.86), (.17, 1.88), (.17, 1.98), (0, 1.98))
            .Around(
                Ground,
                2,
                (toy, turned) =>
                    toy.Door(On(V(-.34, 0, -HalfDepth), Front) * turned, .19, .56, door)
                        .Window(On(V(.34, .62, -HalfDepth), Front) * turned, door)
                        .Window(On(V(Half, .58, 0), Vector3.UnitX) * turned, door)
                        .Porthole(On(V(0, 1.26, -HalfDepth), Front) * turned, .17)
            );
    }

    /// <summary>
    /// The door and heart are added after the walls and outside any Around, so they are on the
    /// front only. With its frame the door is .26 + .23 = .49 high, just under the eaves at .52.
    /// </summary>
    static Toy Kennel() =>
        Gabled(.4f, .4f, eaves: .52f, rise: .36f, 0xffdc9a, Pink)
            .Door(On(V(0, 0, -.4), Front), .18, .26, Plum)
            .Sculpt(Heart(V(0, .63, -.41), .08f), 90, Red);

    /// <summary>Four walls under a plump, overhanging roof.</summary>
    static Toy Gabled(float half, float halfDepth, float eaves, float rise, int wall, int roof)
    {
        const int Rolls = 4;
        // For the cottage this is 1.05 + .72 = 1.77, the tip of the gable.
        double ridge = eaves + rise;
        return new Toy().Around(
            Ground,
            2,
            (toy, turned) =>
            {
                toy.Plate(
                        On(V(0, 0, -halfDepth), Front) * turned,
                        0,
                        wall,
                        (-half, 0),
                        (half, 0),
                        (half, eaves),
                        (0, ridge),
                        (-half, eaves)
                    )
                    .Plate(
                        On(V(half, 0, 0), Vector3.UnitX) * turned,
                        0,
                        wall,
                        Oblong(0, eaves / 2, halfDepth, eaves / 2)
                    );

                // Each row of tiles is a flattened roll that runs from gable to gable.
                double reach = halfDepth * 1.2,
                    thick = half * .24;
                // One pass lays four rolls down the +x slope, and the half turn lays the other
                // four.
                for (int i = 0; i < Rolls; i++)
                {
                    // The steps fall at .1, .35, .6 and .85 of the way from ridge to eaves, so no
                    // roll lies right on the ridge, where the two slopes would share it.
                    Vector3 along = Vector3.Lerp(
                        V(0, ridge + .02, 0),
                        V(half * 1.16, eaves - rise * .14, 0),
                        (i + .4f) / Rolls
                    );
                    // The order matters, as the leftmost matrix acts first: flatten the upright
                    // roll, lay it along z, tilt it, then move it. The tilt is fixed at 34
                    // degrees, while both roofs here slope by about 42, so a much flatter or
                    // steeper roof needs another angle.
                    Matrix4x4 roll =
                        Matrix4x4.CreateScale(1.12f, 1, .55f)
                        * Turn(V(90, 0, 0))
                        * Turn(V(0, 0, -34))
                        * Matrix4x4.CreateTranslation(along);
                    // The ends narrow to a point .03 beyond the reach. For the cottage that is .87
                    // against walls at .7, which makes the overhang.
                    toy.Spin(
                        roll * turned,
                        8,
                        [roof],
                        .4f,
                        (0, -reach - .03),
                        (thick, -reach + .03),
                        (thick, reach - .03),
                        (0, reach + .03)
                    );
                }
            }
        );
    }

    /// <summary>
    /// The body narrows by .24 over a height of 1.8, a slope of .13, so the door and porthole face
    /// (0, .13, -1) to lie flat on the leaning wall.
    /// </summary>
    static Toy Windmill() =>
        new Toy()
            .Spin(Ground, 12, [Cream], 0, (.7, 0), (.46, 1.8))
            .Spin(Ground, 12, [Red], .4f, (.46, 1.72), (.62, 1.8), (.48, 2.14), (.22, 2.38), (0, 2.46))
            .Door(On(V(0, 0, -.7), V(0, .13, -1)), .17, .38, Violet)
            .Porthole(On(V(0, .96, -.58), V(0, .13, -1)), .13)
            .Ball(V(0, 1.85, -.72), .13, Yellow, 8)
            .Around(
                Turn(V(0, 30, 0)) * On(V(0, 1.85, -.7), Front),
                4,
                (toy, turned) =>
                {
                    // The spar lies .02 in front of the slats, so the two do not share a plane. It
                    // reaches 1.16 from a hub at 1.85 and so clears the ground.
                    toy.Plate(turned, .02, Wood, Oblong(0, .58, .035, .58));
                    // Slats are .16 high and .16 apart, so they join without gaps from .32 to
                    // 1.12, on one side of the spar.
                    for (int slat = 0; slat < 5; slat++)
                        toy.Plate(turned, 0, slat % 2 == 0 ? Blue : White, Oblong(.17, .4 + .16 * slat, .17, .08));
                }
            );

    static Toy Tent(int stripe)
    {
        const int Gores = 16;
        // The roof takes the two colours in the opposite order, so each white gore meets a striped
        // one at the eaves. The scallops start half a gore round, and their negative rise makes
        // them hang down, from .98 to .82.
        return new Toy()
            .Spin(Ground, Gores, [White, stripe], 0, (.92, 0), (.86, 1))
            .Spin(Ground, Gores, [stripe, White], .2f, (1.02, .98), (.5, 1.32), (.18, 1.66), (0, 1.98))
            .Around(
                Turn(V(0, 180.0 / Gores, 0)),
                Gores,
                (toy, turned) => toy.Plate(On(V(0, .98, -1), Front) * turned, 0, Yellow, Arch(.2, 0, -.16))
            )
            .Plate(On(V(0, 0, -.92), Front), .01, Plum, (-.3, 0), (.3, 0), (.2, .5), (0, .8), (-.2, .5))
            .Sculpt(Star(V(0, 2.1, 0), .2f), 90, Yellow);
    }

    static Toy Balloons()
    {
        var bunch = new Toy();
        // Each string points from the ground at the origin to its balloon and stops one radius
        // short: 1.5 - .2 = 1.3 for the yellow one. The knot uses the same direction, and its wide
        // end at -.17 is just inside the ball.
        foreach (
            var (top, colour) in ((Vector3, int)[])
                [(V(-.22, 1.15, 0), Pink), (V(.22, 1.2, .04), Blue), (V(0, 1.5, 0), Yellow)]
        )
            bunch
                .Ball(top, .2, colour, 12)
                .Spin(On(default, top), 3, [White], 0, (.01, 0), (.01, top.Length() - .2))
                .Spin(On(top, top), 6, [colour], .5f, (.035, -.27), (.015, -.23), (.1, -.17));
        return bunch;
    }

    /// <summary>
    /// The outline runs along the sill from right to left, then back over the arch from left to
    /// right, so it closes without crossing itself. The rising depths keep frame, door and knob
    /// from sharing a plane.
    /// </summary>
    static Toy Door(this Toy toy, Matrix4x4 sill, double half, double spring, int colour) =>
        toy.Plate(sill, .01, White, [(half + .05, 0), (-half - .05, 0), .. Arch(half + .05, spring, half + .05)])
            .Plate(sill, .02, colour, [(half, 0), (-half, 0), .. Arch(half, spring, half)])
            .Plate(sill, .03, Yellow, Oval(half * .55, spring * .65, .03, .03, 6));

    static Toy Window(this Toy toy, Matrix4x4 middle, int shutters)
    {
        toy.Plate(middle, .01, shutters, Oblong(0, 0, .32, .19)).Plate(middle, .02, White, Oblong(0, 0, .21, .22));
        // One pane spans .02 to .17 both ways, and quarter turns about the middle make four with a
        // bar of .04 between them.
        return toy.Around(middle, 4, (_, turned) => toy.Plate(turned, .03, Glass, Oblong(.095, .095, .075, .075)));
    }

    static Toy Porthole(this Toy toy, Matrix4x4 middle, double radius) =>
        toy.Plate(middle, .01, White, Oval(0, 0, radius, radius, 14))
            .Plate(middle, .02, Glass, Oval(0, 0, radius * .72, radius * .72, 14));

    static (double, double)[] Oblong(double x, double y, double halfWidth, double halfHeight) =>
        [
            (x - halfWidth, y - halfHeight),
            (x + halfWidth, y - halfHeight),
            (x + halfWidth, y + halfHeight),
            (x - halfWidth, y + halfHeight),
        ];

    /// <summary>Half an oval, from left to right.</summary>
    static (double, double)[] Arch(double half, double spring, double rise) =>
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i => Math.SinCos(Math.PI * i / 6))
                .Select(p => (-p.Cos * half, spring + p.Sin * rise)),
        ];
}
