/*
 * Checks clips that are requested by type instead of chosen by the idle player: queues, loops with
 * sound, and single clips. The constructor adds the controller to the room's puppy and must
 * initialise it before any request. WatchClips then records what plays, counting a clip again
 * whenever its time jumps back.
 */
using LumoCommon.GlobalCommon;
using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Tests;

public sealed class ScriptedClipTests : IDisposable
{
    readonly FittingRoom room = new();
    readonly GameAnimPlayerController puppy;

    public ScriptedClipTests()
    {
        LumoGlobalDefs.Settings_MusicIsOn = true;
        puppy = room.Puppy.Add<GameAnimPlayerController>();
        puppy.InitAnimationCompoment(room.Puppy);
    }

    public void Dispose() => room.Dispose();

    /// <summary>
    /// The queue opens with the pain clip and goes on to what the end type and play mode give; an
    /// empty last column means it stops there.
    /// </summary>
    [Theory]
    [InlineData(Clinic_idle, true, AnimListPlayMode.RandomList, "clinic_stand")]
    [InlineData(None, true, AnimListPlayMode.RandomList, "")]
    [InlineData(Clinic_Finished, true, AnimListPlayMode.OneByOneOnce, "")]
    [InlineData(Clinic_Finished, false, AnimListPlayMode.RandomList, "pose01 pose02 pose05 Standby Standby")]
    [InlineData(Clinic_Finished, true, AnimListPlayMode.OneByOneCycle, "pose01 pose02 pose05 Standby Standby pose01")]
    public void AQueueGoesOnToItsEndByItself(
        GameCharacterAnimType end,
        bool loopList,
        AnimListPlayMode mode,
        string after
    )
    {
        // Played once, each Standby in the expected list is one start and not a lap of a loop.
        room.Clips["Standby"]!.Wrap = WrapMode.Once;
        puppy.PlayCharacterAnimsQueue(Clinic_pain_1, end, loopList, mode);
        // Stopping loops must not halt a queue that has just begun.
        puppy.StopLoopAnimAndAudio();
        string[] expected = $"clinic_pain_002 {after}".Trim().Split(' ');
        List<string> played = room.WatchClips(seconds: 30);
        Assert.Equal(expected, mode == AnimListPlayMode.OneByOneCycle ? played.Take(expected.Length) : played);
        if (mode != AnimListPlayMode.OneByOneCycle)
            Assert.Equal(after != "", room.Clips.IsPlaying());
    }

    [Fact]
    public void ALoopSoundsOnEveryThirdStartUntilTheNextRequest()
    {
        puppy.PlayCharacterAnimLoop(Clinic_TapPuppy);
        // Over 6.5 lengths there are seven starts, the first plus six laps; starts 1, 4 and 7
        // sound.
        Assert.Equal(7, room.WatchClips(seconds: room.Clips["hos_click"]!.Length * 6.5f).Count);
        Assert.Equal(["2.04", "2.04", "2.04"], room.Player.Sounds);

        puppy.PlayCharacterAnimsQueue(Clinic_pain_1, Clinic_idle, true, AnimListPlayMode.RandomList);
        // A new request must drop the whole queue, including the idle clip due after the pain
        // clip.
        puppy.PlayCharacterAnim(Race_Fallover, WrapMode.Once);
        Assert.Equal(["fallover"], room.WatchClips(seconds: 8));
    }

    [Fact]
    public void EveryTypeInTheGameDataHasItsClipAndSound()
    {
        foreach (GameCharacterAnimType type in Enum.GetValues<GameCharacterAnimType>().Except([None, Clinic_Finished]))
            puppy.PlayCharacterAnim(type, WrapMode.Once);
        Assert.Empty(room.Player.Faults);
    }
}
