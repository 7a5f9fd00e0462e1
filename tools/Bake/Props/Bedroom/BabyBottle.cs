/*
 * Models the bottle with its milk as a child part, and makes one take for each puppy clip in which
 * it is held. Each take lasts as long as its puppy clip and ties the bottle to the head bone, and
 * keys outside the tied span bring it in or send it off. The milk's level must agree from take to
 * take: the first drains it to Left and the others hold it there.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A feeding bottle that stays in the puppy's mouth through a whole nap, and empties as it drinks.</summary>
public sealed class BabyBottle : PropMaker
{
    const float Bottom = -.2f;

    /// <summary>It points out of the corner of the mouth, so that it is seen from the side.</summary>
    static readonly Vector3 InMouth = V(-84, 52, 0),
        Grip = Grips.Mouth + V(0, .02, -.006);
    /// <summary>
    /// Where the bottle grows from nothing before it flies to the mouth, and near where it shrinks
    /// away at the end.
    /// </summary>
    static readonly Vector3 Offered = V(.2, .3, .4);

    public override string PuppyClips => "bedroom";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        var prop = new Prop("bedroom_bottle") { RestsAtFirstFrame = true };
        Shape teat = Union([Cone(V(0, .004, 0), .011f, V(0, -.02, 0), .009f), Ball(V(0, -.044, 0), .025f)], .012f);
        Shape glass = Drum(V(0, -.13, 0), .041f, .07f, .02f);
        PropPart bottle = prop.Add(
            "bottle",
            default,
            new Piece(teat, 260, 0xffc46a, .4f),
            new Piece(Drum(V(0, -.057, 0), .037f, .013f, .007f), 360, 0xff6fae, .4f),
            new Piece(glass, 500, 0x9cdcff, .3f),
            new Piece(Drum(V(0, Bottom + .008, 0), .045f, .013f, .009f), 320, 0xff6fae, .4f),
            new Piece(Heart(V(0, -.135, .041), .019f).Around(3), 480, 0xff6fae, .3f) { ShadedBy = _ => 1 }
        );
        // Its pivot is near the bottom, so that a smaller y stretch lowers the surface and leaves
        // the base in place: at .3 the top sinks from -.087 to about -.156. It is a little wider
        // than the glass, .0428 against .041, so that it shows on the outside.
        PropPart milk = prop.Add(
            "milk",
            V(0, Bottom + .015, 0),
            bottle,
            new Piece(Drum(V(0, -.137, 0), .0428f, .05f, .004f), 400, 0xfffefa, .3f)
        );
        prop.Icon("tool_bottle", yaw: 0, pitch: 12);

        // The default span of 0 to 1000 s outlasts the clip, so the bottle is held throughout
        // unless from or to is given.
        PropClip Take(string take, string clip, double level, double from = 0, double to = 1000) =>
            prop.Clip(take, puppy[clip].Length, Wrap.ClampForever)
                .Carry(bottle, puppy[clip], Bone.Head, Grip, from, to, InMouth)
                .Key(milk, 0, stretch: V(1, level, 1));
        Vector3 MouthAt(string clip, double time) => Grips.At(puppy[clip], Bone.Head, Grip, time);

        const double Left = .3;
        // The key at .6 sits where the mouth will be at that moment, just before the carrying
        // starts at .65, so that the bottle arrives without a jump.
        Take("Take 001", "sleepnipple", 1, from: .65)
            .Key(bottle, 0, Offered, V(0, 0, 10), 0)
            .Key(bottle, .2, scale: 1, ease: Ease.Out)
            .Key(bottle, .6, MouthAt("sleepnipple", .6), InMouth)
            .Key(milk, .7)
            .Key(milk, 2.6, stretch: V(1, Left, 1), ease: Ease.Linear);
        Take("Take 003", "lie_sleep", Left);
        Take("Take 005", "sleep", Left);
        Take("Take 004", "sleep_lie", Left);
        Take("Take 002", "sleepnipple0", Left, to: .2)
            .Key(bottle, .25, MouthAt("sleepnipple0", .25), InMouth)
            .Key(bottle, .7, Offered + V(.06, .06, 0), V(0, 0, 10), ease: Ease.Out)
            .Key(bottle, .95, scale: 1.12)
            .Key(bottle, 1.2, scale: 0, ease: Ease.In);
        yield return prop;
    }
}
