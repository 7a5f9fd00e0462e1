/*
 * Sculpts a single ribbon piece and binds it to the head bone. It is placed straight from head
 * coordinates through OnHead, without Hat, so a change to the hats' common seat does not move it.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A bow over one brow.</summary>
public sealed class Bow() : Garment(Category.Headgear, new Item("bow_lilac", StylePack.Party, new(Lilac), "ballet"))
{
    public override Bone[] Tucks => [];

    public override Snapshot IconView => new(Yaw: 0, Pitch: 20);

    public override Piece[] Sculpt() =>
        [new Piece(Ribbon(1.1f), 800, Ink.Main, .3f).Placed(OnHead(.17, .40, .345), V(-22, 12, -20)).On(Bone.Head)];
}
