/*
 * Builds an egg in its shell and the fried egg that falls out of it, as parts of one prop on one
 * clip. The shell bounces on the rim, lifts and splits, while the egg grows from the same spot,
 * Opened, and drops into the bowl. Left then models the white with a number of bites gone, and the
 * yolk stays whole for the last gulp.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>An egg that is cracked on the bowl's rim and lands sunny side up.</summary>
public sealed class FriedEgg : PropMaker
{
    const float Cracks = .76f;
    const float Lands = 1.05f;

    static readonly Vector3 OnRim = V(-.1, BowlRim + .039, .04);
    static readonly Vector3 Opened = V(-.035, .2, .05);
    static readonly Vector3 Yolk = V(-.008, .008, .018);

    static readonly Shape[] Bites =
    [
        Bite(V(.045, 0, -.05), .045f),
        Bite(V(-.035, 0, -.06), .05f),
        Bite(V(.07, 0, .02), .048f),
        Bite(V(-.078, 0, .01), .048f),
    ];

    public override string PuppyClips => "feed";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        Prop food = Held("feed_egg");
        PropClip clip = food.Meal("feed_egg_001", "feed_egg_0010");
        AddShell(food, clip);

        PropPart egg = food.Add("egg", default);
        // Hidden at scale 0 until just after the halves begin to part at .84, it is drawn out thin
        // at .94.
        clip.Key(egg, .86, Opened, V(16, 0, 0), scale: 0)
            .Key(egg, .94, Opened - V(0, .025, 0), stretch: V(.35, 1.5, .35))
            .Key(egg, Lands, V(0, BowlFloor + .025, .008), scale: 1, ease: Ease.In)
            .Jiggle(egg, Lands, .35);
        foreach (double munch in Munches[..6])
            clip.Jiggle(egg, munch, .14);
        clip.Gobble(egg, puppy["eat01"], Munches[^1], Yolk);
        // Four of the eight munches take a bite, at 2.4, 3.0, 3.3 and 3.9, one for each entry of
        // Bites.
        food.Dwindle(clip, egg, Yolk, [Munches[0], Munches[2], Munches[3], Munches[5]], Left);
        food.Spatter(clip, Mouth - V(0, .015, 0), [Lands, .. Munches], 0xfffdf6, 0xffc22e);
        yield return food;
    }

    static void AddShell(Prop food, PropClip clip)
    {
        PropPart shell = food.Add("shell", default);
        Vector3 lying = V(0, 0, -90);
        clip.OnDish(shell, V(0, .047, 0))
            .Toss(shell, .28, .6, OnRim, .06, lying)
            .Toss(shell, .601, Cracks, OnRim, .025)
            .Key(shell, .88, Opened, ease: Ease.Out)
            .PopAway(shell, 1.2);

        Shape whole = Egg(default, V(.037, .048, .037));
        // Asin of Sin is a triangle wave, here with seven teeth. At the shell's radius of .037 it
        // slopes by .028 / .037 = .76, so the raw value grows about 1.25 times too fast for a
        // distance, and .7 brings that below 1.
        static float Crack(Vector3 p) => (p.Y - .004f * Asin(Sin(Atan2(p.X, p.Z) * 7))) * .7f;
        foreach (int side in (int[])[1, -1])
        {
            // Each half reaches a little past the crack, so they overlap and the closed shell
            // shows no gap.
            Shape half = whole.Without(whole.Inflated(-.004f), .001f).Within(p => -side * Crack(p) - .0006f, .0005f);
            PropPart part = food.Add(
                side > 0 ? "tip" : "base",
                default,
                shell,
                new Piece(half, 900, 0xfbd3a6, .3f) { Cell = .0011f }
            );
            clip.Key(part, .84).Key(part, .98, V(-.012, side * .026, 0), V(0, 0, side * 42), ease: Ease.Out);
        }
    }

    static Piece[] Left(int bites)
    {
        // Shared by outline and colour: the rim is browned by its nearness to this edge, so a
        // bitten edge stays white.
        static float Edge(Vector3 p) => Hypot(p.X, p.Z * 1.12f) - .078f - .006f * Sin(Atan2(p.X, p.Z) * 5 + 1);
        Shape white = Drum(default, .09f, .007f, .004f).Within(Edge, .01f);
        return
        [
            new(
                Bites[..bites].Aggregate(white, (rest, bite) => rest.Without(bite, .004f)),
                700,
                p => ((Ink)0xfffdf6).With(0xf5c880, -Edge(p) - .001f, .003f),
                .3f
            )
            {
                Cell = .002f,
            },
            new(Egg(Yolk, V(.031, .021, .031)).Within(p => -p.Y, .002f), 300, 0xffbe24, .9f),
        ];
    }
}
