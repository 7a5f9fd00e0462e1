/*
 * Sets leaves, two sizes of blossom and their centres on a ring, using one local helper for the
 * tilt and position of them all. Around then repeats the result about the vertical axis, and Hat
 * seats the wreath.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Milliner;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A wreath of leaves and blossoms.</summary>
public sealed class FlowerCrown()
    : Garment(Category.Headgear, new Item("flower_crown", StylePack.Fairytale, new(Pink), "fairy"))
{
    public override Snapshot IconView => new(Yaw: 0, Pitch: 20);

    public override Piece[] Sculpt()
    {
        // Takes a shape modelled at the origin facing forward, tips its face upward, carries it
        // out to the ring and only then swings it round. Swinging before the move would spin it on
        // the spot.
        static Shape Wreathed(Shape shape, float turn) =>
            shape.Turned(-32, 0, 0, Vector3.Zero).Moved(V(0, .015, .285)).Turned(0, turn, 0, Vector3.Zero);
        // Large blossoms stand at 0, 90, 180 and 270 degrees and small ones 45 degrees further on,
        // so eight yellow centres at 45-degree steps hit them all. Changing one count or start
        // angle breaks that match.
        return Hat(
            V(12, 0, 0),
            1.1f,
            new(
                Union([Ring(V(0, -.025, 0), .255f, .028f), Wreathed(Petal(0, .14, .036f, .018f), 20).Around(9)]),
                700,
                Leaf
            )
            {
                Cell = .008f,
            },
            new(Wreathed(Flower(.11f), 0).Around(4), 1000, Ink.Main) { Cell = .008f },
            new(Wreathed(Flower(.088f), 45).Around(4), 900, White) { Cell = .008f },
            new(Wreathed(Ball(V(0, 0, .018), .031f), 0).Around(8), 400, Lemon)
        );
    }
}
