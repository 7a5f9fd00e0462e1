/*
 * Assembles two side bags with flaps, a middle bag and a teddy, which OnBack puts in place, and
 * adds a girth that is not passed through OnBack. Bags and flaps derive from one box, and the
 * teddy's parts share one placement, so either group can be altered as a unit.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Saddler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A satchel from which a teddy looks out.</summary>
public sealed class Backpack()
    : Garment(Category.Ornaments, new Item("backpack", StylePack.Everyday, new(0x4cb4f0, Lemon)))
{
    const int Plush = 0xc98d58;

    public override Cover Cover => Category.Worn(Slot.Back, Slot.Tail);

    public override Snapshot IconView => new(Yaw: 68, Pitch: 18);

    public override bool NeedsMannequin => true;

    /// <summary>
    /// Teddy parts are modelled round the teddy's own middle and must go through the local Teddy
    /// function, or eyes, nose and muzzle would come away from the head. It applies the same spot,
    /// turn and size of 1.3 to each.
    /// </summary>
    public override Piece[] Sculpt()
    {
        // The teddy looks out to the side from which the puppy is mostly seen.
        static Piece Teddy(Shape shape, int triangles, Ink ink, float gloss = 0) =>
            new Piece(shape, triangles, ink, gloss).Placed(V(-.07, .3, -.19), V(0, -70, 0), 1.3f);
        // Just one bag; pairing happens where the pieces are made, after the flap has been
        // derived.
        Shape bags = Box(V(.34, -.15, -.04), V(.09, .14, .16), .055f).Turned(0, 0, 14);
        // The bag swollen by .014 and kept only above Y = -.14 becomes a flap that lies closely
        // over it. It follows changes to the bag's position and tilt.
        Shape flaps = bags.Inflated(.014f).Within(p => -.14f - p.Y, .02f);
        // The hearts sit at the flap's lower edge, Y = -.14, and at X = .445, about the flap's
        // outer face of .34 + .09 + .014. The ring at Y = .17 surrounds the teddy, whose body
        // reaches down to about .15.
        return
        [
            .. OnBack(
                new(Union([Box(V(0, .06, -.13), V(.22, .11, .17), .08f), bags.Paired()]), 800, Ink.Main),
                new(Union([flaps.Paired(), Ring(V(-.06, .17, -.17), .11f, .028f)]), 700, Ink.Accent),
                new(Heart(default, .045f).Turned(0, 90, 0).Moved(V(.445, -.14, -.04)).Paired(), 240, Red, .6f),
                Teddy(
                    Union(
                        [
                            Ball(default, .115f),
                            Ball(V(.09, .095, 0), .045f).Paired(),
                            Ball(V(.09, -.09, .1), .042f).Paired(),
                        ],
                        .01f
                    ),
                    600,
                    Plush
                ),
                Teddy(Egg(V(0, -.025, .095), V(.05, .04, .035)), 100, 0xffe6c0),
                Teddy(Union([Ball(V(.045, .03, .097), .015f).Paired(), Ball(V(0, -.01, .127), .017f)]), 150, Night, 1)
            ),
            Girth(Ink.Accent),
        ];
    }
}
