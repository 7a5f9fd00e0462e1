/*
 * Cuts the cloth out of a rippled bell round the trunk, with Billow giving the surface and Edge
 * its limits, and adds a star at each side and a neck hem. Cloth and stars are carried by trunk
 * weights chosen here, while the hem is fitted to the body.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A hero's cape that billows out over the back, with a star on each side.</summary>
public sealed class Cape() : Garment(Category.Ornaments, new Item("cape", StylePack.Heroes, new(Red, Gold), "hero"))
{
    static readonly Field Bell = Cone(V(0, .57, .1), .33f, V(0, .36, -.5), .53f).Distance;

    public override Cover Cover => Category.Worn(Slot.Back, Slot.Tail);

    public override Bone[] Tucks => [Bone.Bib];

    public override Snapshot IconView => new(Yaw: 68, Pitch: 18);

    public override bool NeedsMannequin => true;

    public override Piece[] Sculpt()
    {
        // A shell .017 thick to either side of the rippled surface, kept where Edge is negative.
        Shape cloth = new(p => SmoothMax(Abs(Billow(p)) - .017f, Edge(p), .02f), V(0, .65, -.15), .85f);
        // The accent trims the outer .035 of the cloth but stops near the neck, where Neckline is
        // above -.06. The stars use the smooth Bell, not Billow, so they do not bend with the
        // folds.
        Piece[] flying =
        [
            new(cloth, 1500, p => Ink.Main.With(Ink.Accent, Max(-Edge(p) - .035f, Neckline(p) + .06f)), .2f),
            new(Star(default, .11f).StuckOn(Bell, V(.38, .68, -.24), .025f).Paired(), 360, Ink.Accent, .5f),
        ];
        // Weights depend only on Z, so cloth at the same depth moves as one. Behind Z = -.25 they
        // stay constant and the tail of the cape swings as a whole.
        return
        [
            .. flying.Select(piece => piece.HeldBy(p => Anatomy.TrunkWeights(V(0, .66, Max(p.Z, -.25f))))),
            new Piece(Hem(p => Neckline(p) + .01f, .03f, .03f), 400, Ink.Main, .2f).Fitted(),
        ];
    }

    /// <summary>
    /// Twelve folds that begin at Z = .05 and deepen backwards, to .022 at Z = -.5.
    /// </summary>
    static float Billow(Vector3 p) => Bell(p) - Cos(Atan2(p.X, p.Y - .45f) * 12) * Max(.05f - p.Z, 0) * .04f;

    /// <summary>
    /// Keeps cloth between Z = -.5 and .3, behind the neckline and above a slanting hem, which lies
    /// at Y = .555 for Z = 0 and .345 at the back end.
    /// </summary>
    static float Edge(Vector3 p) =>
        SmoothMax(SmoothMax(-.5f - p.Z, (.555f + p.Z * .42f - p.Y) * .9f, .08f), Max(Neckline(p), p.Z - .3f), .02f);
}
