/*
 * Builds two props: a bottle that tips and pours, and the milk, made of a stream, a pool and a
 * ripple. The stream runs from Spout to Splash, the pool rises to Full and later shrinks towards
 * the mouth, and the ripple hangs from the pool so that it rides the surface. One list of times
 * drives both ripple and spatter.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A bottle of milk, and the pool that it fills and the puppy laps up.</summary>
public sealed class Milk : PropMaker
{
    const int White = 0xfffefa;
    const float Full = BowlRim - .006f;

    static readonly Vector3 Spout = V(-.075, .18, .04);
    static readonly Vector3 Splash = V(-.03, BowlFloor, .03);

    public override IEnumerable<Prop> Make(ClipBook puppy) => [Bottle(), Pool()];

    static Prop Bottle()
    {
        Prop prop = Held("feed_milk_container");
        Shape glass = Union([Drum(V(0, -.028, 0), .042f, .052f, .016f), Drum(V(0, .04, 0), .02f, .038f, .004f)], .035f);
        Shape drop = Cone(V(0, -.036, .043), .012f, V(0, -.016, .043), .002f).Flattened(Vector3.UnitZ, .4f);
        PropPart bottle = prop.Add(
            "bottle",
            default,
            new Piece(glass, 800, p => ((Ink)White).With(0xd4f0ff, .044f - p.Y), .6f),
            new Piece(Drum(V(0, -.03, 0), .0438f, .025f, .003f), 400, 0x48aef5, .3f),
            new Piece(drop, 120, White),
            new Piece(Ring(V(0, .075, 0), .019f, .007f), 260, 0xf5485e, .5f)
        );
        prop.Pour("feed_milk_001", bottle, Spout, opening: .078, shake: 1);
        return prop;
    }

    static Prop Pool()
    {
        Prop food = Standing("feed_milk");
        PropClip clip = food.Meal("feed_milk_003", "feed_milk_0030");

        Vector3 fall = Splash - Spout;
        // The middle point has gone .9 of the way across but .15 of the drop, so the milk arcs out
        // before it falls.
        PropPart stream = food.Add(
            "stream",
            default,
            new Piece(Lock(default, fall * V(.9, .15, .9), fall, .012f, .009f, .007f), 300, White, .4f)
        );
        clip.Key(stream, .17, Spout, scale: 0).Key(stream, .3, scale: 1, ease: Ease.In);
        for (int i = 1; i <= 8; i++)
            clip.Key(stream, .3 + .125 * i, stretch: V(1 + i % 2 * .08, 1, 1 + i % 2 * .2));
        // Moving to Splash while shrinking to nothing keeps the lower end in place: halfway, half
        // of fall is covered and half the length is left. The tail seems to run down into the
        // pool.
        clip.Key(stream, 1.48, Splash, scale: 0, ease: Ease.In);

        // The disc's top is at its own zero, so the heights keyed below are those of the surface.
        PropPart pool = food.Add(
            "pool",
            default,
            new Piece(Drum(V(0, -.005, 0), .102f, .005f, .003f), 300, White, .3f)
        );
        clip.Key(pool, .26, Splash, scale: 0)
            .Key(pool, .55, V(0, BowlFloor + .006, 0), scale: .9, ease: Ease.Out)
            .Key(pool, 1.45, V(0, Full, 0), scale: 1)
            .Key(pool, Munches[0])
            .Key(pool, Munches[4], V(0, BowlFloor + .006, 0), scale: .9, ease: Ease.Linear)
            .Key(pool, Munches[^1] + .15, (Mouth with { Y = BowlFloor + .003f }), scale: 0, ease: Ease.In);

        double[] splashes = [.35, .65, .95, 1.25, .. Munches[..6]];
        PropPart ripple = food.Add("ripple", default, pool, new Piece(Ring(default, .06f, .0035f), 300, 0xe6f0ff, .3f));
        // One ring serves for all the splashes: it spreads for .22 and is under the surface by
        // .26, before the next is due at least .3 after the last.
        foreach (double time in splashes)
            clip.Key(ripple, time, (time < Eating ? Splash : Mouth) with { Y = .001f }, scale: 0)
                .Key(ripple, time + .22, V(0, -.001, 0), scale: 1.3, ease: Ease.Linear)
                .Key(ripple, time + .26, V(0, -.007, 0));
        food.Spatter(clip, V(-.01, Full, .01), splashes, White);
        return food;
    }
}
