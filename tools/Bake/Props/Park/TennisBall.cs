/*
 * Makes four props from one piece of felt, for a ball that is thrown, caught, brought back or
 * missed. The first two are keyed here as chains of tosses, each starting when and where the last
 * one ended, while Fetching builds the other two. The clips made here take their lengths from the
 * puppy's, so both must change together.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Playing;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The tennis ball, which bounces away to the left and is snapped up on the hop.</summary>
public sealed class TennisBall : PropMaker
{
    const string Name = "park_tennis_ball";
    const float Radius = .058f;

    /// <summary>The scene shows the thrown ball this far below the lawn.</summary>
    const float Sunk = .0523349f;

    static readonly Vector3 Grip = Grips.Mouth + V(0, -.016, -.004);

    public override string PuppyClips => "park";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        var felt = new Piece(Ball(default, Radius), 500, Felt, .12f);
        // The thrown path ends and the caught path starts at this point, so the ball does not jump
        // from one prop to the other.
        Vector3 handOver = V(.64, .3, -.82);

        var thrown = new Prop($"{Name}_thrown") { Origin = V(0, Sunk, 0) };
        PropPart ball = thrown.Add("toy", default, felt);
        PropClip clip = thrown
            .Clip("thrown", puppy["play08a"].Length)
            .Key(ball, 0, Hand)
            .Toss(ball, 0, .45, V(.02, Radius, .5), .12, V(-120, 0, -160))
            .Toss(ball, .45, 1.2, V(.42, Radius, .02), .56, V(-300, 0, -400))
            .Toss(ball, 1.2, 1.9, V(.58, Radius, -.55), .42, V(-480, 0, -620))
            .Toss(ball, 1.9, 2.334, handOver, .16, V(-600, 0, -760));
        thrown.Follow(clip, ball, Radius * 1.3f);

        var caught = new Prop($"{Name}_caught");
        ball = caught.Add("toy", default, felt);
        // This is where the grip is at the moment of the catch. The toss has to end here, as Carry
        // ties the ball to the same bone from that time on.
        Vector3 mouth = Grips.At(puppy["play08b"], Bone.Head, Grip, Fetching.Caught);
        clip = caught
            .Clip("caught", puppy["play08b"].Length)
            .Key(ball, 0, handOver)
            .Toss(ball, 0, .3, V(.88, Radius, -.76), .06, V(0, 0, -120))
            .Toss(ball, .3, Fetching.Caught, mouth, .15, V(0, 0, -360))
            .Carry(ball, puppy["play08b"], Bone.Head, Grip, from: Fetching.Caught);
        caught.Follow(clip, ball, Radius * 1.3f);
        caught.Cheer(clip, mouth);

        return
        [
            thrown,
            caught,
            Fetching.Returned(Name, felt, puppy["play08c"], Grip, default, V(-.08, Radius, .48), V(200, 0, 160)),
            Fetching.Missed(Name, felt, puppy["play0208dizzy"], Radius, V(0, 0, -360)),
        ];
    }

    static Ink Felt(Vector3 p)
    {
        Vector3 n = Vector3.Normalize(p);
        // Zero along one closed wave round the ball. White covers the band up to .14, and the
        // darker green shows from there to .24.
        float seam = Abs(n.Z - .95f * (n.X * n.X - n.Y * n.Y));
        return ((Ink)0xe2f430).With(0x86ac1c, seam - .24f, .06f).With(White, seam - .14f, .02f);
    }
}
