/*
 * Builds cone, ruff and bobble directly in head coordinates instead of going through Hat. Perched
 * gives them one common tilt, whereas the stripes are worked out on the tilted cone's final
 * position.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A striped cone with a ruff and a bobble.</summary>
public sealed class PartyHat() : Garment(Category.Headgear, new Item("party_hat", StylePack.Party, new(0x9a6cf0, Gold)))
{
    public override int TextureSize => 256;

    public override Piece[] Sculpt()
    {
        Shape cone = Cone(OnHead(0, .44, 0), .19f, OnHead(0, .83, 0), .02f)
            .Within(Plane(OnHead(0, .43, 0), V(0, -1, 0)), .02f);
        // Twelve balls on a radius of .185 stand about .096 apart, less than their diameter of
        // .104, so the ruff closes without gaps.
        Shape ruff = Ball(V(.185, .47, 0), .052f).Around(12, .015f).Moved(HeadCentre);
        Shape bobble = Pompom(OnHead(0, .86, 0), V(.03, .03, .03), .032f, 12);
        return
        [
            new Piece(Perched(cone), 400, Stripes).On(Bone.Head),
            new Piece(Perched(Union([ruff, bobble])), 1300, White).On(Bone.Head),
        ];
    }

    /// <summary>
    /// Both pieces must pass through here, or the ruff would part from the cone's foot.
    /// </summary>
    static Shape Perched(Shape shape) => shape.Turned(10, 0, 4, HeadCentre);

    /// <summary>
    /// Two bands lie .055 above and below a line .66 over the head's centre. At X = 0 they span
    /// .583 to .627 and .693 to .737; the X term slants them.
    /// </summary>
    static Ink Stripes(Vector3 p) =>
        Ink.Main.With(Ink.Accent, Abs(Abs(p.Y - HeadCentre.Y - .66f + p.X * .3f) - .055f) - .022f);
}
