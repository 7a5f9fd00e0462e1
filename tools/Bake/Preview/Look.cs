using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>The lighting of clay.glsl, for pictures made in the bake.</summary>
public static class Look
{
    static readonly Vector3 Key = V(-.44, .558, .705);
    static readonly Vector3 Halfway = V(-.238, .302, .923);
    static readonly Vector3 Rim = V(.7, .64, -.1);

    /// <summary>How much of the key light gets past a head that lies this way from a point.</summary>
    public static float PastHead(Vector3 toHead, float onHead)
    {
        float along = Vector3.Dot(toHead, Key);
        return 1 - .65f * Smooth(.62f, .22f, (toHead - Key * along).Length()) * Smooth(0, .25f, along) * (1 - onHead);
    }

    /// <param name="n">The normal, with x to the right, y up and z towards the viewer.</param>
    public static Vector3 Light(Vector3 albedo, Vector3 n, float open, float gloss, float pastHead)
    {
        Vector3 shade = albedo * (new Vector3(.58f) + .42f * albedo) * V(.86, .76, .78);
        Vector3 colour = Vector3.Lerp(
            shade,
            albedo * V(1.03, 1.02, 1.01),
            Smooth(-.25f, .98f, Vector3.Dot(n, Key)) * pastHead
        );
        colour *= Vector3.Lerp(V(.74, .56, .54), Vector3.One, open);
        colour += albedo * V(.10, .07, .06) * Smooth(0, .9f, -n.Y) * open;

        float rim = Smooth(.45f, 1, 1 - n.Z) * (.10f + .42f * Smooth(0, .8f, Vector3.Dot(n, Rim)));
        colour = Vector3.Lerp(colour, V(1, .97, .93), open * rim);

        float highlight = Max(Vector3.Dot(n, Halfway), 0);
        float sheen = Pow(highlight, 8);
        colour += (Vector3.One - colour) * sheen * open * (.04f + .11f * albedo.X);
        return Vector3.Min(
            colour + new Vector3(gloss * (.62f * Smooth(.955f, .985f, highlight) + .14f * sheen)),
            Vector3.One
        );
    }
}
