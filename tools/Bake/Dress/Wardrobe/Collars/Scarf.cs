/*
 * Wraps a thick hem round the neck and hangs two flattened ends with bobbles from a knot at one
 * side.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A thick striped scarf with bobbles on its ends.</summary>
public sealed class Scarf() : Garment(Category.Choker, new Item("scarf", StylePack.Everyday, new(0x9a6cf0)))
{
    public override int TextureSize => 256;

    public override Piece[] Sculpt()
    {
        static Shape End(double x, double y) =>
            Lock(V(.09, .62, .46), V(x, .55, .5), V(x, y, .46), .05f, .065f, .06f).Flattened(Vector3.UnitZ, .55f);
        // Each bobble is placed by hand .075 below the tip of its end, so moving an end means
        // moving its bobble too.
        static Shape Bobble(double x, double y) => Pompom(V(x, y, .46), new(.025f), .026f, 10);
        Vector3 knot = V(.1, .6, .4);
        // The angle times .3 is a length round a circle of that radius, and a twelfth of its
        // circumference is the stripe period. A whole number of stripes hides the seam at the
        // back, where Atan2 jumps from pi to -pi. Ends and bobbles share one pin, which keeps them
        // together.
        return
        [
            new Piece(
                Hem(p => Neckline(p) + .035f, .062f, .04f),
                800,
                p => Ink.Main.With(Ink.Accent, Stripes(Atan2(p.X, p.Z - .17f) * .3f, Tau * .3f / 12, .4f))
            ).Fitted(),
            new Piece(
                Union([End(.04, .41), End(.17, .46)]),
                500,
                p => Ink.Main.With(Ink.Accent, Stripes(p.Y, .09f, .4f))
            ).PinnedAt(knot),
            new Piece(Union([Bobble(.04, .335), Bobble(.175, .385)]), 400, Ink.Accent).PinnedAt(knot),
        ];
    }
}
