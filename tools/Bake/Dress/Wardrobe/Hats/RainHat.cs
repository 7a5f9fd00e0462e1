/*
 * Spins a profile into the hat, rings it with a band and stacks a duck on top, then has Hat tilt
 * and enlarge them as one. Beak and eyes are separate pieces because they have their own inks.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Milliner;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A shiny rain hat with a duckling sitting on top.</summary>
public sealed class RainHat()
    : Garment(Category.Headgear, new Item("rain_hat", StylePack.Everyday, new(0xffd83d, Sky), "rainy"))
{
    public override Piece[] Sculpt()
    {
        // The body's underside, .25 - .06 = .19, matches the height at which the hat's profile
        // starts, so the duck rests on the crown. Raise both together, along with beak and eyes.
        Shape duck = Union(
            [
                Egg(V(0, .25, 0), V(.075, .06, .095)),
                Ball(V(0, .335, .045), .058f),
                Cone(V(0, .26, -.05), .04f, V(0, .31, -.11), .014f),
            ],
            .02f
        );
        // Lathe's pairs are radius and height: from the top down the crown, out to the brim at
        // .35, and back underneath to the axis. The hat is moved .02 forward and the band is
        // centred there too; at the band's height the crown is about .216 wide, so the band at
        // .228 stands proud.
        return Hat(
            V(4, 0, -4),
            1.22f,
            new(
                Lathe(.02f, (0, .19), (.12, .18), (.19, .13), (.225, .02), (.35, -.06), (.21, -.01), (0, 0))
                    .Moved(V(0, 0, .02)),
                1200,
                Ink.Main,
                .5f
            ),
            new(Ring(V(0, .05, .02), .228f, .028f), 400, Ink.Accent, .4f),
            new(duck, 400, White),
            new(Egg(V(0, .325, .108), V(.032, .015, .03)), 80, Orange),
            new(Ball(V(.03, .352, .088), .011f).Paired(), 80, Night, 1)
        );
    }
}
