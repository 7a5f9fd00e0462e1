using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A dress is a bodice, and tiers of cloth that are gathered at the waist and flare out towards the tail.</summary>
public static class Dressmaker
{
    const float WaistRadius = .3f;
    const float Sag = .18f;

    /// <summary>Far softer than the skin, so that a skirt is pushed along by the legs without being torn between them.</summary>
    const float Drape = .3f;

    /// <summary>How far behind the waistband a point is.</summary>
    public static readonly Field Behind = Plane(V(0, .5, -.05), V(0, -.2, -1));

    public static Shape PuffSleeves => Egg(V(.24, .49, .17), V(.15, .125, .17)).Paired();

    /// <summary>Hides the seam between bodice and skirt.</summary>
    public static Shape Sash => Hem(p => Behind(p) + .015f, .03f, .03f);

    public static Piece Bodice(Pattern print) => new Piece(Shell(.022f, Top), 1200, print).Fitted();

    /// <summary>The angle round a skirt, from 0 on the spine.</summary>
    public static float Bearing(Vector3 p) => Atan2(p.X, p.Y - .42f);

    /// <summary>A cut so far behind the waistband, which waves as <paramref name="edge"/> says for each bearing and ends above the paws.</summary>
    public static Field SkirtHem(float length, Func<float, float> edge) =>
        p => SmoothMax((Behind(p) - length - edge(Bearing(p))) * .85f, .19f - p.Y, .16f);

    /// <param name="flare">How far it stands off the body at its widest.</param>
    /// <param name="from">Where it starts, if a shorter tier hides the rest.</param>
    public static Piece Skirt(float flare, int pleats, Field hem, int triangles, Pattern print, float from = -.02f)
    {
        float Cloth(Vector3 p)
        {
            float open = 1 - Exp(-Max(Behind(p), -.05f) * 5.5f);
            float fold = Cos(Bearing(p) * pleats) * .024f * open;
            float radius = Hypot(p.X, p.Y - .5f + Sag * open);
            return Abs(radius - WaistRadius - flare * open - fold) * (.55f + .35f * open) - .015f;
        }
        Shape skirt = new Shape(Cloth, V(0, .5, -.3), .85f).Within(p => Max(hem(p), from - Behind(p)), .02f);
        return new Piece(skirt, triangles, print).Draped();
    }

    public static Piece Draped(this Piece piece) =>
        piece.HeldBy(p => Anatomy.TailorsDummy.Weights(p with { Y = Max(p.Y, .42f), Z = Min(p.Z, -.14f) }, Drape));
}
