/*
 * Builds a headband hat in a space centred on the hat, then hands the pieces to Hat, which seats
 * them on the head. The feelers are fused with the headband into one piece, while the bobbles are
 * a second piece because their ink varies by position.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Milliner;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Two feelers with striped bobbles, on a headband.</summary>
public sealed class Antennae()
    : Garment(Category.Headgear, new Item("antennae", StylePack.Garden, new(0xffd23a, Night), "bee"))
{
    public override int TextureSize => 128;

    public override Snapshot IconView => new(Yaw: 10, Pitch: 5);

    /// <summary>
    /// Two stripes lie .032 either side of a slanted middle line, each .013 to either side of its
    /// own centre. At X = .23 they cover Y .285 to .311 and .349 to .375. Abs(p.X) mirrors the
    /// slant, so both bobbles match.
    /// </summary>
    public override Piece[] Sculpt() =>
        Hat(
            default,
            1,
            new(
                Union(
                    [Headband, Lock(V(.11, 0, .1), V(.09, .24, .1), V(.21, .32, .17), .026f, .018f, .018f).Paired()],
                    .02f
                ),
                900,
                Ink.Accent,
                .3f
            )
            {
                Cell = .009f,
            },
            new(
                Ball(V(.23, .33, .18), .08f).Paired(),
                400,
                p => Ink.Main.With(Ink.Accent, Abs(Abs(p.Y - .33f + (Abs(p.X) - .23f) * .6f) - .032f) - .013f),
                .4f
            )
        );
}
