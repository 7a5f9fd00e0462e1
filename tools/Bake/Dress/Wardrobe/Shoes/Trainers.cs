/*
 * Splits the shoe by colour: the upper is one piece, and sole, toecap, ankle ring and laces are
 * merged into a second that shares one ink and one triangle budget.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Cobbler;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Shiny shoes with white soles, toecaps and laces.</summary>
public sealed class Trainers()
    : Garment(
        Category.Shoes,
        new("trainers_blue", StylePack.Everyday, new(0x4aa8f0), "cosy"),
        new("trainers_red", StylePack.Heroes, new(Red, Lemon), "hero")
    )
{
    public override Piece[] Sculpt()
    {
        // The toecap is the upper's own surface pushed out by .007 and kept inside a ball at the
        // toe, so it follows the curve and covers the upper there.
        Shape toecap = Upper.Inflated(.007f).Within(Ball(V(0, .03, .23), .11f).Distance, .01f);
        Shape lace = Cone(V(-.045, 0, 0), .013f, V(.045, 0, 0), .013f);
        Shape trim = Union([
            Sole(),
            toecap,
            Ring(V(0, .205, -.035), .112f, .03f),
            OnShoe(lace, V(0, .15, .17)),
            OnShoe(lace, V(0, .18, .13)),
        ]);
        return Shod(new(Paws(Upper), 900, Ink.Main, .3f), new(Paws(trim), 2200, Ink.Accent));
    }
}
