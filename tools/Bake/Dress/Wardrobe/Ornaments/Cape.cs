using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A hero's cape that billows out over the back, with a star on it.</summary>
public sealed class Cape() : Garment(Category.Ornaments, new Item("cape", StylePack.Heroes, new(Red, Gold), "hero"))
{
    public override Cover Cover => Category.Worn(Slot.Back, Slot.Tail);

    public override Snapshot IconView => new(Yaw: 125, Pitch: 35);

    public override Piece[] Sculpt()
    {
        Shape cloth = new(p => SmoothMax(Abs(Billow(p)) - .016f, Edge(p), .02f), V(0, .7, -.15), .85f);
        return
        [
            new Piece(cloth, 1800, p => Ink.Main.With(Ink.Accent, -Edge(p) - .035f), .2f).HeldBy(p =>
                Anatomy.TrunkWeights(V(0, .72, Max(p.Z, -.25f)))
            ),
            new Piece(Star(default, .13f).StuckOn(Billow, V(0, .9, -.3), .012f), 260, Ink.Accent, .5f).PinnedAt(
                V(0, .72, -.25)
            ),
            new Piece(Hem(p => Neckline(p) + .01f, .03f, .03f), 500, Ink.Main, .2f).Fitted(),
        ];
    }

    /// <summary>A fluted cone round the body, which widens towards the tail.</summary>
    static float Billow(Vector3 p)
    {
        float back = Max(.15f - p.Z, 0);
        float folds = Cos(Atan2(p.X, p.Y - .5f) * 11) * back * .04f;
        return (Hypot(p.X / (1 + back * .75f), p.Y - .52f) - .325f - back * .06f - folds) * .9f;
    }

    static float Edge(Vector3 p) =>
        SmoothMax(SmoothMax(-.5f - p.Z, (.64f + p.Z * .3f - p.Y) * .9f, .08f), p.Z - .2f, .03f);
}
