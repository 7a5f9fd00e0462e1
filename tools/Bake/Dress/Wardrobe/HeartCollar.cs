/*
 * Wraps a band round the neck by limiting a shell over the trunk to a strip along the neckline,
 * and hangs a separate heart from it. The band is fitted to the body, while the heart is pinned at
 * one point.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A collar with a golden heart.</summary>
public sealed class HeartCollar() : Garment(Category.Choker, new Item("collar_red", StylePack.Everyday, new(0xf0505e)))
{
    static readonly Field ChestFur = Egg(V(0, .63, .29), V(.215, .17, .155)).Distance;

    public override Snapshot IconView => new(Yaw: 15, Pitch: 10);

    public override Piece[] Sculpt() =>
        [
            new Piece(OnTrunk(Band), 1200, Ink.Main, .3f).Fitted(),
            new Piece(Heart(V(0, .525, .50), .075f), 400, Gold, 1).PinnedAt(V(0, .62, .38)),
        ];

    /// <summary>
    /// The chest fur is blended into the body first, so the band passes over it smoothly. The shell
    /// runs from .025 beneath that surface to .045 above it, and the strip from -.065 to .025 on
    /// the neckline's scale.
    /// </summary>
    static float Band(Vector3 p) =>
        SmoothMax(Abs(SmoothMin(Dummy(p), ChestFur(p), .08f) - .01f) - .035f, Abs(Neckline(p) + .02f) - .045f, .035f);
}
