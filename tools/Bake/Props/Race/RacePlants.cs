/*
 * Models the plants beside the race track out of a few blended shapes each. Make calls a builder
 * for each variety, mostly the same builder with other colours, and gives the named pieces to
 * Roadside.Kit. Tree, Bush and Toadstool pass their finished outline to Dots, which finds where
 * fruit, blooms or spots sit on it. Tulip and Daisy stand on a common Stalk, whose height their
 * heads have to match.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Roadside;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The trees, bushes and flowers beside the race track.</summary>
public sealed class RacePlants : PropMaker
{
    const int Leaf = 0x74dc58,
        DeepLeaf = 0x3fc478,
        Blossom = 0xffb0d6,
        Amber = 0xffc64a;

    public override IEnumerable<Prop> Make(ClipBook puppy) =>
        [
            Kit(
                "race_plants",
                ("apple tree", Tree(Leaf, Red)),
                ("blossom tree", Tree(Blossom, White)),
                ("amber tree", Tree(Amber, 0xff7a4a)),
                ("far tree", FarTree(0x62d466)),
                ("far blossom", FarTree(Blossom)),
                ("far amber", FarTree(Amber)),
                ("fir", Fir()),
                ("rose bush", Bush(DeepLeaf, Pink)),
                ("berry bush", Bush(0x5cd05c, Yellow)),
                ("red tulip", Tulip(Red)),
                ("yellow tulip", Tulip(Yellow)),
                ("violet tulip", Tulip(Violet)),
                ("white daisy", Daisy(White, Yellow, 1)),
                ("pink daisy", Daisy(Pink, Yellow, 1)),
                ("blue daisy", Daisy(Blue, White, 1)),
                ("sunflower", Daisy(Yellow, 0xb8703c, 2.1f)),
                ("toadstool", Toadstool())
            ),
        ];

    /// <summary>
    /// The two cones of the trunk share a radius of .11 at y = .3, which makes a waist there. The
    /// crown is kept in a variable because Dots needs the same shape to lay the fruit on.
    /// </summary>
    static Piece[] Tree(int leaves, int fruit)
    {
        Shape crown = Union([Ball(V(0, 1.72, 0), .52f), Ball(V(0, 1.25, -.46), .42f).Around(5)], .07f);
        return
        [
            new(
                Union([Cone(V(0, -.1, 0), .2f, V(0, .3, 0), .11f), Cone(V(0, .3, 0), .11f, V(0, 1, 0), .13f)], .1f),
                50,
                Wood
            ),
            new(crown, 440, leaves, .3f),
            new(Dots(crown, V(0, 1.45, 0), 12, 9, .085f), 200, fruit, .5f),
        ];
    }

    static Piece[] FarTree(int leaves) =>
        [
            new(Cone(V(0, -.1, 0), .17f, V(0, .9, 0), .1f), 16, Wood),
            new(Union([Ball(V(0, 1.55, 0), .55f), Ball(V(.36, 1.12, 0), .5f).Paired()], .08f), 150, leaves, .3f),
        ];

    static Piece[] Fir()
    {
        // A tier's height follows from its radius. The lowest starts at .45 and reaches about .45
        // + .72 * 1.35 = 1.42, well past the next one's base at 1, so no trunk shows between them.
        // Keep that overlap when changing a height or radius.
        Piece Tier(double y, double radius, int colour) =>
            new(Lathe(.07f, (0, y), (radius, y), (0, y + radius * 1.35)), 70, colour, .2f);
        return
        [
            new(Cone(V(0, -.1, 0), .15f, V(0, .5, 0), .11f), 16, Wood),
            Tier(.45, .72, 0x36bc7c),
            Tier(1, .55, 0x48cc80),
            Tier(1.5, .38, 0x62dc86),
        ];
    }

    static Piece[] Bush(int leaves, int blooms)
    {
        Shape bush = Union([Ball(V(0, .24, 0), .3f), Ball(V(.3, .14, 0), .23f).Paired()], .04f);
        // The leaves are trimmed at the ground, but the blooms are placed on the untrimmed bush,
        // whose surface above the ground is the same.
        return [new(bush.Grounded(), 150, leaves, .25f), new(Dots(bush, V(0, .2, 0), 13, 7, .055f), 130, blooms, .3f)];
    }

    /// <summary>
    /// The three petals lean outwards as they rise, from z = .02 to .045, and taper to a point. The
    /// ball at y = .3 hides the stalk's end.
    /// </summary>
    static Piece[] Tulip(int colour) =>
        [
            Stalk(1),
            new(
                Union([Ball(V(0, .3, 0), .062f), Cone(V(0, .31, .02), .045f, V(0, .395, .045), .012f).Around(3)], .01f),
                56,
                colour,
                .4f
            ),
        ];

    /// <summary>It looks down the track at whoever is coming.</summary>
    static Piece[] Daisy(int petals, int heart, float size)
    {
        // A head is modelled lying flat round the origin, facing up. It is tilted towards -z, then
        // lifted to the stalk's top, and scaled last so that its height grows as the stalk does:
        // at 2.1 the head is at .67 and the stalk's top at .63.
        Shape Raised(Shape head) => head.Turned(-65, 0, 0, Vector3.Zero).Moved(V(0, .32, -.015)).Scaled(size);
        // Only the sunflower is larger than 1. It gets seven petals in place of five, and about
        // twice the triangles for its head.
        return
        [
            Stalk(size),
            new(Raised(Egg(V(0, 0, .068), V(.042, .016, .052)).Around(size > 1 ? 7 : 5)), size > 1 ? 170 : 90, petals)
            {
                ShadedBy = _ => 1,
            },
            new(Raised(Egg(default, V(.042, .032, .042))), size > 1 ? 40 : 20, heart, .3f),
        ];
    }

    /// <summary>
    /// Each leaf is tilted before it is paired, so the mirrored one leans outwards as well. The
    /// triangle count stays at 40 at any size.
    /// </summary>
    static Piece Stalk(float size) =>
        new(
            Union([
                    Cone(V(0, -.03, 0), .014f, V(0, .3, 0), .014f),
                    Egg(V(.055, .09, 0), V(.03, .085, .014)).Turned(0, 0, -35).Paired(),
                ])
                .Scaled(size),
            40,
            0x3fb85c
        );

    static Piece[] Toadstool()
    {
        Shape cap = Egg(V(0, .3, 0), V(.3, .24, .3)).Within(p => .27f - p.Y, .05f);
        // The spots are placed on a cap shrunk by .022. Their centres are then about .034 under
        // the real surface, and with a radius of .06 they show as low bumps.
        return
        [
            new(Cone(V(0, .03, 0), .12f, V(0, .3, 0), .085f), 44, 0xfff2d8),
            new(cap, 130, Red, .5f),
            new(Dots(cap.Inflated(-.022f), V(0, .32, 0), 15, 7, .06f), 150, White),
        ];
    }

    /// <summary>Balls on a surface: the uppermost of some that are spread evenly round a point inside it.</summary>
    static Shape Dots(Shape surface, Vector3 inside, int spread, int count, float radius) =>
        Union(
            SpherePoints(spread)
                .Take(count)
                .Select(direction =>
                {
                    // The starting point has to be inside the surface by more than a fifth of the
                    // radius. If it is not, the loop never runs and the ball stays there.
                    Vector3 point = inside;
                    // Walks outwards in steps of .005 and stops a fifth of the radius short of the
                    // surface, so that a little more than half the ball sticks out. For fruit of
                    // .085 that is .017 deep. The surface must be closed in every direction taken,
                    // or the walk would not end.
                    while (surface.Distance(point) < -radius * .2f)
                        point += direction * .005f;
                    return Ball(point, radius);
                })
        );
}
