/*
 * Checks how a puppy's idle clips follow one another: the choice within a record, changes of
 * posture, queued and inserted clips, recovery from an interrupted reaction, clip decorations and
 * the limits an outfit sets. Most tests hand a record to the idle player through
 * UpdateAnimationDatas and then compare the clip names that WatchClips gathers while it steps
 * time. WatchClips also reports the clip already playing, so expected lists begin with that one.
 */
using LumoCommon.GlobalCommon;
using static LumoCommon.GlobalCommon.LumoRoleIdleAnimPlayerData;

namespace Pelmarino.Tests;

public sealed class IdleTests : IDisposable
{
    readonly FittingRoom room = new();

    public IdleTests()
    {
        // The music setting is static and outlives a test, so it is set here for each one, before
        // any clip that should sound.
        LumoGlobalDefs.Settings_MusicIsOn = true;
        room.Player.Step();
    }

    LumoRoleIdleAnimationPlayer Idler => room.Puppy.Require<LumoRoleIdleAnimationPlayer>();

    static LumoRoleIdleAnimPlayerData Posing => GameData.SharedData.mCharacterDressPoseAnimPlayerData;

    public void Dispose() => room.Dispose();

    /// <summary>
    /// A record begins as if its special clips were already running: probability 1 starts at "a"
    /// without "in", while -1 must pass through "out" to reach "basic". The .9999 row goes both
    /// ways and resumes with "b", not "a".
    /// </summary>
    [Theory]
    [InlineData(AnimSwitchMode.SpecialOneByOne, 1, "a b a b a")]
    [InlineData(AnimSwitchMode.SpecialOneByOneOnce, 1, "a b - - -")]
    [InlineData(AnimSwitchMode.SpecialOneByOne, -1, "out basic basic basic basic")]
    [InlineData(AnimSwitchMode.SpecialOneByOne, .9999f, "a out basic in b")]
    public void ARecordChoosesByItsModeAndProbability(AnimSwitchMode mode, float probability, string clips)
    {
        var data = new LumoRoleIdleAnimPlayerData(
            mode,
            probability,
            new("basic"),
            [new("a"), new("b")],
            new("in"),
            new("out")
        );
        // Each call moves the record on, so the five calls match the five words in order; "-"
        // stands for null.
        Assert.Equal(
            clips.Split(' '),
            Enumerable.Range(0, 5).Select(_ => data.NextAnimData(special: false)?.AnimName ?? "-")
        );
    }

    [Fact]
    public void ThePosingPuppySitsDownFirstAndNeverChangesPostureWithoutATurn()
    {
        Idler.UpdateAnimationDatas(Posing, updateImmediately: true, special: true);
        Assert.False(Idler.IsStand);
        Assert.Empty(room.Player.Sounds);
        string chain = string.Join(' ', room.WatchClips(seconds: 300));

        // Each pattern is one stay in a posture. Poses 03 and 04 belong to sitting, 01, 02 and 05
        // to standing, and each returns to its base clip before anything else follows.
        const string Seated = "Seat( Seat| pose0[34] Seat)*",
            Standing = "Standby( Standby| pose0[125] Standby)*";
        Assert.StartsWith("Seat seat_stand Standby pose0", chain);
        // The recording can stop anywhere, so the tail of the pattern accepts an unfinished stay
        // and one last clip. The repeated group ends in a space, which is why a chain that stops
        // at stand_seat gets one added.
        Assert.Matches(
            $@"^({Seated} seat_stand {Standing} stand_seat )+({Seated}( seat_stand {Standing})?)?( ?\w+)?$",
            chain + (chain.EndsWith("stand_seat") ? " " : "")
        );
        Assert.Contains("2.04", room.Player.Sounds);
    }

    [Fact]
    public void AQueuedRecordTakesOverAndAnInsertedClipComesBetween()
    {
        Idler.UpdateAnimationDatas(Once(new("pose01"), new("pose02")), updateImmediately: false, special: false);
        // This record waits until the first has played pose02, although neither asks for an
        // immediate update.
        Idler.UpdateAnimationDatas(Once(new LumoRoleIdleAnimData("pose05")), updateImmediately: false, special: false);
        Assert.True(room.Clips.IsPlaying("pose01"));
        room.Dresser.Run(Idler.InsertTargetAnimations(GameData.SharedData.mCharaterTouchStand));
        // The inserted clip cuts pose01 short, and the first record then goes on with pose02
        // instead of resuming it.
        Assert.Equal(["interaction01", "pose02", "pose05"], room.WatchClips(seconds: 12));
        Assert.Equal(["2.04"], room.Player.Sounds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingASceneDuringATapReactionDoesNotFreezeThePuppy(bool sceneStopsIt)
    {
        Idler.UpdateAnimationDatas(Posing, updateImmediately: true, special: true);
        Sequence reaction = room.Dresser.Run(Idler.InsertTargetAnimations(GameData.SharedData.mCharaterTouchSeat));
        room.Player.Wait(.3f);
        // Stopped .3 seconds in, the insertion does not reach its end, so the idle player has to
        // recover by one of the two routes below.
        reaction.Stop();

        if (sceneStopsIt)
        {
            room.Dresser.StopCharacterIdleAnimation(true);
            Assert.Empty(room.WatchClips(seconds: 1));
            room.Dresser.StopCharacterIdleAnimation(false);
        }
        else
            Idler.UpdateAnimationDatas(Posing, updateImmediately: true, special: true);
        // Fewer than 4 clips would mean the puppy is stuck, and more than 15 that clips restart
        // without playing out.
        Assert.InRange(room.WatchClips(seconds: 15).Count, 4, 15);
    }

    [Fact]
    public void ADecorationOutlivesItsClipOnlyUntilItsParticlesHaveDied()
    {
        // The emitter loops, so it would not run dry by itself when the clip ends.
        Resources.Register(
            new Template(
                "Notes",
                notes =>
                    notes.With(
                        new ParticleEmitter("fx_star")
                        {
                            PlaysOnStart = true,
                            Loops = true,
                            Rate = 20,
                        }
                    )
            )
        );
        var humming = new LumoRoleIdleAnimData(
            "pose01",
            null,
            [new("Notes", new Dictionary<string, string[]> { ["Puppy"] = ["bizi"] })]
        );
        Idler.UpdateAnimationDatas(Once(humming), updateImmediately: true, special: true);
        Entity notes = room.Puppy["bizi"]["Notes(Clone)"];

        // When the clip ends, the notes leave the puppy's hierarchy. Deactivating the puppy
        // therefore must not cut their last particles short or keep them from being destroyed.
        room.Player.WaitUntil(() => notes.Parent is null);
        room.Puppy.Active = false;
        room.Player.Wait(.5f);
        Assert.True(notes.Exists());
        room.Player.WaitUntil(() => notes.IsDestroyed, within: 1);
    }

    /// <summary>
    /// The first row leaves what both lists share, pose02. In the second the lists share nothing,
    /// and all three clips play instead of none.
    /// </summary>
    [Theory]
    [InlineData("pose01 pose02", "pose02 pose05", "pose02")]
    [InlineData("pose01", "pose05", "pose01 pose02 pose05")]
    public void AnOutfitNarrowsTheSpecialClipsToThoseThatAllItsItemsAllow(string cap, string glasses, string played)
    {
        FittingRoom.Wardrobe.InitRoleAnimationConfigurationDatas(Once(new("pose01"), new("pose02"), new("pose05")));
        // The cap's list sits on the item and the glasses' on their category; both must count.
        FittingRoom.Item("cap_red").StyleItemInfo.specAnims = cap.Split(' ');
        FittingRoom.Wardrobe.GetDressCategoryInfo("glass")!.specAnims = glasses.Split(' ');
        room.Toggle("cap_red", "glasses_blue");
        room.Dresser.UpdateStyleItems(showDressEffect: false, updateAnimation: true, addBasicIfNeeded: true);
        Assert.Equal(played.Split(' '), room.WatchClips(seconds: 12));
    }

    /// <summary>
    /// Plays each clip once in the given order and then yields nothing more, having no basic, entry
    /// or exit clip.
    /// </summary>
    static LumoRoleIdleAnimPlayerData Once(params LumoRoleIdleAnimData[] clips) =>
        new(AnimSwitchMode.SpecialOneByOneOnce, 1, null, clips, null, null);
}
