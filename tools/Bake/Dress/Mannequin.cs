/*
 * Models the toy dog that stands inside chest garments in their icons, blending the tailor's
 * dummy, a head, a muzzle and a tail into one body, with ears and face as separate pieces that
 * have their own inks.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models;

/// <summary>A plain toy dog with a small head, on which icons show the garments that would mean nothing empty.</summary>
public static class Mannequin
{
    /// <summary>
    /// Sculpted on first use and then shared, so all garments that need it reuse one figure.
    /// </summary>
    static readonly Lazy<Figure> Sculpted = new(() =>
        Figure.Of(Sculpture.Of(Pieces(), Swatches.SmallestTexture), new(0xfff1de, 0xe9c9a4))
    );

    public static Figure Figure => Sculpted.Value;

    static Piece[] Pieces()
    {
        Vector3 head = V(0, .95, .25);
        Shape dog = new Clay()
            .Add(0, Anatomy.TailorsDummy.AsShape())
            .Add(.03f, Egg(head, V(.26, .22, .24)))
            .Add(.05f, Egg(head + V(0, -.06, .21), V(.12, .085, .11)))
            .Add(.03f, Lock(V(0, .6, -.5), V(0, .66, -.7), V(0, .84, -.7), .06f, .06f, .03f))
            .AsShape();
        Shape ears = Egg(head + V(.27, .02, 0), V(.06, .15, .1)).Turned(0, 0, 22).Paired();
        // The nose reaches z = .25 + .315 + .03 = .595, a little beyond the muzzle's .57, so it
        // isn't swallowed.
        Shape face = Union([
            Egg(head + V(0, -.025, .315), V(.045, .03, .03)),
            Ball(head + V(.105, .045, .2), .03f).Paired(),
        ]);
        return [new(dog, 4000, Ink.Main) { Cell = .015f }, new(ears, 600, Ink.Accent), new(face, 400, 0x6b4a4a, .6f)];
    }
}
