/*
 * Builds one prop from an open box and two flaps that hang on it as child parts, then animates
 * them in a single clip as long as the puppy's play03. The box gets its keys first, because its
 * shadow is sampled from them. The flaps follow a shared table of angles whose times fit the box's
 * hops. Two bursts of stars come near the end, and the colours are worked out from the position on
 * the surface.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Playing;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The cardboard box, which drops beside the puppy, and hops and rattles while the puppy hides in it.</summary>
public sealed class PaperBox : PropMaker
{
    const float Wall = .009f,
        Open = 238;

    static readonly Vector3 Half = V(.22, .135, .24),
        Spot = V(-.53, 0, .19),
        Facing = V(0, 14, 0);

    /// <summary>When the flaps have reached an angle, 0 being shut.</summary>
    static readonly (double Time, float Angle)[] Flaps =
    [
        (0, 120),
        (.3, 130),
        (.45, Open + 12),
        (.65, Open),
        (2.25, Open),
        (2.5, 0),
        (2.75, 0),
        (2.85, 16),
        (2.95, 0),
        (3.1, 0),
        (3.28, Open),
        (4.22, Open),
        (4.45, 0),
        (4.65, 0),
        (4.75, 20),
        (4.85, 0),
        (5.15, 0),
        (5.3, Open + 12),
        (5.5, Open),
    ];

    public override string PuppyClips => "park";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        var prop = new Prop("park_box") { TextureSize = 512 };
        Vector3 middle = V(0, Half.Y, 0);
        // The cutter is centred on the box's top, at .27, with a half height of .252, so it begins
        // at .018. That leaves a floor and walls twice Wall thick, and an open top.
        Shape walls = Box(middle, Half, .016f)
            .Without(Box(middle * 2, Half + V(-2 * Wall, Half.Y - 2 * Wall, -2 * Wall), .014f), .008f);
        PropPart box = prop.Add("box", default, new Piece(walls, 1400, Printed, .05f) { Cell = .005f });
        PropClip clip = prop.Clip("box", puppy["play03"].Length);

        clip.Key(box, 0, Spot + V(0, .9, 0), Facing + V(0, 30, 12))
            .Key(box, .28, Spot, Facing, ease: Ease.In)
            .Jiggle(box, .28, .25)
            .Jiggle(box, 1.35, .05)
            .Jiggle(box, 2.3, .16);
        Hop(2.6, 9);
        Hop(2.87, -9);
        clip.Jiggle(box, 3.15, -.1).Jiggle(box, 4.2, .12);
        Hop(4.5, -10);
        Hop(4.76, 10);
        // Squash and stretch roughly keep the volume: 1.12 * .78 * 1.12 is .98, and so is .92 *
        // 1.16 * .92.
        clip.Key(box, 5.18, stretch: V(1.12, .78, 1.12))
            .Key(box, 5.32, stretch: V(.92, 1.16, .92), ease: Ease.Out)
            .Key(box, 5.5, scale: 1)
            .PopAway(box, 6.05);
        prop.Follow(clip, box, .31f);

        foreach (int side in (int[])[-1, 1])
        {
            Vector3 hinge = V(side * (Half.X - Wall), 2 * Half.Y, 0);
            Shape card = Box(
                hinge - V(side * Half.X * .48, 0, 0),
                V(Half.X * .49, Wall * .8, Half.Z - .006),
                Wall * .8f
            );
            PropPart flap = prop.Add(
                $"flap_{side + 1}",
                hinge,
                box,
                new Piece(card, 260, Taped, .05f) { Cell = .004f }
            );
            // The sign mirrors the pair. At 0 a flap covers its half of the opening, at 180 it
            // would lie flat outwards, and Open hangs 58 degrees beyond that.
            foreach (var (time, angle) in Flaps)
                clip.Key(flap, time, turn: V(0, 0, -side * angle));
        }
        prop.Scatter(
            clip,
            Star(default, .04f),
            [Yellow, Pink, Blue, Yellow, Violet, Pink, Yellow],
            5.25,
            Spot + V(0, .3, .1),
            .48f
        );
        prop.Scatter(clip, Star(default, .03f), [Yellow, White, Yellow, White, Yellow], 6.03, Spot + middle, .34f);
        yield return prop;

        // A hop lasts .24 seconds and returns to Spot, so the one at 2.6 lands at 2.84, before the
        // next at 2.87 and just as the flaps flick up by 16 degrees.
        void Hop(double time, float lean) =>
            clip.Key(box, time)
                .Key(box, time + .12, Spot + V(0, .06, 0), Facing + V(0, lean, lean), ease: Ease.Out)
                .Key(box, time + .24, Spot, Facing, ease: Ease.In);
    }

    static Ink Printed(Vector3 p)
    {
        // The limit of .211 lies within the wall, between its faces at .202 and .22, so the inner
        // faces get the plain colour and the outer ones the print.
        bool isInside = Abs(p.X) < Half.X - Wall && Abs(p.Z) < Half.Z - Wall;
        if (isInside)
            return 0xf0c088;
        float across = Abs(p.X) / Half.X > Abs(p.Z) / Half.Z ? p.Z : p.X,
            y = p.Y - Half.Y - .008f;
        return ((Ink)0x9468ee)
            .Mix(0xb894ff, p.Y / (2 * Half.Y))
            .With(White, Hypot(across, y) - .092f)
            .With(Red, PawPrint(across / .066f, y / .066f) * .066f)
            .With(Yellow, Abs(p.Y - .026f) - .008f);
    }

    static Ink Taped(Vector3 p) => ((Ink)0xd2b8ff).With(Yellow, Abs(p.X) - .04f);
}
