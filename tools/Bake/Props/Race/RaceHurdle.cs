using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A striped hurdle that tumbles away when it is run into. The game tints the part "paint".</summary>
public sealed class RaceHurdle : PropMaker
{
    const int White = 0xfffcf6;

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        var prop = new Prop("race_hurdle") { Shader = "Custom/CurvedScenery" };
        Shape board = Box(V(0, .255, 0), V(.33, .075, .022), .02f),
            stripes = board.Inflated(.008f).Within(p => -MathF.Cos((p.X + (p.Y - .255f) * .6f) * 30) / 35, .004f);

        // The posts are tall and bright, so as to show on either side of the puppy that is running at them.
        Shape post = Union(
            [Cone(V(.33, .02, 0), .036f, V(.33, .62, 0), .032f), Egg(V(.33, .01, 0), V(.05, .04, .09))],
            .02f
        );
        PropPart frame = prop.Add(
            "frame",
            default,
            new Piece(board, 44, White) { ShadedBy = _ => 1 },
            new Piece(Ball(V(.33, .66, 0), .062f).Paired(), 190, 0xffd23f, .7f)
        );
        prop.Add(
            "paint",
            default,
            frame,
            new Piece(stripes, 170, 0xffffff, .3f) { Cell = .004f, ShadedBy = _ => 1 },
            new Piece(post.Paired(), 220, 0xffffff, .3f) { Cell = .007f }
        );

        // It flies ahead of the puppy, which slides on after it.
        prop.Clip("fall", .7f)
            .Key(frame, 0)
            .Key(frame, .18, V(0, .2, .8), V(60, 8, 0), ease: Ease.Out)
            .Key(frame, .36, V(0, .05, 1.5), V(90, 14, 0), ease: Ease.Linear)
            .Key(frame, .5, V(0, .1, 1.9), V(72, 16, 0), ease: Ease.Linear)
            .Key(frame, .7, V(0, .05, 2.15), V(90, 17, 0), ease: Ease.Out);
        yield return prop;
    }
}
