/*
 * Builds two props: a plate that stays put, and a cake that is set on it, bitten twice and
 * swallowed at the third chomp. Left rebuilds sponge, swirls and strawberry for a given number of
 * bites, and Dwindle gets it together with the first two chomps. Layers paints the sponge by
 * height, so the cut faces show the filling.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A little strawberry cake on a lacy plate. Two great bites show its layers, and a third ends it.</summary>
public sealed class Cake : PropMaker
{
    const float Radius = .07f;
    const float Height = .07f;
    const int Cream = 0xfff8f0;
    const int Icing = 0xff9cc8;

    static readonly double[] Chomps = [Eating + .42, Eating + 1.52, Eating + 2.4];
    static readonly Vector3 LastPiece = V(-.03, .035, -.02);
    static readonly Shape[] Bites = [Bite(V(.062, 0, .012), .058f), Bite(V(.018, 0, .036), .056f)];

    public override string PuppyClips => "feed";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        Prop plate = Held("feed_cake_container", moves: false);
        Shape lace = Union([Drum(default, .1f, .003f, .002f), Drum(V(0, 0, .1), .018f, .003f, .002f).Around(18)]);
        plate.Add(
            "plate",
            default,
            new Piece(lace.Moved(V(0, BowlRim + .003, 0)), 1000, 0xffffff) { Cell = .0018f },
            new Piece(Drum(V(0, BowlRim + .006, 0), .086f, .004f, .003f), 300, 0xb8f0dc, .3f)
        );

        Prop food = Held("feed_cake");
        PropClip clip = food.Meal("Take 001", "Take 0010");
        PropPart cake = food.Add("cake", default);
        // The cake's foot is .009 above the rim and the plate's inner drum tops out at .010, so it
        // sinks in by .001 and no gap shows.
        clip.Present(cake, V(0, BowlRim + .009, 0) - ToPuppy * .012f)
            .Jiggle(cake, Chomps[0], .15)
            .Jiggle(cake, Chomps[1], .15)
            .Gobble(cake, puppy["eat_dangao"], Chomps[2], LastPiece);
        food.Dwindle(clip, cake, LastPiece, Chomps[..2], Left);
        food.Spatter(clip, V(.01, .11, 0), Chomps, 0xffd88a, Icing);
        return [plate, food];
    }

    static Piece[] Left(int bites)
    {
        Shape Bitten(Shape shape) => Bites[..bites].Aggregate(shape, (rest, bite) => rest.Without(bite, .003f));
        Shape sponge = Drum(V(0, Height / 2, 0), Radius, Height / 2, .01f);
        Shape swirl = Union(
            [Egg(default, V(.011, .007, .011)), Cone(V(0, .004, 0), .007f, V(0, .013, 0), .002f)],
            .003f
        );
        // A swirl goes whole or stays whole, by whether its own place lies clear of the bites. The
        // first bite takes the one at 80 degrees, while the one at 0 degrees stays until the
        // second. With no bites yet, All is true and the nine stay.
        IEnumerable<Shape> swirls = Enumerable
            .Range(0, 9)
            .Select(i => Round(i * 40, .055, Height + .004))
            .Where(place => Bites[..bites].All(bite => bite.Distance(place) > .004f))
            .Select(swirl.Moved);

        // The sponge goes unshaded, or the marks of the teeth would look burnt.
        Piece[] cake =
        [
            new(Bitten(sponge), 1000, Layers, .15f) { Cell = .0018f, ShadedBy = _ => 1 },
            new(Union(swirls), 800, Cream) { Cell = .0014f },
        ];
        return bites < 2 ? [.. cake, .. Strawberry(V(-.012, Height + .02, -.004))] : cake;
    }

    /// <summary>
    /// Height picks the colour: cream from .014 to .028, then jam over its middle from .0184 to
    /// .0236, so their order matters. The icing's lower edge waves about .052 by .007 at the rim,
    /// and Smooth flattens the wave towards the centre. Eleven is a whole number, so the wave meets
    /// itself where Atan2 jumps.
    /// </summary>
    static Ink Layers(Vector3 p) =>
        ((Ink)0xffd88a)
            .Mix(0xf8c470, Noise(p * 260) + .3f)
            .With(Cream, Abs(p.Y - .021f) - .007f, .001f)
            .With(0xf5506e, Abs(p.Y - .021f) - .0026f, .001f)
            .With(
                Icing,
                Height - .018f + .007f * Sin(Atan2(p.X, p.Z) * 11) * Smooth(.05f, Radius, Hypot(p.X, p.Z)) - p.Y,
                .001f
            );

    static Piece[] Strawberry(Vector3 centre)
    {
        Vector3[] seeds = [.. SpherePoints(36)];
        // Comparing directions from the centre, not places, lets seeds spread over a sphere fit
        // the tapered fruit.
        Ink Skin(Vector3 p) =>
            ((Ink)0xf5384e).With(
                0xfff0a0,
                seeds.Min(seed => (Vector3.Normalize(p - centre) - seed).Length()) - .08f,
                .03f
            );
        Shape leaves = Cone(default, .004f, V(0, -.003, .013), .003f).Around(5, .002f);
        return
        [
            new(Cone(centre + V(0, .004, 0), .018f, centre - V(0, .012, 0), .01f), 240, Skin, .6f),
            new(
                Union([leaves, Cone(default, .003f, V(.002, .008, 0), .002f)]).Moved(centre + V(0, .022, 0)),
                200,
                0x5cc444
            ),
        ];
    }
}
