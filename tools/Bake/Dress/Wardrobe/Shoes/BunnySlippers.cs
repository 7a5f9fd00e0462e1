/*
 * Models one slipper at the origin in three pieces, which Paws repeats under all four legs and
 * Shod weights to the body.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Cobbler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Soft slippers with long ears and pink noses.</summary>
public sealed class BunnySlippers()
    : Garment(Category.Shoes, new Item("bunny_slippers", StylePack.Everyday, new(0xe6dcff)))
{
    public override Piece[] Sculpt()
    {
        // The ear is tilted about its root while that still lies at the origin; moved first, it
        // would swing away from the shoe. Outer and inner ears share these steps, so they stay in
        // line.
        static Shape Ears(Shape ear) => ear.Turned(22, 0, 0, Vector3.Zero).Moved(V(.04, .14, .125)).Paired();
        Shape pink = Union([
            Ears(Petal(.05, .15, .02f, .014f).Moved(V(.006, .02, .016))),
            Egg(V(0, .085, .222), V(.028, .02, .018)),
        ]);
        return Shod(
            new(Paws(Union([Upper, Ears(Petal(.065, .195, .04f, .026f))], .015f)), 1600, Face),
            new(Paws(pink), 520, Pink),
            new(Paws(Union([Ring(V(0, .2, -.035), .112f, .03f), Ball(V(0, .09, -.18), .045f)])), 900, White)
        );
    }

    /// <summary>
    /// Abs(p.X) makes two eyes and two cheeks from one circle of each, and .1 - p.Z keeps them off
    /// the sides and heel.
    /// </summary>
    static Ink Face(Vector3 p) =>
        Ink
            .Main.With(Night, Max(Hypot(Abs(p.X) - .06f, p.Y - .118f) - .016f, .1f - p.Z))
            .With(Pink, Max(Hypot(Abs(p.X) - .1f, p.Y - .07f) - .02f, .1f - p.Z), .012f);
}
