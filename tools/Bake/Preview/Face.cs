/*
 * Works out, for one point on the head, how the cheek, mouth, brow and eye of a pose change its
 * colour. Paint takes a position in the rest pose, so the features stay put however the head is
 * turned, and mirrors x so that one set of shapes does for both halves. Cheek, mouth and lids tint
 * the caller's albedo in that order, while a point on an open eye gets a finished colour back
 * instead.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>The face of face.glsl, for pictures made in the bake. Its edges are hard: snapshots take many samples a pixel.</summary>
public sealed class Face(Pose pose, Vector2 eyeContact, Painting coat)
{
    readonly float shut = Math.Clamp(pose[Dial.Shut], 0, 1);
    readonly float sad = pose[Dial.Sad];
    readonly Vector2 look = eyeContact + new Vector2(pose[Dial.LookX], pose[Dial.LookY]);
    /// <summary>
    /// Iris and brow colours are read from fixed spots in the coat's texture, so its layout must
    /// keep them there.
    /// </summary>
    readonly Vector3 irisHue = coat.At(new(.3f, .5f)).AsVector3();
    readonly Vector3 browHue = coat.At(new(.7f, .5f)).AsVector3();

    /// <summary>Paints into the coat, and returns the eye's colour where there is one.</summary>
    public Vector3? Paint(Vector3 rest, ref Vector3 albedo, ref float open)
    {
        Vector3 h = rest with { X = Abs(rest.X) } - Skeleton.HeadCentre;
        if (h.Z < .12f || h.Y < -.45f)
            return null;
        float cheek = Smooth(1, .25f, Hypot((h.X - .365f) / .115f, (h.Y + .175f) / .075f));
        albedo = Vector3.Lerp(albedo, V(1, .5, .52), (.34f + .4f * pose[Dial.Blush]) * cheek);
        if (h.Z > .2f)
            PaintMouth(h, ref albedo, ref open);
        return PaintEye(
            new(((h.X - .24f) * .92f - (h.Z - .392f) * .39f) / .13f, (h.Y - .005f) / .142f),
            Sign(rest.X),
            ref albedo
        );
    }

    void PaintMouth(Vector3 h, ref Vector3 albedo, ref float open)
    {
        float overLip = h.Y - Anatomy.UpperLip(h.X) - .008f;
        // The greatest of three bounds, so it is negative only under the upper lip, above the
        // lower lip and within .19 of the middle.
        float hollow = Max(Max(overLip, (Anatomy.LowerLip(h.X) - h.Y) * .7f), h.X - .19f);
        bool smile = Abs(overLip) < .0095f * Smooth(.205f, .17f, h.X) && h.X < float.Lerp(.192f, .118f, sad);
        if (hollow < 0)
            albedo = Vector3.Lerp(albedo, V(.66, .2, .27), Smooth(0, .15f, pose[Dial.Mouth]));
        if (smile || (h.X < .0055f && Abs(h.Y + .195f) < .05f))
            albedo = Vector3.Lerp(albedo, V(.4, .17, .17), Smooth(0, .02f, h.Z - .485f + .9f * Max(h.X - .12f, 0)));
        open = float.Lerp(open, .85f, Smooth(.03f, 0, hollow) * Smooth(.3f, 0, pose[Dial.Mouth]));
    }

    Vector3? PaintEye(Vector2 e, int side, ref Vector3 albedo)
    {
        float bow = 1 - e.X * e.X;
        float seam = float.Lerp(-.12f - .36f * bow, -.28f + .52f * bow, pose[Dial.Joy]);
        // Vanishes at both ends of a blink and is strongest half way, where shut * (1 - shut) is
        // .25.
        float droop = shut * (1 - shut) * (1.1f * bow - .3f - .6f * e.X);
        float top = e.Y - float.Lerp(.55f + .42f * bow - sad * (.04f + .42f * e.X), seam, shut) - droop;
        // Squaring shut makes the lower lid lag: at .5 the upper lid has gone half way to the
        // seam, the lower one a quarter.
        float bottom =
            float.Lerp(float.Lerp(-.7f - .28f * bow, -.8f + .1f * bow, pose[Dial.Squint]), seam, shut * shut) - e.Y;
        float lash = Max(
            (e - new Vector2(.045f, .12f) * (1 - shut)).Length() - 1.085f,
            Max(top - .09f - .08f * Max(bow, 0), bottom - .02f)
        );
        albedo =
            lash < 0 ? V(.21, .11, .11) : albedo * Vector3.Lerp(Vector3.One, V(.9, .83, .8), Smooth(.35f, 0, lash));

        Vector2 b = e - new Vector2(-.08f - .1f * sad, 1.56f + .2f * pose[Dial.Brow] - .22f * shut);
        b += new Vector2(-b.Y, b.X) * (.2f + .36f * sad);
        if (Hypot(b.X / .43f, (b.Y + (.55f - .95f * sad) * b.X * b.X) / (.13f - .05f * Math.Clamp(b.X, -1, 1))) < 1)
            albedo = browHue;

        // With shut at 1 both lids lie on the seam and top + bottom is 0, so no point is inside;
        // the limit of .97 also drops the last thin slit.
        bool isOpen = e.Length() < 1 && top < 0 && bottom < 0 && shut < .97f;
        return isOpen ? Eyeball(e, side, Min(-top, 1.25f - Hypot(e.X, e.Y + .25f))) : null;
    }

    Vector3 Eyeball(Vector2 e, int side, float underLid)
    {
        // Multiplying by side undoes the mirroring, so both eyes turn the same way. With look.X at
        // .1 the pupils sit at e.X = -.06 on the side where x is positive and -.26 on the other.
        Vector2 p = new((e.X * side - look.X + .16f * side) * .97f, (e.Y - look.Y - .04f) * .91f);
        float litY = p.Y + shut * .55f;
        if (Hypot(p.X + .29f, litY - .36f) < .25f || Hypot(p.X - .33f, p.Y + .33f) < .11f)
            return Vector3.One;

        float glow = Smooth(.35f, -.75f, p.Y);
        Vector3 iris = Vector3.Lerp(irisHue * .28f, irisHue * 1.15f + new Vector3(.1f * glow * glow), glow);
        iris = Vector3.Lerp(iris, irisHue * .18f, Smooth(.7f, .86f, p.Length()));
        iris = Vector3.Lerp(iris, V(.07, .04, .06), Smooth(.6f, .55f, Hypot(p.X, p.Y - .05f)));
        Vector3 colour =
            (p.Length() < .86f ? iris : V(1, .99, .98))
            * Vector3.Lerp(V(.62, .6, .72), Vector3.One, Smooth(0, .4f, underLid));
        return colour + new Vector3(.07f * Smooth(.75f, .6f, Hypot(p.X + .1f, litY - .5f)));
    }
}
