/*
 * Sculpts a bodice cut off at the waist, a heart and three stiff frills, and offers a sequin
 * pattern as a decal. The frills are not made by draping: Frill describes each as a rippled ring
 * with its own distance function. All three are pinned at one point, so they move as a stack.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A bodice with three frills.</summary>
public sealed class Tutu()
    : Garment(
        Category.Dress,
        new("tutu_lilac", StylePack.Party, new(0xb48cf5), "ballet"),
        new("tutu_pink", StylePack.Party, new(0xff8fbd))
    )
{
    public override Decal[] Decals => [new("tutu_sequins", Category.Ornaments, StylePack.Party, Sequins)];

    public override Piece[] Sculpt() =>
        [
            new Piece(
                Shell(.02f, p => Max(Max(Neckline(p), Sleeves(p)), Waist(p) + .02f)),
                1400,
                _ => Ink.Main
            ).Fitted(),
            new Piece(Union([Hem(Neckline, .024f), Cuffs]), 1100, Ink.Accent).Fitted(),
            new Piece(Heart(V(0, .52, .41), .085f), 300, Ink.Accent, .3f).PinnedAt(V(0, .52, .39)),
            Frill(.47f, -.08f, .6f, 0, Ink.Main),
            Frill(.52f, -.13f, .7f, .5f, Ink.Accent),
            Frill(.55f, -.185f, .8f, 1, Ink.Main),
        ];

    static Ink Sequins(Vector3 p)
    {
        const float Spacing = .11f;
        // Snaps the point to a grid and moves that grid point to the dummy's surface, so the
        // sequins lie on the body. An x of .17 snaps to .22.
        Vector3 nearest = Dummy.Project(Vector3.Round(p / Spacing) * Spacing, .018f);
        return Ink.Main.With(Gold, Vector3.Distance(p, nearest) - .034f);
    }

    static Piece Frill(float radius, float z, float flare, float phase, Ink ink)
    {
        Vector3 centre = V(0, .50, z);
        float Distance(Vector3 p)
        {
            // Leans the ring, so that its upper part lies further back.
            Vector3 q = p - centre + V(0, 0, (p.Y - .5f) * .25f);
            float r = Hypot(q.X, q.Y);
            float wave = Sin(Atan2(q.X, q.Y) * 13 + phase);
            // Shortens the frill to .36 underneath, where the legs are, and lets it reach the full
            // radius elsewhere. The floor of .01 avoids dividing by zero on the axis.
            float reach = float.Lerp(.36f, radius, Smooth(-.95f, -.35f, q.Y / Max(r, .01f)));
            // Flat up to radius .28, then bending back by the flare. The slope makes the raw value
            // larger than the true distance, hence the factor .62.
            float cloth = Abs(q.Z + Max(0, r - .28f) * (flare + wave * .16f)) * .62f - .012f;
            // Keeps only a ring, open inside radius .24 to leave room for the body.
            return SmoothMax(cloth, Max(r - reach - wave * .012f, .24f - r), .02f);
        }
        return new Piece(new(Distance, centre, radius + .2f), 1100, ink) { Cell = .01f }.PinnedAt(V(0, .7, -.22));
    }
}
