/*
 * Cuts a thin curved sheet to a point below the throat for the kerchief, and closes it with a band
 * and a knot behind the neck.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Jeweller;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A kerchief printed with spots, knotted at the nape.</summary>
public sealed class Bandana() : Garment(Category.Choker, new Item("bandana", StylePack.Pirates, new(0x3f9cf0)))
{
    public override Piece[] Sculpt()
    {
        // Negative inside the cloth, whose point is at y = .37 and whose sides rise by 1.05 for
        // each unit of x. The factor .7 is about 1 / sqrt(1 + 1.05²), which makes this a true
        // distance from the edge.
        static float Edge(Vector3 p) => (.37f + Abs(p.X) * 1.05f - p.Y) * .7f;
        // The border line runs from .023 to .037 inside the edge, and spots begin only at .045, so
        // the two never touch.
        static Ink Print(Vector3 p) =>
            Ink.Main.With(
                Ink.Accent,
                Min(Abs(Edge(p) + .03f) - .007f, Max(Dots(p.X, p.Y, .06f).Length() - .013f, Edge(p) + .045f))
            );
        Shape cloth = new(
            p =>
                SmoothMax(
                    Abs(p.Z - .465f + p.X * p.X * 1.9f + Abs(p.Y - .55f) * .08f) - .02f,
                    Max(Edge(p), Neckline(p) + .03f),
                    .02f
                ),
            V(0, .53, .4),
            .36f
        );
        // At 180 degrees RoundNeck aims for (0, .815, -.12), the back of the neck.
        return
        [
            new Piece(cloth, 500, Print).Fitted(),
            new Piece(
                Union([
                    NeckBand(.034f),
                    RoundNeck(Union([Ball(default, .04f), Petal(.14, -.07, .04f).Paired()]), 180, .08f),
                ]),
                1000,
                Ink.Main
            ).Fitted(),
        ];
    }
}
