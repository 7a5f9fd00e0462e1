/*
 * Builds two props that share no parts: one holds the path of an empty part, the other the
 * sculpted balloon round its own origin, with the clip in which it bursts. Drift takes three
 * meeting points from the puppy's clip and joins four curves at them. At picks the curve for a
 * time, and Trace gets place, lean and scale from it.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Playing;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The balloon: the way that it drifts as the puppy boops it, and its skin, which can burst anywhere on that way.</summary>
public sealed class Balloon : PropMaker
{
    const float Radius = .115f;

    public override string PuppyClips => "park";

    public override IEnumerable<Prop> Make(ClipBook puppy) => [Drift(puppy["play06"]), Skin()];

    static Prop Drift(PuppyClip hopping)
    {
        var prop = new Prop("park_balloon");
        PropPart balloon = prop.Add("float", default);
        Vector3[] boops =
        [
            hopping.Touching(1.22, V(-.8, .3, .55), Radius + .02f),
            hopping.Touching(2.52, V(.9, .3, .3), Radius + .02f),
            hopping.Touching(3.82, V(-.8, .2, .5), Radius + .02f),
        ];

        // Each boop starts a new way, so that the balloon rebounds.
        Func<float, Vector3>[] ways =
        [
            Way((0, V(-.45, .3, .3)), (.6, V(-.5, .66, .2)), (1.22, boops[0])),
            Way((1.22, boops[0]), (1.55, V(-.2, .77, .1)), (2.05, V(.34, .73, .05)), (2.52, boops[1])),
            Way((2.52, boops[1]), (2.85, V(.22, .78, .05)), (3.35, V(-.3, .74, .15)), (3.82, boops[2])),
            Way((3.82, boops[2]), (4.4, V(-.55, .88, .2)), (5, V(-.72, 1.5, .2))),
        ];
        // The boops are 1.3 s apart and the first is at 1.22, so adding .08 and dividing puts them
        // at 1, 2 and 3. Time 2 gives 2.08 / 1.3 = 1.6, hence the second curve. Neighbouring
        // curves share their boop point, so rounding at a boundary causes no jump. The clamp keeps
        // times from 5.12 on the last curve.
        Vector3 At(float time) => ways[(int)Math.Clamp((time + .08f) / 1.3f, 0, 3)](time);
        // The lean follows the distance covered along x in the last .3 s: .1 towards positive x
        // gives -9 degrees, with a sway of up to 5 on top.
        prop.Clip("drift", hopping.Length, Wrap.ClampForever)
            .Trace(
                balloon,
                0,
                hopping.Length,
                time =>
                    (
                        At(time),
                        V(0, 20, (At(Max(0, time - .3f)).X - At(time).X) * 90 + 5 * Sin(time * 5)),
                        Appearing(time)
                    )
            );
        return prop;
    }

    static Prop Skin()
    {
        var prop = new Prop("park_balloon_skin") { RestsAtFirstFrame = true };
        Shape body = Union([Ball(default, Radius), Cone(V(0, -.03, 0), .092f, V(0, -.118, 0), .022f)], .03f);
        Shape knot = Cone(V(0, -.138, 0), .007f, V(0, -.154, 0), .014f);
        Shape ribbon = Union([
            Lock(V(0, -.14, 0), V(.035, -.2, 0), V(0, -.24, 0), .004f, .004f, .004f),
            Lock(V(0, -.24, 0), V(-.03, -.28, 0), V(.01, -.33, 0), .004f, .004f, .004f),
        ]);
        PropPart skin = prop.Add("skin", default, new Piece(body, 900, Printed, .9f), new Piece(knot, 90, Red, .6f));
        PropPart tail = prop.Add("ribbon", V(0, -.14, 0), new Piece(ribbon, 220, Yellow, .3f) { Cell = .002f });
        // The shards start at frame two, so they are already flying when the skin is gone at frame
        // three. The ribbon falls on until .7.
        PropClip clip = prop.Clip("burst", 1, Wrap.ClampForever)
            .Key(skin, 0)
            .Key(skin, 2 * Frame, scale: 1.3, ease: Ease.Out)
            .Key(skin, 3 * Frame, scale: 0)
            .Key(tail, 0)
            .Key(tail, .7, V(0, -.4, 0), V(0, 0, 70), scale: 0, ease: Ease.In);
        prop.Scatter(clip, Egg(default, V(.028, .015, .006)), [Red, Red, Red, Red, Red, Red], 2 * Frame, default, .3f);
        return prop;
    }

    /// <summary>
    /// The point is divided by .056 to size the paw, and the distance multiplied by it again to
    /// stay in the model's units. Z is left out, so the print shows on front and back.
    /// </summary>
    static Ink Printed(Vector3 p) =>
        ((Ink)Red)
            .Mix(0xff7c9a, Smooth(0, Radius, p.Y))
            .With(Yellow, PawPrint(p.X / .056f, (p.Y + .012f) / .056f) * .056f);
}
