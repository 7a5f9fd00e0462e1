/*
 * Sculpts frames and lenses from one outline, so the glass always fits the rims. Sunset paints the
 * lenses in head space, after they have been placed over the eyes.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Optician;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Broad frames whose lenses mirror a sunset.</summary>
public sealed class Sunglasses() : Garment(Category.Glass, new Item("sunglasses", StylePack.Seaside, new(0xfffcf6)))
{
    public override int TextureSize => 256;

    public override Piece[] Sculpt()
    {
        Shape outline = Biscuit(1, .09f, (-.085, .06), (.11, .075), (.07, -.055), (-.04, -.055)) with { Reach = .24f };
        Shape lens = Egg(default, V(.3, .3, .028)).Within(p => outline.Distance(p with { Z = 0 }), .01f);
        return [Frames(outline, .026f, .19f), new Piece(OverEyes(lens), 400, Sunset, .5f).On(Bone.Head)];
    }

    static Ink Sunset(Vector3 p)
    {
        Vector3 h = p - HeadCentre;
        // Measures x from the middle of whichever eye is nearer, so both lenses get streaks
        // leaning the same way and not mirrored.
        float slant = h.X - CopySign(.245f, h.X) - h.Y * .6f;
        Ink glass = ((Ink)0xff6fa8).Mix(0x40328c, Smooth(-.16f, .1f, h.Y));
        // Min joins two streaks, one .048 wide and a thin one of .016.
        return glass.With(glass.Mix(White, .55f), Min(Abs(slant + .07f) - .024f, Abs(slant + .015f) - .008f));
    }
}
