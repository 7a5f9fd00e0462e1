/*
 * Builds two props on one timeline: a bag that tips and pours, and a heap of 37 biscuits that drop
 * from the spout and are later swallowed. Both use Spout, so the biscuits appear where the bag
 * pours. Each biscuit's place, turn and fall come from its index, with nothing random, so the
 * scatter comes out the same each time.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A bag of biscuits, which rattle into a heap and are munched from the top down.</summary>
public sealed class DogFood : PropMaker
{
    static readonly Vector3 Spout = V(-.085, .185, .04);

    /// <summary>The heap, from the bottom up.</summary>
    static readonly (int Count, double Radius, double Y)[] Layers =
    [
        (20, .086, .053),
        (12, .062, .069),
        (5, .034, .085),
    ];

    public override IEnumerable<Prop> Make(ClipBook puppy) => [Bag(), Biscuits()];

    static Prop Bag()
    {
        Prop prop = Held("feed_dogfood_container");
        // Within cuts the top to a scalloped edge between .064 and .070, and Without hollows out
        // the opening.
        Shape sack = Union([Box(default, V(.054, .074, .026), .016f), Egg(V(0, -.015, 0), V(.058, .06, .036))], .015f)
            .Within(p => p.Y - .064f - .006f * Abs(Sin(p.X * 150)), .002f)
            .Without(Box(V(0, .08, 0), V(.046, .04, .019), .012f), .003f);
        static Ink Print(Vector3 p) =>
            ((Ink)0xffa636)
                .With(0xf5485e, Min(.048f - p.Y, p.Y + .054f), .001f)
                .With(0xfff8e8, Hypot(p.X, p.Y + .004f) - .037f, .001f);
        PropPart bag = prop.Add(
            "bag",
            default,
            new Piece(sack, 1300, Print, .25f) { Cell = .002f },
            new Piece(Paw(V(0, -.004, .036), .026f), 320, 0xb8642c)
        );
        prop.Pour("feed_dogfood_001", bag, Spout, opening: .06, shake: 6);
        return prop;
    }

    static Prop Biscuits()
    {
        Prop food = Standing("feed_dogfood");
        PropClip clip = food.Meal("feed_dogfood_002", "feed_dogfood_0020");
        Shape knuckle = Union([Ball(V(.014, .006, 0), .008f), Ball(V(.014, -.006, 0), .008f)]);
        Piece[] kinds =
        [
            new(Star(default, .021f), 130, 0xf6c070),
            new(Heart(default, .018f), 100, 0xee7444),
            new(Union([knuckle.Paired(), Cone(V(-.012, 0, 0), .0065f, V(.012, 0, 0), .0065f)], .003f), 130, 0xc07c40),
        ];
        Vector3[] heap =
        [
            .. Layers.SelectMany(layer =>
                Enumerable.Range(0, layer.Count).Select(i => Spread(i, layer.Count, layer.Radius, layer.Y))
            ),
        ];
        // Sorted from a point .06 above the mouth, which favours high biscuits on the puppy's
        // side. The rank * 8 / 37 then picks the munch: ranks 0 to 4 go at the first, rank 36 at
        // the eighth.
        Vector3[] nearestFirst = [.. heap.OrderBy(place => (place - Mouth - V(0, .06, 0)).Length())];
        foreach (var (i, place) in heap.Index())
        {
            // Adding i / 3 shifts the order by one every three biscuits: 0 1 2, then 1 2 0, then 2
            // 0 1.
            PropPart biscuit = food.Add($"biscuit_{i}", default, kinds[(i + i / 3) % kinds.Length]);
            // The last biscuit, i = 36, starts at about 1.23 and settles at 1.57, before eating
            // begins at 2.
            double falls = .16 + 1.1 * i / heap.Length;
            // Scale 0 hides it until a frame before its fall, and the second, lower toss to the
            // same place is its bounce.
            clip.Key(biscuit, falls - Frame, Spout + Spread(i % 5, 5, .02, i % 3 * .012 - .012), scale: 0)
                .Key(biscuit, falls, scale: 1)
                .Toss(
                    biscuit,
                    falls + .001,
                    falls + .2,
                    place,
                    .035,
                    V(-55 + i * 13 % 30, i * 47 % 80 - 40, i * 97 % 360)
                )
                .Toss(biscuit, falls + .201, falls + .34, place, .012)
                .Swallow(biscuit, Munches[Array.IndexOf(nearestFirst, place) * Munches.Length / heap.Length]);
        }
        food.Spatter(clip, Mouth - V(0, .015, 0), Munches, 0xf6c070, 0xb0703a);
        return food;
    }
}
