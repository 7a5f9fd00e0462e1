/*
 * Maps the puppy's animation types to clips and sounds, and composes its idle rounds in the park.
 * The two lookups read fixed tables and return null for a type without a row. The park list is
 * different: each call draws a new pattern, reads the previous one from mCurParkRandomIndex and
 * then overwrites it, so a call moves the puppy's remembered posture on even if its list is never
 * played.
 */
using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Game;

/// <summary>A clip of the puppy and the sound that goes with it, which is empty for none.</summary>
public sealed record GameSceneSimpleAnimData(string TargetAnimName, string TargetAudionName = "");

// The puppy's animations, and what it does in the park while it is left alone.
public sealed partial class GameData
{
    /// <summary>
    /// The sound of a resting puppy, also used by the idle records for the boutique and studio.
    /// </summary>
    const string Panting = "2.04";

    /// <summary>The park's last idle pattern: 0 and 3 end standing, 1 and 2 seated, and any other value is none.</summary>
    public int mCurParkRandomIndex = 5;

    /// <summary>
    /// Poses struck from standing. The boutique and studio build their standing poses from these
    /// rows too, so a change here shows in all three places.
    /// </summary>
    static readonly GameSceneSimpleAnimData[] mParkStandPosAnims =
    [
        new("pose01", "2.18"),
        new("pose02", "2.19"),
        new("pose05", "2.22"),
    ];

    static readonly GameSceneSimpleAnimData[] mParkLiePosAnims = [new("pose03", "2.20"), new("pose04", "2.21")];

    static readonly Dictionary<GameCharacterAnimType, GameSceneSimpleAnimData> mGameSceneAnimDatas = new()
    {
        [Common_Idle] = new("Standby", Panting),
        [Clinic_idle] = new("clinic_stand"),
        [Clinic_pain_0] = new("clinic_pain_001", "2.26"),
        [Clinic_pain_1] = new("clinic_pain_002", "2.27"),
        [Clinic_EatMedicine] = new("clinic_medicine", "2.28"),
        [Clinic_Happy_1] = new("clinic_happy_001", "2.35"),
        [Clinic_Happy_2] = new("clinic_happy_002"),
        [Clinic_TapPuppy] = new("hos_click", Panting),
        [Race_Jump] = new("jump"),
        [Race_Run] = new("run"),
        [Race_Fallover] = new("fallover"),
        [Race_Win] = new("win", "2.30"),
        [Race_Idle] = new("Standby"),
        [Bedroom_Cubs] = new("bear", "2.24"),
        [Bedroom_Nipple] = new("sleepnipple", "2.25"),
        [Bedroom_Nipple01] = new("sleepnipple0"),
        [Bedroom_Idle] = new("Standby"),
        [Bedroom_Lie] = new("lie", "2.33"),
        [Bedroom_LieBy] = new("lieby"),
        [Bedroom_Sleep] = new("sleep", "2.23"),
        [Bedroom_IdleToLie] = new("stand_lie"),
        [Bedroom_LieToSleep] = new("lie_sleep"),
        [Bedroom_SleepToLie] = new("sleep_lie"),
        [Bedroom_SleepToWake] = new("sleepwake", "2.36"),
        [Bedroom_NO] = new("interaction02"),
        [FeedPose01] = new("pose01", "2.18"),
        [FeedEatby] = new("eatby", "2.31"),
    };

    /// <summary>
    /// Standby appears twice, so an even pick among the five lands on it two times in five. The
    /// poses have no sound here, unlike the same clips in the park.
    /// </summary>
    static readonly Dictionary<GameCharacterAnimType, GameSceneSimpleAnimData[]> mGameScenePlayerAnimDatas = new()
    {
        [Clinic_Finished] = [new("pose01"), new("pose02"), new("pose05"), new("Standby"), new("Standby")],
    };

    public string CharacterRootBoneName => "doll";

    public GameSceneSimpleAnimData? GameSceneAnimDatas(GameCharacterAnimType type) =>
        mGameSceneAnimDatas.GetValueOrDefault(type);

    public IReadOnlyList<GameSceneSimpleAnimData>? GameScenePlayerAnimDatas(GameCharacterAnimType type) =>
        mGameScenePlayerAnimDatas.GetValueOrDefault(type);

    /// <summary>The park puppy's next round of idling, which goes on from the posture in which the last one ended.</summary>
    public List<GameSceneSimpleAnimData> ParkSceneIdleRandomAnimList()
    {
        int pattern = Dice.Range(0, 4);
        // Patterns 0 and 1 begin standing, 2 and 3 seated, so a turning clip is put first when the
        // last round ended in the other posture. After pattern 2, which ends seated, a 0 opens
        // with seat_stand, but a 3 needs no turn. The initial 5 matches neither case.
        GameSceneSimpleAnimData[] turn = (pattern, mCurParkRandomIndex) switch
        {
            (0 or 1, 1 or 2) => [new("seat_stand")],
            (2 or 3, 0 or 3) => [new("stand_seat")],
            _ => [],
        };
        // Stored only after the turn is chosen, since that choice reads the previous pattern.
        mCurParkRandomIndex = pattern;
        return pattern switch
        {
            0 => [.. turn, .. Posing("Standby", mParkStandPosAnims)],
            1 => [.. turn, new("Standby", Panting), new("stand_seat"), .. Posing("Seat", mParkLiePosAnims)],
            2 => [.. turn, .. Posing("Seat", mParkLiePosAnims)],
            _ => [.. turn, new("Seat", Panting), new("seat_stand"), .. Posing("Standby", mParkStandPosAnims)],
        };

        // Three clips: a silent rest, one random pose with its own sound, then the rest again with
        // panting.
        static GameSceneSimpleAnimData[] Posing(string rest, GameSceneSimpleAnimData[] poses) =>
            [new(rest), Dice.Pick(poses), new(rest, Panting)];
    }
}
