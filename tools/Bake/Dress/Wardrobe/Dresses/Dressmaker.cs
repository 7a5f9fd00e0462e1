using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A dress is a bodice and one or more bells of cloth that hang over the hindquarters.</summary>
public static class Dressmaker
{
    const float Middle = -.29f;

    /// <summary>Far more than the skin's, so that a skirt is pushed along by the legs without being torn between them.</summary>
    const float Drape = .3f;

    public static Piece Bodice(Pattern print) => new Piece(Shell(.022f, Top), 1400, print).Fitted();

    public static Shape PuffSleeves => Egg(V(.225, .5, .17), V(.135, .115, .15)).Paired();

    /// <summary>The angle round a skirt, from 0 under the tail.</summary>
    public static float Bearing(Vector3 p) => Atan2(p.X, Middle - p.Z);

    /// <summary>A pleated bell with no lower edge yet. Each tier further out has a greater <paramref name="fullness"/>.</summary>
    public static Field Bell(float fullness, int pleats)
    {
        Field dome = Egg(V(0, .22, Middle), V(.49 + fullness, .585 + fullness * .5, .46 + fullness)).Distance;
        return p =>
            SmoothMin(
                dome(p) - Cos(Bearing(p) * pleats) * .018f * Smooth(.75f, .3f, p.Y),
                Dummy(p) - .035f - fullness * .5f,
                .04f
            );
    }

    /// <summary>A cut at some height that waves as <paramref name="edge"/> says for each bearing, and keeps clear of the front legs.</summary>
    public static Field SkirtHem(float height, Func<float, float> edge) =>
        p => SmoothMax((height + edge(Bearing(p)) - p.Y) * .85f, p.Z - .01f + Max(0, .5f - p.Y) * .25f, .1f);

    public static Piece Skirt(Field bell, Field hem, int triangles, Pattern print, float gloss = 0) =>
        new Piece(OnTrunk(bell).Within(hem, .03f) with { Reach = .9f }, triangles, print, gloss).Draped();

    public static Piece Draped(this Piece piece) =>
        piece.HeldBy(p => Anatomy.TailorsDummy.Weights(p with { Z = Min(p.Z, -.14f) }, Drape));

    /// <summary>Hides the seam between bodice and skirt.</summary>
    public static Shape Sash => Hem(p => p.Z - .015f, .036f, .04f).Within(p => .36f - p.Y, .02f);
}
