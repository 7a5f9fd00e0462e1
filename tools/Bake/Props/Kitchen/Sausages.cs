/*
 * Builds one prop of three parts that share a single sausage piece. Each part goes through the
 * same chain: it lies on the dish, is tossed into the bowl, bounces low on the spot, jiggles, and
 * is gobbled at its own tug. Links is matched to Tugs by index, so Tugs needs at least three
 * times. Toss starts from the part's last key, so the chain must stay in order of time.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>Three grilled sausages, which bounce off the dish one after another and are gobbled in turn.</summary>
public sealed class Sausages : PropMaker
{
    /// <summary>In the order in which they are eaten.</summary>
    static readonly (double Lands, Vector3 OnDish, Vector3 InBowl, Vector3 Turn)[] Links =
    [
        (.9, V(-.02, .018, -.042), V(0, .092, .008), V(25, -22, -5)),
        (.62, V(0, .018, 0), V(.004, .064, -.022), V(20, 8, 0)),
        (.3, V(.015, .018, .042), V(-.004, .062, .036), V(20, -6, 0)),
    ];

    public override string PuppyClips => "feed";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        Prop food = Held("feed_sausage");
        PropClip clip = food.Meal("feed_sausage_001", "feed_sausage_0010");
        Shape knot = Cone(V(.066, 0, -.012), .003f, V(.078, 0, -.018), .0065f);
        var sausage = new Piece(
            Union([Lock(V(-.05, 0, -.006), V(0, 0, .018), V(.05, 0, -.006), .018f, .02f, .018f), knot.Paired()], .003f),
            600,
            Grilled,
            .7f
        );
        foreach (var (i, (lands, onDish, inBowl, turn)) in Links.Index())
        {
            PropPart link = food.Add($"sausage_{i}", default, sausage);
            double leaves = lands - .28;
            // The lying must end before the toss begins. The third link leaves at .3 - .28 = .02,
            // while the dish is still tipping, so it lies until .019; the other two lie until .2.
            clip.OnDish(link, onDish, until: Math.Min(leaves - .001, Serving.DishTipped))
                .Toss(link, leaves, lands, inBowl, .055, turn)
                .Toss(link, lands + .001, lands + .2, inBowl, .022)
                .Jiggle(link, lands + .2, .2)
                .Gobble(link, puppy["eat02"], Tugs[i]);
        }
        food.Spatter(clip, Mouth, Tugs, 0xe8744c, 0xffb89c);
        yield return food;
    }

    static Ink Grilled(Vector3 p)
    {
        float along = p.X + p.Y * .5f;
        // Max keeps only what is inside all three bounds: bars .006 wide, .026 apart, within .04
        // of the middle and on the upper side. That leaves three bars, at -.026, 0 and .026.
        float marks = Max(Abs(float.Ieee754Remainder(along, .026f)) - .003f, Max(Abs(along) - .04f, -p.Y - .002f));
        return ((Ink)0xd4553a).Mix(0xf58c58, Smooth(-.012f, .018f, p.Y)).With(0x9c3826, marks, .0012f);
    }
}
