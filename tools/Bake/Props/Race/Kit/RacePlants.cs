/*
 * Builds plants from a few shared parts: a trunk or stalk, a sculpted crown or bush, and blooms or
 * fruit set on its surface. Dotted finds the places on a shape and hands each to a drawing
 * callback as a matrix whose y axis points out of the surface, which is the axis that Spin, Stud
 * and Bloom build on. Crown and ornaments therefore have to come from the same shape, or at least
 * from close ones.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Toy;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The trees, bushes and flowers beside the race track.</summary>
static class RacePlants
{
    const int Blossom = 0xffb0d6,
        Amber = 0xffc64a,
        Stem = 0x46c45e;

    static readonly Matrix4x4 Ground = Matrix4x4.Identity;

    public static (string, Toy)[] All =>
        [
            ("apple tree", Tree(0x7ce05c, Fruit(Red))),
            ("blossom tree", Tree(Blossom, (toy, place) => toy.Bloom(place, .15, White, Yellow))),
            ("amber tree", Tree(Amber, Fruit(0xff7a4a))),
            ("far tree", FarTree(0x68d866)),
            ("far blossom", FarTree(Blossom)),
            ("far amber", FarTree(Amber)),
            ("fir", Fir()),
            ("rose bush", Bush(0x4ccc7c, Pink)),
            ("daisy bush", Bush(0x62d45c, White)),
            ("red tulip", Tulip(Red)),
            ("yellow tulip", Tulip(Yellow)),
            ("violet tulip", Tulip(Violet)),
            ("white daisy", Daisy(White, Yellow)),
            ("pink daisy", Daisy(Pink, Yellow)),
            ("blue daisy", Daisy(Blue, White)),
            ("sunflower", Daisy(Yellow, 0xb8703c, size: 1.8f, petals: 10)),
            ("toadstool", Toadstool()),
        ];

    /// <summary>
    /// The callback draws straight into the toy it is given. The profile starts at -.03, so the
    /// fruit is sunk a little into the leaves.
    /// </summary>
    static Action<Toy, Matrix4x4> Fruit(int colour) =>
        (toy, place) => toy.Spin(place, 8, [colour], .6f, (.085, -.03), (.075, .06), (0, .11));

    static Toy Trunk(int sides) => new Toy().Spin(Ground, sides, [Wood], 0, (.22, -.02), (.12, .22), (.12, 1.1));

    static Toy Tree(int leaves, Action<Toy, Matrix4x4> ornament)
    {
        // The same crown is sculpted and then searched for places, so the ornaments stay on the
        // leaves if its balls are changed, as long as (0, 1.45, 0) remains inside.
        Shape crown = Union([Ball(V(0, 1.68, 0), .54f), Ball(V(0, 1.22, -.46), .42f).Around(5)], .04f);
        return Trunk(7).Sculpt(crown, 420, leaves).Dotted(crown, V(0, 1.45, 0), 12, 9, ornament);
    }

    /// <summary>
    /// A plainer tree, with a trunk of 4 sides instead of 7, 130 instead of 420 for the crown, and
    /// no ornaments.
    /// </summary>
    static Toy FarTree(int leaves) =>
        Trunk(4).Sculpt(Union([Ball(V(0, 1.55, 0), .55f), Ball(V(.36, 1.12, 0), .5f).Paired()], .08f), 130, leaves);

    static Toy Fir()
    {
        Toy fir = Trunk(4);
        // Each cone rises 1.6 times its radius, so the lowest ends at .4 + 1.216 = 1.616, inside
        // the next, which starts at .95. A tier that is moved up must still cover the tip below
        // it.
        foreach (
            var (y, radius, colour) in ((double, double, int)[])
                [(.4, .76, 0x3cc480), (.95, .6, 0x4ed284), (1.45, .42, 0x68e08a)]
        )
            fir.Spin(At(0, y, 0), 11, [colour], .2f, (radius * .86, 0), (radius, .1), (0, radius * 1.6));
        return fir;
    }

    static Toy Bush(int leaves, int petals)
    {
        Shape bush = Union([Ball(V(0, .22, 0), .27f), Ball(V(.27, .12, 0), .2f).Paired()], .02f);
        // Within keeps what is above -.02, as the function is negative there. The flowers are
        // placed on the uncut bush, which has the same upper surface.
        return new Toy()
            .Sculpt(bush.Within(p => -p.Y - .02f, .01f), 190, leaves)
            .Dotted(bush, V(0, .18, 0), 12, 7, (toy, place) => toy.Bloom(place, .075, petals, Yellow));
    }

    /// <summary>
    /// The cup starts at .24, below the stalk's top at .3, so the two join. The half turn puts the
    /// first of the three petal tips at -z, on the side where the daisies have their main face.
    /// </summary>
    static Toy Tulip(int colour) =>
        Stalk(1)
            .Spin(Ground, 8, [colour], .5f, (0, .24), (.05, .26), (.066, .31), (.045, .365), (0, .37))
            .Around(
                Turn(V(0, 180, 0)),
                3,
                (toy, turned) => toy.Spin(At(0, 0, .028) * turned, 4, [colour], .5f, (.036, .325), (0, .415))
            );

    /// <summary>It looks down the track at whoever is coming, and has a second face for the camera's flights.</summary>
    static Toy Daisy(int colour, int heart, float size = 1, int petals = 6) =>
        Stalk(size)
            .Bloom(On(V(0, .33, -.016) * size, V(0, .35, -1)), .115 * size, colour, heart, petals)
            .Bloom(On(V(0, .33, -.012) * size, V(0, -.35, 1)), .115 * size, colour, Stem, petals);

    /// <summary>
    /// The size is part of the matrix given to Around, so leaves and stem grow together. A leaf is
    /// flattened before it leans out by 38 degrees.
    /// </summary>
    static Toy Stalk(float size) =>
        new Toy()
            .Spin(Matrix4x4.CreateScale(size), 4, [Stem], 0, (.013, 0), (.011, .3))
            .Around(
                Matrix4x4.CreateScale(size),
                2,
                (toy, turned) =>
                    toy.Spin(
                        Matrix4x4.CreateScale(1, 1, .4f) * Turn(V(0, 0, 38)) * turned,
                        4,
                        [Stem],
                        .2f,
                        (0, 0),
                        (.036, .08),
                        (.03, .14),
                        (0, .2)
                    )
            );

    /// <summary>
    /// The egg is not drawn and only guides the spots. It is a close match for the cap, .245 wide
    /// and .455 high against .25 and .46, so a new cap profile needs a new egg.
    /// </summary>
    static Toy Toadstool() =>
        new Toy()
            .Spin(Ground, 8, [Cream], 0, (.1, 0), (.11, .08), (.07, .26))
            .Spin(Ground, 14, [Red], .5f, (.2, .21), (.25, .25), (.22, .35), (.13, .43), (0, .46))
            .Dotted(
                Egg(V(0, .25, 0), V(.245, .205, .245)),
                V(0, .27, 0),
                17,
                7,
                (toy, place) => toy.Stud(place, .052, White, sides: 9)
            );

    static Toy Bloom(this Toy toy, Matrix4x4 place, double radius, int colour, int heart, int petals = 5)
    {
        // Petals get narrower as their number grows, so a ring stays nearly full: their widths add
        // up to 3.5 radii, against 3.77 round the circle at .6 of the radius.
        double half = radius * 1.75 / petals;
        (double, double)[] petal =
        [
            (0, 0),
            (-half, radius * .6),
            (-half * .62, radius * .92),
            (0, radius),
            (half * .62, radius * .92),
            (half, radius * .6),
        ];
        // The heart is lifted in the flower's own frame before it is placed, to .1 of the radius
        // against .08 for the petals. It grows with their number, from .325 of the radius for 5
        // petals to .45 for 10.
        return toy.Around(place, petals, (_, turned) => toy.Plate(turned, radius * .08, colour, petal))
            .Stud(At(0, radius * .1, 0) * place, radius * (.2 + .025 * petals), heart, sides: petals + 2);
    }

    /// <summary>Puts things on a surface, at the uppermost of some places that are spread evenly round a point inside it.</summary>
    static Toy Dotted(this Toy toy, Shape surface, Vector3 inside, int spread, int count, Action<Toy, Matrix4x4> draw)
    {
        foreach (Vector3 direction in SpherePoints(spread).Take(count))
        {
            Vector3 point = inside;
            // Walks outwards in steps of .003 until it leaves the shape, so a point ends less than
            // one step outside. The start must be inside: from outside, the loop would stop at
            // once and every ornament would land on that one point.
            while (surface.Distance(point) < 0)
                point += direction * .003f;
            draw(toy, On(point, surface.Distance.Normal(point, .05f)));
        }
        return toy;
    }
}
