/*
 * Sculpts a spotted bodice and skirt, a scalloped collar, a sash with buttons and a bow. The hem
 * field both cuts the skirt and places the coloured band along its edge. The bow is drawn round
 * the origin, then tipped and moved to the back, where it hangs on the spine bone alone.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Dressmaker;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A spotted frock with a round collar and a big bow on the back.</summary>
public sealed class SunDress() : Garment(Category.Dress, new Item("sun_dress", StylePack.Seaside, new(0x4cb4f0)))
{
    public override Cover Cover => Category.Worn(Slot.Chest, Slot.Tail, Slot.Back);

    public override Piece[] Sculpt()
    {
        // Fourteen scallops to match the 14 pleats, so each fold ends in one.
        Field hem = SkirtHem(.42f, a => .035f * Abs(Cos(a * 7)));
        // Six scallops, from .04 deep in the notches to .11 at their fullest. The square root
        // rounds them out and leaves the notches sharp.
        Shape collar = Shell(
            .042f,
            p => Max(Neckline(p) - .02f, -Neckline(p) - .04f - .07f * Sqrt(Abs(Sin(Atan2(p.X, p.Z - .17f) * 3))))
        );
        return
        [
            Bodice(p => Ink.Main.With(Ink.Accent, Dots(Atan2(p.X, p.Z - .1f) * .3f, p.Y, .09f).Length() - .019f)),
            Skirt(
                .26f,
                14,
                hem,
                1700,
                p =>
                    Ink.Main.With(
                        Ink.Accent,
                        Min(-hem(p) - .045f, Dots(Bearing(p) * .5f, Behind(p), .11f).Length() - .027f)
                    )
            ),
            new Piece(Union([collar, Cuffs]), 1100, Ink.Accent).Fitted(),
            new Piece(Union([Sash, Buttons(.026f, .026f, .52, .44)]), 500, Lemon).Fitted(),
            new Piece(Ribbon(1.5f).Turned(-125, 0, 0).Moved(V(0, .93, -.24)), 600, Lemon).On(Bone.Spine),
        ];
    }
}
