/*
 * Combines boots and turned-down tops cut from the leg field with soles and buckles modelled on
 * one shoe.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Cobbler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Leather boots with turned-down tops and golden buckles.</summary>
public sealed class PirateBoots()
    : Garment(Category.Shoes, new Item("pirate_boots", StylePack.Pirates, new(Leather, 0xc98d58), "pirate"))
{
    public override Piece[] Sculpt()
    {
        // The cutter is .1 deep against the plate's .016, so the hole goes right through.
        Shape buckle = Box(default, V(.056, .044, .016), .012f).Without(Box(default, V(.028, .018, .1), .01f), .008f);
        // The turned-down top stands .052 off the leg, outside the shaft's .028, and spans heights
        // .179 to .251, which hides the shaft's edge at .24.
        return Shod(
            new(Boot(.24f), 900, Ink.Main, .4f),
            new(OnTrunk(p => SmoothMax(Legs(p) - .052f, Abs(p.Y - .215f) - .036f, .025f)), 700, Ink.Accent),
            new(Paws(Sole(.024f)), 480, Night),
            new(Paws(OnShoe(buckle, V(0, .135, .19), .004f)), 720, Gold, .8f)
        );
    }
}
