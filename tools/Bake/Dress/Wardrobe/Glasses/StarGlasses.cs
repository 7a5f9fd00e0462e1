/*
 * Builds star frames from ten corners, spaced evenly round a circle and joined into a flat outline
 * for Frames.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Optician;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A pop star's frames.</summary>
public sealed class StarGlasses() : Garment(Category.Glass, new Item("glasses_stars", StylePack.Party, new(0xffc928)))
{
    public override Piece[] Sculpt()
    {
        static (double, double) Corner(int i) =>
            (Sin(i * Tau / 10 + .2f) * Radius(i), Cos(i * Tau / 10 + .2f) * Radius(i));
        // Even corners are the five points and odd ones the notches between.
        static float Radius(int i) => i % 2 == 0 ? .235f : .145f;
        Shape star = Biscuit(1, .012f, [.. Enumerable.Range(0, 10).Select(Corner)]).Moved(V(.02, .01, 0));
        // The reach must cover the points, which lie .235 out.
        return [Frames(star with { Reach = .26f }, .023f, .24f)];
    }
}
