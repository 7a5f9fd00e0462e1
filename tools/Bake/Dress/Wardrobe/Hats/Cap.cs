/*
 * Models a crown, peak, button and heart badge upright in head coordinates, then turns them
 * together about the head's centre. The tilt comes last, so positions in Sculpt are those of a cap
 * worn straight.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A peaked cap, worn a little to one side.</summary>
public sealed class Cap() : Garment(Category.Headgear, new Item("cap_red", StylePack.Everyday, new(0xf0505e), "cosy"))
{
    public override Piece[] Sculpt()
    {
        // Kept apart because the bent peak below samples this egg's distance. Looking up the point
        // .8 * X² higher pulls the surface down by that much: nothing in the middle, about .067 at
        // X = .29. Reach must still enclose the bent shape.
        Shape peak = Egg(OnHead(0, .375, .34), V(.29, .036, .29));
        Piece[] pieces =
        [
            new(
                Egg(OnHead(0, .40, .05), V(.32, .28, .33)).Within(Plane(OnHead(0, .33, 0), V(0, -1, 0)), .02f),
                900,
                Ink.Main
            ),
            new(
                peak with
                {
                    Distance = p => peak.Distance(p + V(0, p.X * p.X * .8f, 0)),
                    Reach = .35f,
                },
                900,
                Ink.Accent
            ),
            new(Ball(OnHead(0, .685, .05), .04f), 150, Ink.Accent),
            new(Heart(OnHead(0, .525, .345), .062f).Turned(-30, 0, 0), 300, Gold),
        ];
        // One shared pivot keeps badge, peak and crown lined up. Only Shape is replaced, so an ink
        // that varied by position would not turn along; the plain inks used here have no position
        // to lose.
        return
        [
            .. pieces.Select(piece => piece.On(Bone.Head) with { Shape = piece.Shape.Turned(-2, 14, 0, HeadCentre) }),
        ];
    }
}
