/*
 * Builds heart-shaped frames from one slanted cone, mirrored into a heart here and mirrored again
 * by Frames for the other eye.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Optician;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Frames in the shape of two hearts.</summary>
public sealed class HeartGlasses() : Garment(Category.Glass, new Item("glasses_hearts", StylePack.Party, new(0xff5c9e)))
{
    public override Piece[] Sculpt() =>
        [Frames(Cone(V(.085, .075, 0), .118f, V(0, -.17, 0), .025f).Paired().Moved(V(.015, .01, 0)), .024f, .21f)];
}
