/*
 * Joins two mirrored rings, a bridge and two side arms into one shape, placed by head coordinates,
 * and fixes it rigidly to the head bone.
 */
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Big round frames.</summary>
public sealed class RoundGlasses()
    : Garment(Category.Glass, new Item("glasses_blue", StylePack.Everyday, new(0x2fb5e8)))
{
    public override Snapshot IconView => new(Yaw: 18, Pitch: 10);

    public override Piece[] Sculpt()
    {
        Shape frames = new Clay()
            .AddPair(.01f, Ring(OnHead(.245, .015, .465), .182f, .021f).Turned(90, 17, 0))
            .Add(
                .015f,
                Lock(OnHead(-.075, .05, .515), OnHead(0, .09, .53), OnHead(.075, .05, .515), .018f, .018f, .018f)
            )
            .AddPair(.015f, Lock(OnHead(.42, .06, .41), OnHead(.53, .08, .28), OnHead(.49, .1, 0), .018f, .016f, .016f))
            .AsShape();
        // On passes through HeldBy, which clamps Cell to between .0065 and .012, so the .007 set
        // here survives but a finer value would be raised.
        return [new Piece(frames, 1800, Ink.Main, .7f) { Cell = .007f }.On(Bone.Head)];
    }
}
