/*
 * Builds one prop in which two parts overlap in time. The lips fly to a point on the cheek, found
 * from the puppy's clip at Lands, then flatten and go with the head bone until they shrink away. A
 * large heart grows meanwhile, waits at a fixed point and bursts at Hop. Scatter adds small hearts
 * at both moments.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Playing;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The kiss, which flutters onto the puppy's cheek, stays there as a print, and sends up hearts.</summary>
public sealed class Kiss : PropMaker
{
    const double Lands = 1,
        Hop = 3.2;

    /// <summary>
    /// Cheek is relative to the head bone. It both finds the end of the flight and carries the
    /// print, so the two uses must agree, or the lips would jump as they land.
    /// </summary>
    static readonly Vector3 Cheek = V(-.132, .345, .232),
        AlongTheCheek = V(8, -38, -14);

    public override string PuppyClips => "park";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        PuppyClip kissed = puppy["play04"];
        var prop = new Prop("park_kiss");
        Shape upper = Lock(V(.016, .026, .004), V(.045, .04, 0), V(.098, .002, -.016), .024f, .028f, .007f).Paired();
        Shape lower = Lock(V(0, -.03, .004), V(.055, -.034, 0), V(.098, 0, -.016), .031f, .027f, .007f).Paired();
        PropPart lips = prop.Add(
            "lips",
            default,
            new Piece(upper, 500, 0xf5305e, .9f),
            new Piece(lower, 500, 0xff4570, .9f),
            new Piece(Egg(V(0, 0, -.006), V(.07, .02, .012)), 80, 0x9c1840)
        );

        Vector3 cheek = Grips.At(kissed, Bone.Head, Cheek, Lands);
        var flight = Way(
            (0, V(-.55, .35, .7)),
            (.35, V(-.42, .56, .6)),
            (.7, V(-.26, .42, .48)),
            (Lands, cheek + V(-.01, 0, .02))
        );
        // In flight the scale falls from 1.1 to about .8, with a flutter of .1. The stretch keys
        // then press the lips to .3 of their depth, and the key at 3.8 holds that print until it
        // starts to shrink.
        PropClip clip = prop.Clip("kiss", kissed.Length)
            .Trace(
                lips,
                0,
                Lands,
                time =>
                    (
                        flight(time),
                        V(0, 20, 16 * Sin(time * 9)),
                        Appearing(time) * (1.1 - .3 * time + .1 * Sin(time * 19))
                    )
            )
            .Key(lips, Lands + .12, stretch: V(.6, 1, .8))
            .Key(lips, Lands + .35, stretch: V(.52, .56, .3), ease: Ease.Pop)
            .Key(lips, 3.8)
            .Key(lips, 4.15, scale: 0)
            .Carry(lips, kissed, Bone.Head, Cheek, from: Lands, turn: AlongTheCheek);
        prop.Scatter(clip, Heart(default, .032f), [Red, Pink, Red, Pink, Red], Lands, cheek + V(-.14, .04, -.08), .26f);

        // One heart swells over its brow, in front of any hat, until the hop bursts it.
        PropPart heart = prop.Add("heart", default, new Piece(Heart(default, .1f), 700, Red, .8f));
        // Looked up once, for the time of the hop, so the heart does not follow the head but waits
        // where the hop will bring it.
        Vector3 above = kissed.Touching(Hop, Vector3.UnitY, .07f) + V(0, -.02, .17);
        // The heart rises .12 to its place by 2.2 and is full-grown at 2.1, beating about twice a
        // second, as 13 / Tau is 2.07.
        clip.Trace(
                heart,
                1.5,
                Hop,
                time =>
                    (
                        above - V(0, .12 * Smooth(2.2f, 1.5f, time), 0),
                        V(0, 20, 10 * Sin(time * 4)),
                        Smooth(1.5f, 2.1f, time) * (1 + .1 * Sin(time * 13))
                    )
            )
            .Key(heart, Hop + .06, scale: 1.3)
            .Key(heart, Hop + .12, scale: 0);
        // Starts at 3.25, before the large heart is gone at 3.32, so the small ones seem to come
        // out of it.
        prop.Scatter(
            clip,
            Heart(default, .036f),
            [Pink, Red, Violet, Pink, Red, Violet, Pink],
            Hop + .05,
            above - V(0, .1, 0),
            .3f
        );
        yield return prop;
    }
}
