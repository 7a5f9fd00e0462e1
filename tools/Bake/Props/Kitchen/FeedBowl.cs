using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The puppy's bowl, shallow enough to show what is in it, and the dish from which cooked food slides into it.</summary>
public sealed class FeedBowl : PropMaker
{
    public override IEnumerable<Prop> Make(ClipBook puppy) => [Bowl(), Dish()];

    static Prop Bowl()
    {
        var bowl = new Prop("feed_bowl") { Origin = BowlSpot };
        Shape body = Lathe(
            .006f,
            (0, .006),
            (.128, .006),
            (.112, BowlRim - .01),
            (.104, BowlRim - .01),
            (.088, BowlFloor - .006),
            (0, BowlFloor - .006)
        );
        Shape OnSide(Shape badge, float yaw) =>
            badge.Turned(-19, 0, 0).Moved(V(0, .027, .1265)).Turned(0, yaw, 0, Vector3.Zero);
        bowl.Add(
            "feed_bowl_001",
            V(0, .03, 0),
            new Piece(body.Within(p => .104f - Hypot(p.X, p.Z), .002f), 900, 0xff5a6e, .45f),
            new Piece(body.Within(p => Hypot(p.X, p.Z) - .107f, .002f), 500, 0x8edcf5, .2f),
            new Piece(Ring(V(0, BowlRim - .008, 0), .11f, .009f), 900, 0xfff8ee, .45f) { Cell = .002f },
            new Piece(OnSide(Paw(default, .02f), 3), 320, 0xfff8ee),
            new Piece(OnSide(Heart(default, .012f), 33), 120, 0xffd84a),
            new Piece(OnSide(Heart(default, .012f), -27), 120, 0xffd84a)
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
            new Piece(Lathe(.004f, (0, -.01), (.06, -.01), (.1, .004), (.07, -.004), (0, -.004)), 600, 0xfffaf2, .3f)
            {
                Cell = .002f,
            },
            new Piece(Ring(V(0, .005, 0), .101f, .0055f), 700, 0x58b8f5, .4f) { Cell = .002f }
        );
        prop.Clip("feed_dish_001", Eating, Wrap.ClampForever)
            .Key(dish, 0, Hand, Serving.DishLevel)
            .Key(dish, Serving.DishTipped, turn: Serving.DishTilt)
            .Key(dish, .75)
            .Key(dish, 1.2, Hand + V(-.06, .03, 0), V(30, 0, 6))
            .PopAway(dish, 1.25);
        return prop;
    }
}
