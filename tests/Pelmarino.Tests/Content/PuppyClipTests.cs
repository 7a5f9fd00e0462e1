/*
 * Poses the puppy at chosen times of its clips and measures the bones, without playing a scene.
 * The clips must join without a jump, differ from each other, last as long as the park expects and
 * keep paws and body right with the floor. One studio holds one puppy, and each Pose call moves
 * the same bones, so positions have to be copied before the next pose. Through steps along a clip
 * and poses the puppy at each step.
 */
namespace Pelmarino.Tests;

public sealed class PuppyClipTests : IDisposable
{
    /// <summary>
    /// One frame at 30 frames a second, in seconds.
    /// </summary>
    const float Frame = 1 / 30f;

    /// <summary>The puppy gallops in these, and its paws skim the ground.</summary>
    static readonly string[] Gallops =
    [
        "run",
        "jump",
        "fallover",
        "play02a",
        "play02b",
        "play02c",
        "play08a",
        "play08b",
    ];

    readonly PuppyStudio studio = new(size: 0);

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData("Standby Standby pose01 pose02 pose05 interaction01 interaction02 interaction03 win stand_seat Seat")]
    [InlineData("Seat Seat pose03 pose04 interaction04 seat_stand Standby")]
    [InlineData("eatby eatby eat_click eatlook eat01 eatlook eat02 eatlook drink eatby")]
    [InlineData("eatlook eat_dangao eatlook eat_icecream eatlook eat_binggun eatby")]
    [InlineData(
        "Standby boutique_eyes boutique_rinse_001 boutique_rinse_002 boutique_eyes_002 boutique_eyes boutique_water boutique_happy Standby"
    )]
    [InlineData(
        "Standby stand_lie lieby lie lie_click bear sleepnipple lie_sleep sleep sleep sleep_lie sleepnipple0 lie_sleep sleepwake lieby"
    )]
    [InlineData(
        "clinic_stand hos_click clinic_pain_001 clinic_pain_002 clinic_medicine clinic_happy_001 clinic_stand clinic_happy_002 Standby"
    )]
    [InlineData(
        "Standby play01 play02a play02b play02c play08a play08b play08c play0208dizzy play03 play04 play05 play06 Standby"
    )]
    [InlineData("run run")]
    public void EachClipBeginsWhereTheOneBeforeItEnds(string chain)
    {
        string[] clips = chain.Split(' ');
        // Bones whose names start with "dial" are left out, so they may jump between clips.
        Entity[] bones = [.. studio.Puppy["doll"].Subtree().Where(bone => !bone.Name.StartsWith("dial"))];
        Assert.All(
            clips.Zip(clips.Skip(1)),
            pair =>
            {
                // Stops just short of the length, so that the pose is still the clip's last and
                // can't be taken for a new start.
                studio.Pose(pair.First, studio.Clips[pair.First]!.Length - .001f);
                // Copied now, because the next Pose moves these same bones.
                Vector3[] end = [.. bones.Select(bone => bone.Position)];
                studio.Pose(pair.Second, 0);
                // A bone may be off by .025 at the joint. The names of those that are farther off
                // show up in the failure.
                Assert.Empty(
                    bones.Where((bone, i) => Vector3.Distance(bone.Position, end[i]) > .025f).Select(bone => bone.Name)
                );
            }
        );
    }

    [Fact]
    public void NoClipIsAnotherUnderANewNameOrAtAnotherPace()
    {
        Entity[] bones = [.. studio.Puppy["doll"].Subtree()];
        // Samples each clip at one to five sixths of its own length, so two clips with the same
        // motion match even if one is slower.
        var motions = studio
            .Clips.States.Select(clip =>
                (
                    clip.Name,
                    Poses: Enumerable
                        .Range(1, 5)
                        .SelectMany(i =>
                        {
                            studio.Pose(clip.Name, clip.Length * i / 6);
                            return bones.Select(bone => bone.Position).ToArray();
                        })
                        .ToArray()
                )
            )
            .ToArray();
        // Comparing the names takes each pair once and no clip with itself. Two clips count as the
        // same when no bone is ever .01 or more apart in the five samples.
        Assert.Empty(
            from a in motions
            from b in motions
            where string.CompareOrdinal(a.Name, b.Name) < 0
            where a.Poses.Zip(b.Poses, Vector3.Distance).Max() < .01f
            select $"{a.Name} {b.Name}"
        );
    }

    /// <summary>The park waits this long for each before it goes on, so a clip that ran longer would be cut off.</summary>
    [Fact]
    public void EachParkClipLastsAsLongAsTheParkWaitsForIt() =>
        Assert.All(
            new[]
            {
                ("interaction01", 1f),
                ("interaction02", 1.333f),
                ("interaction03", 3.933f),
                ("interaction04", 2.667f),
                ("play01", 5.667f),
                ("play02a", 2.333f),
                ("play02b", 1.667f),
                ("play02c", 4.5f),
                ("play03", 6.933f),
                ("play04", 4.267f),
                ("play05", 4.5f),
                ("play06b", 3.334f),
                ("play08a", 2.334f),
                ("play08b", 1.667f),
                ("play08c", 4.6f),
                ("play0208dizzy", 6.833f),
            },
            clip => Assert.Equal(clip.Item2, studio.Clips[clip.Item1]!.Length, .01f)
        );

    [Fact]
    public void APawOnTheFloorStaysWhereItIs()
    {
        studio.Pose("Standby", 0);
        Entity[] paws =
        [
            .. new[] { "L Hand", "R Hand", "L Foot", "R Foot" }.Select(name => studio.Puppy[$"puppy {name}"]),
        ];
        // The height of each paw in the first standing pose, with a small margin, is what counts
        // as being on the floor.
        float[] floor = [.. paws.Select(paw => paw.Position.Y + .0005f)];

        // The gallops are left out, as their paws skim the ground and would count as sliding.
        Assert.All(
            studio.Clips.States.ExceptBy(Gallops, clip => clip.Name),
            clip =>
            {
                // The inner array must be filled while the puppy is in that pose, since Through
                // moves it on for the next frame.
                Vector3[][] frames = [.. Through(clip, Frame).Select(_ => paws.Select(paw => paw.Position).ToArray())];
                // The farthest that one paw moves between two neighbouring frames. A step counts
                // only if the paw is on the floor in both; one that lifts or lands gives 0.
                float Slide(int paw) =>
                    frames
                        .Zip(
                            frames.Skip(1),
                            (a, b) => MathF.Max(a[paw].Y, b[paw].Y) < floor[paw] ? Vector3.Distance(a[paw], b[paw]) : 0
                        )
                        .Max();
                float slide = Enumerable.Range(0, paws.Length).Max(Slide);
                Assert.True(slide < .003f, $"A paw slides {slide} in one frame of {clip.Name}.");
            }
        );
    }

    [Fact]
    public void TheBodyNeverSinksIntoTheFloor()
    {
        studio.Dress(1);
        var body = studio.Puppy["character_body_001"].Require<SkinnedMeshRenderer>();
        Assert.All(
            studio.Clips.States,
            clip =>
            {
                // Tuples are compared by their first value, so Min finds the lowest point together
                // with its time. Every third frame is enough here and saves baking the whole mesh
                // each time.
                var (lowest, time) = Through(clip, 3 * Frame).Min(time => (body.BakePose().Bounds.Min.Y, time));
                Assert.True(lowest > -.015f, $"{clip.Name} sinks to {lowest} at {time} s.");
            }
        );
    }

    /// <summary>
    /// The pelvis must stay on its side of .15 through the whole clip, not only on average, because
    /// the posture may be asked for at any moment.
    /// </summary>
    [Theory]
    [InlineData("Standby", true)]
    [InlineData("Seat", false)]
    public void TheParkCanTellStandingFromSittingByThePelvis(string clip, bool stands) =>
        Assert.All(
            Through(studio.Clips[clip]!, Frame).Select(_ => studio.Puppy["puppy Pelvis"].Position.Y),
            y => Assert.Equal(stands, y > .15f)
        );

    /// <summary>Poses the puppy at each time as it is enumerated.</summary>
    IEnumerable<float> Through(ClipState clip, float step)
    {
        // Runs lazily: the puppy holds a pose only until the next time is asked for, so callers
        // must read it at once. The clip's end itself is left out.
        for (float time = 0; time < clip.Length; time += step)
        {
            studio.Pose(clip.Name, time);
            yield return time;
        }
    }
}
