/*
 * Models the gear of the race track: a kit of single-part things, and a hurdle that is a prop of
 * its own with an animation. Bone, Rainbow and BalloonArch only describe shapes and colours, which
 * Make passes to Roadside.Kit under the names the game looks up. Hurdle builds its prop directly,
 * first the frame, then the paint that hangs from it, then the clip that moves them.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Roadside;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>What stands on and over the race track: bones, hurdles and the two arches.</summary>
public sealed class RaceGear : PropMaker
{
    /// <summary>
    /// The hurdle stays out of the kit because it needs a part with a parent and a clip, and Kit
    /// adds only separate, still parts.
    /// </summary>
    public override IEnumerable<Prop> Make(ClipBook puppy) =>
        [
            Kit(
                "race_gear",
                ("bone", [new(Bone(), 260, 0xfff0c4, .9f) { ShadedBy = _ => 1 }]),
                ("knob", [new(Ball(default, 1), 48, 0xffffff, .6f)]),
                ("start arch", Rainbow()),
                ("finish arch", BalloonArch())
            ),
            Hurdle(),
        ];

    /// <summary>
    /// Paired mirrors the two balls at x = .13 to the other end, which gives each end its two
    /// knobs. The tilt comes after the union, so the bone leans as a whole.
    /// </summary>
    static Shape Bone() =>
        Union(
                [
                    Cone(V(-.11, 0, 0), .04f, V(.11, 0, 0), .04f),
                    Ball(V(.13, .045, 0), .056f).Paired(),
                    Ball(V(.13, -.045, 0), .056f).Paired(),
                ],
                .012f
            )
            .Turned(0, 0, 22, Vector3.Zero);

    /// <summary>The game tints the part "paint".</summary>
    static Prop Hurdle()
    {
        var prop = new Prop("race_hurdle") { Shader = "Custom/CurvedScenery" };
        // The board is kept in a variable because the stripes are cut from it too. Its ends reach
        // x = .29, the middle of the posts, and are hidden in them.
        Shape board = Box(V(0, .255, 0), V(.29, .07, .022), .02f);
        Shape post = Union(
            [
                Cone(V(.29, .02, 0), .028f, V(.29, .33, 0), .028f),
                Cone(V(.29, .02, -.09), .028f, V(.29, .02, .09), .028f),
            ],
            .02f
        );
        PropPart frame = prop.Add(
            "frame",
            default,
            new Piece(board, 44, White) { ShadedBy = _ => 1 },
            new Piece(post.Paired(), 170, White, .3f) { Cell = .007f },
            new Piece(Ball(V(.29, .37, 0), .048f).Paired(), 110, Yellow, .7f)
        );
        // The stripes are the board grown by .007, so they lie just outside it, and kept where the
        // cosine is positive. They repeat every 2π / 30, about .21 along x, and slant with height.
        // The pattern's steepest slope is 30 * sqrt(1 + .6²), about 35, and dividing by that makes
        // it close to a distance near the edges. The .255 is the board's middle height and must
        // follow it.
        prop.Add(
            "paint",
            default,
            frame,
            new Piece(
                board.Inflated(.007f).Within(p => -MathF.Cos((p.X + (p.Y - .255f) * .6f) * 30) / 35, .004f),
                150,
                0xffffff,
                .3f
            )
            {
                Cell = .004f,
                ShadedBy = _ => 1,
            }
        );
        // Only the frame has keys, since the paint is its child and goes along. It tips to 60
        // degrees as it rises, lands flat at .36, bounces up to 76 and lies flat again at .7, the
        // clip's full length.
        prop.Clip("fall", .7f)
            .Key(frame, 0)
            .Key(frame, .18, V(0, .14, .35), V(60, 8, 0), ease: Ease.Out)
            .Key(frame, .36, V(0, .04, .6), V(90, 14, 0), ease: Ease.In)
            .Key(frame, .5, V(0, .07, .68), V(76, 16, 0), ease: Ease.Out)
            .Key(frame, .7, V(0, .04, .72), V(90, 17, 0), ease: Ease.In);
        return prop;
    }

    static Piece[] Rainbow()
    {
        // From the inside out. The rings are .115 apart but .16 thick, so neighbours overlap and
        // leave no gap.
        int[] bands = [Violet, Blue, Green, Yellow, Red];
        // Centred near the middle of the bands, whose radii run from 1.46 to 1.92, so it covers
        // their cut ends at y = .2.
        Shape cloud = Pompom(V(1.72, .24, 0), V(.26, .16, .14), .19f, 9);
        // The eggs of the paw are .17 to .19 deep either way and the disc only .12, so the paw
        // shows on both faces.
        return
        [
            .. bands.Select(
                (colour, i) =>
                    new Piece(
                        Ring(V(0, .3, 0), 1.46f + .115f * i, .08f).Turned(90, 0, 0).Within(p => .2f - p.Y, .02f),
                        560,
                        colour,
                        .4f
                    )
                    {
                        Cell = .03f,
                    }
            ),
            new(cloud, 600, 0xffffff),
            new(cloud.Mirrored(), 600, 0xffffff),
            new(Drum(V(0, 1.98, 0), .34f, .12f, .06f).Turned(90, 0, 0), 300, White, .3f) { ShadedBy = _ => 1 },
            new(
                Union([
                        Egg(V(0, -.08, 0), V(.135, .11, .19)),
                        Egg(V(.07, .125, 0), V(.055, .072, .17)).Paired(),
                        Egg(V(.185, .03, 0), V(.05, .062, .17)).Paired(),
                    ])
                    .Moved(V(0, 1.98, 0)),
                700,
                Pink,
                .4f
            ),
        ];
    }

    static Piece[] BalloonArch()
    {
        const int Balloons = 25;
        // Six colours against two alternating sizes means that a colour keeps one size: pink, blue
        // and violet are large, the others small. An odd number of colours would mix them.
        int[] colours = [Pink, Yellow, Blue, Green, Violet, Orange];
        Piece Balloon(int i)
        {
            // Dividing by one less than the count puts the first and last balloons at the two
            // feet, and number 12 at the top.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (Balloons - 1));
            // Rounding can leave the last sine just below zero, and Pow would then give NaN, hence
            // the Abs. The power of .85 fills out the shoulders: a sine of .5 becomes about .55.
            // Even balloons go to z = -.07 and odd ones to .07.
            Vector3 centre = V(cos * 1.72, .16 + MathF.Pow(MathF.Abs(sin), .85f) * 2.1, i % 2 * .14 - .07);
            return new(Ball(centre, i % 2 == 0 ? .21f : .17f), 150, colours[i % colours.Length], .8f);
        }
        return [.. Enumerable.Range(0, Balloons).Select(Balloon), new(Star(V(0, 2.68, 0), .38f), 400, Yellow, .7f)];
    }
}
