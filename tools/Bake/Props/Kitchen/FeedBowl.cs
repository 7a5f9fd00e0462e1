/*
 * Builds the bowl, which is given no clip, and the dish, whose one clip holds it level, tips it
 * and takes it away. The bowl is modelled from BowlRim and BowlFloor, which the foods also use to
 * find where they land, so changing them moves both.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The puppy's bowl, shallow enough to show what is in it, and the dish from which cooked food slides into it.</summary>
public sealed class FeedBowl : PropMaker
{
    static readonly Shape DotRing = Ball(V(0, 0, .081), .0055f).Around(14);

    public override IEnumerable<Prop> Make(ClipBook puppy) => [Bowl(), Dish()];

    static Prop Bowl()
    {
        var bowl = new Prop("feed_bowl") { Origin = BowlSpot };
        Shape body = Lathe(
            .006f,
            (0, .006),
            (.128, .006),
            (.113, BowlRim - .014),
            (.106, BowlRim - .014),
            (.088, BowlFloor - .006),
            (0, BowlFloor - .006)
        );
        // The tilt of -19 degrees follows the wall, which draws in by .015 over a rise of .042.
        // The yaw must come last and about the origin, so that it carries the badge round the bowl
        // instead of spinning it in place.
        Shape OnSide(Shape badge, float yaw) =>
            badge.Turned(-19, 0, 0).Moved(V(0, .024, .1275)).Turned(0, yaw, 0, Vector3.Zero);
        Shape print = Paw(default, .06f);
        // The paw stands in the x-y plane, so z is fed in as -y, which lays it flat with its toes
        // towards -z.
        Ink Glaze(Vector3 p) =>
            ((Ink)0xcdbcfc)
                .Mix(0xa88cf0, Smooth(.08f, .1f, Hypot(p.X, p.Z)))
                .With(0xf0e8ff, print.Distance(V(p.X, -p.Z, 0)), .001f);
        // One profile is split by radius to give it two colours. The two overlap from .104 to
        // .107, under the yellow ring, which hides the seam.
        bowl.Add(
            "feed_bowl_001",
            V(0, .03, 0),
            new Piece(body.Within(p => .104f - Hypot(p.X, p.Z), .002f), 1100, 0x38b4f2, .1f)
            {
                Cell = .002f,
                ShadedBy = _ => 1,
            },
            new Piece(body.Within(p => Hypot(p.X, p.Z) - .107f, .002f), 600, Glaze) { Cell = .002f, ShadedBy = _ => 1 },
            new Piece(Ring(V(0, BowlRim - .008, 0), .111f, .0105f), 1500, 0xffd84a, .4f) { Cell = .0016f },
            new Piece(OnSide(Paw(default, .02f), 3), 320, 0xfff8ee),
            new Piece(OnSide(Heart(default, .012f), 33), 120, 0xff8cbe),
            new Piece(OnSide(Heart(default, .012f), -27), 120, 0xff8cbe)
        );
        bowl.Shadow("shadow", V(-.008, -.003, .004), .18f);
        return bowl;
    }

    static Prop Dish()
    {
        Prop prop = Held("feed_dish");
        PropPart dish = prop.Add(
            "dish",
            default,
            new Piece(Lathe(.004f, (0, -.01), (.06, -.01), (.098, .003), (.07, -.004), (0, -.004)), 600, Dots, .3f)
            {
                Cell = .002f,
            },
            new Piece(Ring(V(0, .005, 0), .101f, .0065f), 1000, 0x58b8f5, .4f) { Cell = .002f }
        );
        prop.Clip("feed_dish_001", Eating, Wrap.ClampForever)
            .Key(dish, 0, Hand, Serving.DishLevel)
            .Key(dish, Serving.DishTipped, turn: Serving.DishTilt)
            .Key(dish, .75)
            .Key(dish, 1.2, Hand + V(-.06, .03, 0), V(30, 0, 6))
            .PopAway(dish, 1.25);
        return prop;
    }

    /// <summary>
    /// The edges given to Smooth run backwards, so the tint fills the middle and fades out from
    /// .062 to .068. Dropping Y keeps the dots the same size wherever the slope meets them.
    /// </summary>
    static Ink Dots(Vector3 p) =>
        ((Ink)0xfffaf2)
            .Mix(0xdcefff, Smooth(.068f, .062f, Hypot(p.X, p.Z)))
            .With(0xff8cbe, DotRing.Distance(p with { Y = 0 }), .001f);
}
