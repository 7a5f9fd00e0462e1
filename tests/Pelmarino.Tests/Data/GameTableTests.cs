/*
 * Holds the animation and sound tables of GameData against the content they name. Each test starts
 * a bare game, gathers rows from the shared tables and looks the clips up on the puppy model and
 * the sounds in Resources. The park's idle list is drawn many times over, because one draw need
 * not contain every row.
 */
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public class GameTableTests
{
    static GameData Data => GameData.SharedData;

    [Fact]
    public void EveryClipAndSoundThatTheTablesNameIsInTheContent()
    {
        using Player player = BareGame.Start();
        // OfType drops the types that have no single row, nulls included; Clinic_Finished has a
        // list of rows and is added on its own.
        GameSceneSimpleAnimData[] rows =
        [
            .. Enum.GetValues<GameCharacterAnimType>()
                .Select(Data.GameSceneAnimDatas)
                .OfType<GameSceneSimpleAnimData>(),
            .. Data.GameScenePlayerAnimDatas(GameCharacterAnimType.Clinic_Finished)!,
            .. Enumerable.Range(0, 50).SelectMany(_ => Data.ParkSceneIdleRandomAnimList()),
        ];
        // Reflection picks up the idle animations from GameData's public fields, so a new field of
        // that type is covered without a change here.
        string[] clips =
        [
            .. rows.Select(row => row.TargetAnimName),
            .. Data.mFeedAnims.Values.SelectMany(meal => meal.Puppy),
            .. typeof(GameData)
                .GetFields()
                .Select(f => f.GetValue(Data))
                .OfType<LumoRoleIdleAnimData>()
                .Select(idle => idle.AnimName),
        ];
        // A scene without music gives an empty name, which Except removes below together with
        // duplicates.
        string[] sounds =
        [
            .. rows.Select(row => row.TargetAudionName),
            .. Enum.GetValues<GameAudioClipType>().Select(Data.GameSceneAudioClipData),
            .. Enum.GetValues<GameSceneId>().Select(scene => Data.BgMusicResourceBySceneID(scene)?.BgMusicName ?? ""),
        ];

        ClipPlayer puppy = new Entity("puppy").Model("puppy").Require<ClipPlayer>();
        Assert.All(clips, clip => Assert.NotNull(puppy[clip]));
        Assert.All(sounds.Except([""]), sound => Assert.NotNull(Resources.Sound(sound)));
    }

    [Fact]
    public void EachVoiceIsOverBeforeItsClip()
    {
        using Player player = BareGame.Start();
        ClipPlayer puppy = new Entity("puppy").Model("puppy").Require<ClipPlayer>();
        // The query runs only when Assert.Empty reads it, while the player is still alive. A voice
        // exactly as long as its clip passes.
        var tooLong =
            from row in Enum.GetValues<GameCharacterAnimType>()
                .Select(Data.GameSceneAnimDatas)
                .OfType<GameSceneSimpleAnimData>()
                .Concat(Enumerable.Range(0, 50).SelectMany(_ => Data.ParkSceneIdleRandomAnimList()))
            where row.TargetAudionName is { Length: > 0 }
            let voice = Resources.Sound(row.TargetAudionName)!.Length
            where voice > puppy[row.TargetAnimName]!.Length
            select $"{row.TargetAudionName} ({voice:F2} s) outlasts {row.TargetAnimName}";
        Assert.Empty(tooLong.Distinct());
    }

    [Fact]
    public void TheParkPuppyNeverJumpsBetweenSittingAndStanding()
    {
        using Player player = BareGame.Start();
        // The lists are joined end to end, so the step from one list to the next is checked as
        // well.
        string[] clips =
        [
            .. Enumerable
                .Range(0, 200)
                .SelectMany(_ => Data.ParkSceneIdleRandomAnimList())
                .Select(row => row.TargetAnimName),
        ];
        Assert.Contains(clips[0], (string[])["Standby", "Seat"]);
        // Zip pairs each clip with its follower. "Seat", "seat_stand", "Standby" passes, since
        // both sides agree at each step; "Seat" straight to "Standby" fails. A clip named in
        // neither helper counts as standing.
        Assert.All(clips.Zip(clips[1..]), pair => Assert.Equal(EndsSeated(pair.First), BeginsSeated(pair.Second)));

        static bool EndsSeated(string clip) => clip is "Seat" or "pose03" or "pose04" or "stand_seat";
        static bool BeginsSeated(string clip) => clip is "Seat" or "pose03" or "pose04" or "seat_stand";
    }
}
