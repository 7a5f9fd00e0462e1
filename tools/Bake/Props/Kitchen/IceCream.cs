/*
 * Builds a holder that stays still and a cone that stands in it, with the cherry and the scoops
 * hung from the cone so that they follow it. They go by shrinking to nothing, in time with Licks,
 * not by changing shape. The holder is modelled at TreatSpot, while the cone is modelled at the
 * origin and presented there.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>Three scoops and a cherry in a waffle cone, licked away from the top.</summary>
public sealed class IceCream : PropMaker
{
    /// <summary>
    /// The lower scoops reach down to .106 - .028 = .078, so they sit inside the brim; move it and
    /// they must move too.
    /// </summary>
    const float Brim = .088f;

    /// <summary>In the order in which they go.</summary>
    static readonly (Vector3 Centre, int Colour)[] Scoops =
    [
        (V(0, .143, -.002), 0xfff0c8),
        (V(.021, .106, .004), 0xff9cc8),
        (V(-.022, .106, 0), 0x7ee6cc),
    ];

    static readonly int[] Sprinkles = [0xff5468, 0x48aef5, 0xffffff, 0x9c5a34];

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        Prop holder = Held("feed_icecream_container", moves: false);
        Shape cup = Lathe(.004f, (0, .003), (.04, .003), (.018, .014), (.024, .034), (.016, .034), (0, .01));
        holder.Add(
            "holder",
            default,
            new Piece(cup.Moved(TreatSpot), 500, 0xff7cb4, .5f),
            new Piece(Ball(V(0, .037, .025), .007f).Around(10).Moved(TreatSpot), 500, 0xfff8ee, .5f)
        );

        Prop food = Held("feed_icecream");
        PropClip clip = food.Meal("Take 001", "Take 0010");
        PropPart cone = food.Add(
            "cone",
            default,
            new Piece(Lathe(.004f, (0, .004), (.035, Brim), (.03, Brim), (0, Brim - .02)), 500, Waffle)
        );
        clip.Present(cone, TreatSpot).Licked(cone);

        PropPart cherry = food.Add(
            "cherry",
            V(0, .176, 0),
            cone,
            new Piece(Ball(V(0, .178, 0), .011f), 140, 0xf0304a, .9f),
            new Piece(Lock(V(0, .186, 0), V(0, .198, 0), V(-.008, .202, 0), .002f, .0016f, .0016f), 60, 0x4ca83c)
        );
        clip.Key(cherry, Licks[0] - .05).Key(cherry, Licks[0] + .15, ToPuppy * .04f, scale: 0);

        // Scoop i shrinks to .8 at lick i and goes at lick i + 1, so scoop 0 goes from 3.02 while
        // scoop 1 thins. Three scoops therefore need four licks. The pivot below the centre makes
        // them sink as they shrink.
        foreach (var (i, (centre, colour)) in Scoops.Index())
        {
            Shape frill = Ball(V(0, -.014, .024), .009f).Around(9);
            Shape ball = Union([Ball(default, .028f), frill], .005f).Moved(centre);
            PropPart scoop = food.Add(
                $"scoop_{i}",
                centre - V(0, .022, 0),
                cone,
                new Piece(ball, 600, Sprinkled(centre, colour), .2f)
            );

            // One lick thins it, and the next takes the rest.
            clip.Key(scoop, Licks[i])
                .Key(scoop, Licks[i] + .2, scale: .8)
                .Key(scoop, Licks[i + 1])
                .Key(scoop, Licks[i + 1] + .2, scale: 0);
        }
        food.Spatter(clip, TreatSpot + V(0, .12, 0), Licks, [.. Scoops.Select(scoop => scoop.Colour)]);
        return [holder, food];
    }

    /// <summary>
    /// Two sets of slanting lines cross to make the waffle. The 4 is a whole number, so the lines
    /// join where Atan2 jumps at the back.
    /// </summary>
    static Ink Waffle(Vector3 p)
    {
        float round = Atan2(p.X, p.Z) * 4,
            up = p.Y * 130;
        return ((Ink)0xf8c878).With(0xd8924a, Min(Abs(Sin(round + up)), Abs(Sin(round - up))) - .22f, .1f);
    }

    /// <summary>
    /// Returns a pattern that holds 17 small strands, laid at the ball's radius of .028 about the
    /// same centre. They are painted over the ice in turn, and the colours repeat after four.
    /// </summary>
    static Pattern Sprinkled(Vector3 centre, Ink ice)
    {
        Shape[] strands =
        [
            .. SpherePoints(34)
                .Take(17)
                .Select(
                    (way, i) =>
                        Cone(V(-.002, 0, 0), .0019f, V(.002, 0, 0), .0019f)
                            .Turned(0, i * 70, i * 50)
                            .Moved(centre + way * .028f)
                ),
        ];
        return p =>
            strands
                .Index()
                .Aggregate(
                    ice,
                    (ink, strand) =>
                        ink.With(Sprinkles[strand.Index % Sprinkles.Length], strand.Item.Distance(p), .0005f)
                );
    }
}
