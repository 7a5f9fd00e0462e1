/*
 * Builds one prop, a steak that is tossed from the dish into the bowl, tugged twice and swallowed
 * at the third tug. Left models the steak with a given number of bites gone, and Make hands it to
 * Dwindle with the times at which the shape changes. Marbling colours the steak and the torn
 * morsels alike.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A marbled steak, which flips off the dish and goes in great bites.</summary>
public sealed class Beef : PropMaker
{
    const float Lands = .48f;

    /// <summary>It leans on the bowl's far side, to show its face.</summary>
    static readonly Vector3 Lean = V(17, 0, 0);

    static readonly Vector3 Marrow = V(.034, 0, .012);
    /// <summary>
    /// Left takes them from the front of the array, so their order is the order of eating, and
    /// there must be one for each time given to Dwindle.
    /// </summary>
    static readonly Shape[] Bites = [Bite(V(.035, 0, -.05), .052f), Bite(V(-.05, 0, -.025), .062f)];

    static readonly Shape Cut = Union(
        [Drum(V(.025, 0, .004), .06f, .2f, 0), Drum(V(-.045, 0, -.01), .044f, .2f, 0)],
        .025f
    );

    public override string PuppyClips => "feed";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        Prop food = Held("feed_beef");
        PropClip clip = food.Meal("feed_beef_001", "feed_beef_0010");
        PropPart steak = food.Add("steak", default);
        Vector3 place = V(0, BowlFloor + .033, .008);
        // The extra -360 about z is one whole flip, so the steak still lands at the angle Lean.
        clip.OnDish(steak, V(0, .015, 0), until: .12)
            .Toss(steak, .13, Lands, place, .07, Lean + V(0, 0, -360))
            .Jiggle(steak, Lands, .3)
            .Tugged(steak, place, Tugs[0])
            .Tugged(steak, place, Tugs[1])
            .Gobble(steak, puppy["eat02"], Tugs[2], Marrow);
        food.Dwindle(clip, steak, Marrow, [Tugs[0] + .1, Tugs[1] + .1], Left);
        foreach (var (i, time) in Tugs[..2].Index())
        {
            Shape torn = Pompom(default, V(.018, .002, .012), .012f, 6);
            PropPart morsel = food.Add($"morsel_{i}", default, new Piece(torn, 150, Marbling, .35f));
            clip.Key(morsel, time - 3 * Frame, Mouth, Lean, scale: 0).Gobble(morsel, puppy["eat02"], time + .08);
        }
        food.Spatter(clip, Mouth, [Lands, .. Tugs], 0xe8565c, 0xfff0e0);
        yield return food;
    }

    static Piece[] Left(int bites)
    {
        Shape meat = Box(default, V(.095, .015, .075), .006f).Within(Cut.Distance, .01f);
        return
        [
            new(Bites[..bites].Aggregate(meat, (rest, bite) => rest.Without(bite, .004f)), 900, Marbling, .35f)
            {
                Cell = .002f,
            },
            new(Ring(Marrow + V(0, .014, .014), .012f, .0055f), 200, 0xfff8ec, .3f),
        ];
    }

    /// <summary>
    /// Later coats cover earlier ones, and a coat shows where its distance is below zero: fat
    /// within .009 of the outline, then brown over everything below .005, which leaves the marbling
    /// to the top face. Dropping Y makes veins and rim run straight down.
    /// </summary>
    static Ink Marbling(Vector3 p)
    {
        float veins = Abs(Noise(p with { Y = 0 } * V(26, 0, 34) + V(3, 0, 7))) * .03f - .0007f;
        return ((Ink)0xf2646a)
            .Mix(0xd83e4c, Noise(p * 40) + .4f)
            .With(0xffd4cc, veins, .001f)
            .With(0xfff0e0, -Cut.Distance(p with { Y = 0 }) - .009f, .001f)
            .With(0xb8463e, p.Y - .005f);
    }
}
