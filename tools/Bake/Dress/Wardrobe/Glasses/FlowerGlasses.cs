/*
 * Sculpts round wire frames and a ring of petals that OverEyes sets on both eyes.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Optician;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A daisy round each eye.</summary>
public sealed class FlowerGlasses()
    : Garment(Category.Glass, new Item("glasses_daisies", StylePack.Garden, new(Lemon, 0xffb0d4)))
{
    public override Piece[] Sculpt()
    {
        // The petals are laid out in a level ring, then stood upright to face forwards. They span
        // about .145 to .255 from the middle and so overlap the rim at .162.
        Shape petals = Egg(V(0, 0, .2), V(.052, .02, .055)).Around(10).Turned(90, 0, 0, Vector3.Zero);
        return
        [
            Frames(Ball(default, .162f), .024f, .17f),
            new Piece(OverEyes(petals), 1300, Ink.Accent, .3f) { Cell = .008f }.On(Bone.Head),
        ];
    }
}
