using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>An open helmet with its visor pushed up and an aerial. Hanging ears go inside; pricked ones stand out of it.</summary>
public sealed class SpaceHelmet()
    : Garment(Category.Headgear, new Item("space_helmet", StylePack.Space, new(0xf4f6ff, Orange), "astronaut"))
{
    static readonly Shape Dome = Egg(OnHead(0, .04, .01), V(.565, .54, .52));

    public override Bone[] Tucks => [Bone.Tuft, Bone.EarL, Bone.EarR];

    public override Piece[] Sculpt()
    {
        Shape rim = Dome with { Distance = p => Hypot(Dome.Distance(p) + .012f, Opening(p)) - .04f, Reach = .65f };
        Shape visor = Dome.Inflated(.03f).Within(Egg(OnHead(0, .43, .33), V(.27, .14, .3)).Distance, .03f);
        Vector3 tip = OnHead(0, .8, -.02);
        Piece[] pieces =
        [
            new(Dome.Within(Opening, .02f), 900, Ink.Main, .5f),
            new(Union([rim, Ball(tip, .05f)]), 850, Ink.Accent, .4f),
            new(visor, 500, 0x58c4fa, 1),
            new(
                Union([Cone(OnHead(0, .55, 0), .016f, tip, .013f), Egg(OnHead(0, .575, 0), V(.07, .04, .07))], .02f),
                220,
                Silver,
                .8f
            ),
        ];
        return [.. pieces.Select(piece => piece.On(Bone.Head))];
    }

    /// <summary>Leaves the face and the cheeks bare, and room for the neck.</summary>
    static float Opening(Vector3 p)
    {
        Vector3 h = p - HeadCentre;
        return SmoothMax(SmoothMin(.31f - h.Y, h.Z - .02f - h.Y * .45f, .15f), -.25f - h.Y, .1f);
    }
}
