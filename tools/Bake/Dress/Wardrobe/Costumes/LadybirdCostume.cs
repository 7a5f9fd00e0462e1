/*
 * Sculpts a dark body shell, a domed wing case and a union of trimmings. Dome gives the case its
 * shape and also fixes where the spots lie, so changing it moves both. Spotted then colours the
 * case by distance to those spots.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A dark suit under a shiny, spotted shell.</summary>
public sealed class LadybirdCostume()
    : Garment(Category.Outfits, new Item("ladybird_costume", StylePack.Garden, new(0xf5404f, Night)))
{
    /// <summary>
    /// Must stay above Spots, whose initialiser reads it: static fields are set in the order they
    /// are written.
    /// </summary>
    static readonly Shape Dome = Egg(V(0, .54, -.2), V(.45, .42, .45));

    static readonly Vector3[] Spots =
    [
        .. new[] { V(.4, .64, -.02), V(.42, .6, -.3), V(.22, .88, -.14), V(.22, .82, -.42), V(.24, .58, -.58) }.Select(
            p => Dome.Distance.Project(p, .2f)
        ),
    ];

    public override Cover Cover => Category.Worn(Slot.Chest, Slot.Back);

    public override Snapshot IconView => new(Yaw: 60, Pitch: 22);

    /// <summary>
    /// The first cut keeps the dome above y = .45 and behind z = .1. The second leaves a groove
    /// .024 wide and .03 deep along the middle, between the wings.
    /// </summary>
    public override Piece[] Sculpt() =>
        [
            new Piece(Shell(.022f, Onesie), 2000, Ink.Accent).Fitted(),
            new Piece(
                Dome.Within(p => Max(.45f - p.Y, p.Z - .1f), .07f)
                    .Within(p => Min(.012f - Abs(p.X), Dome.Distance(p) + .03f), .03f),
                1100,
                Spotted,
                .6f
            ).PinnedAt(V(0, .7, -.18)),
            new Piece(
                Union([Hem(Neckline, .036f), LegCuffs(.265f, .026f), Buttons(.036f, .026f, .54, .44)]),
                1300,
                Ink.Main
            ).Fitted(),
        ];

    /// <summary>
    /// Taking Abs of x mirrors the spots, which are listed for one side only. Min joins them with a
    /// stripe .032 wide down the middle.
    /// </summary>
    static Ink Spotted(Vector3 p) =>
        Ink.Main.With(
            Ink.Accent,
            Min(Abs(p.X) - .016f, Spots.Min(spot => Vector3.Distance(spot, p with { X = Abs(p.X) })) - .08f)
        );
}
