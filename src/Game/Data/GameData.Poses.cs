/*
 * Builds the clip records that the idle player works from, pairing each clip with an optional
 * sound. Single clips serve touches and the bath, while the basic stand, sit and turn clips are
 * combined with the park's poses into player data for posing. That player data is made on first
 * use and then kept.
 */
namespace Pelmarino.Game;

// The records for the idle player: posing in the boutique and the studio, and the reactions to a touch and to a bath.
public sealed partial class GameData
{
    public readonly LumoRoleIdleAnimData mCharaterStandby = IdleClip("Standby", Panting);
    public readonly LumoRoleIdleAnimData mCharaterShowerStart = IdleClip("boutique_eyes");
    public readonly LumoRoleIdleAnimData mCharaterShowerEnd = IdleClip("boutique_eyes_002");
    public readonly LumoRoleIdleAnimData mCharaterShowerFirst = IdleClip("boutique_rinse_001");
    public readonly LumoRoleIdleAnimData mCharaterShowerSecond = IdleClip("boutique_rinse_002");
    public readonly LumoRoleIdleAnimData mCharaterWater = IdleClip("boutique_water");
    public readonly LumoRoleIdleAnimData mCharaterSpaHappy = IdleClip("boutique_happy");
    public readonly LumoRoleIdleAnimData mCharaterTouchStand = IdleClip("interaction01", Panting);
    /// <summary>
    /// The seated reaction has its own sound, where the standing one only pants.
    /// </summary>
    public readonly LumoRoleIdleAnimData mCharaterTouchSeat = IdleClip("interaction04", "2.07");

    public readonly LumoRoleIdleAnimData mCharacterAnimData_Basic_Stand = IdleClip("Standby", Panting);
    public readonly LumoRoleIdleAnimData mCharacterAnimData_Basic_Sit = IdleClip("Seat", Panting);
    public readonly LumoRoleIdleAnimData mCharacterAnimData_Basic_StandToSit = IdleClip("stand_seat");
    public readonly LumoRoleIdleAnimData mCharacterAnimData_Basic_SitToStand = IdleClip("seat_stand");
    /// <summary>
    /// Converted from the park's table in the same order, sounds included, when a GameData is
    /// constructed.
    /// </summary>
    public readonly List<LumoRoleIdleAnimData> mCharacterDressAnimDatas_Stand = IdleClips(mParkStandPosAnims);
    public readonly List<LumoRoleIdleAnimData> mCharacterDressAnimDatas_Sit = IdleClips(mParkLiePosAnims);

    // Two objects, because each remembers whether its puppy stands or sits.
    public LumoRoleIdleAnimPlayerData mCharacterDressPoseAnimPlayerData => field ??= NewPosePlayerData();

    /// <summary>
    /// Made on the first read and returned again afterwards, so the studio's posture carries over
    /// from one read to the next and is not disturbed by the boutique's.
    /// </summary>
    public LumoRoleIdleAnimPlayerData mCharacterPhotoPoseAnimPlayerData => field ??= NewPosePlayerData();

    /// <summary>
    /// Each call makes a new player object but hands it the same clip records and pose lists, so
    /// only the player object itself is separate between boutique and studio.
    /// </summary>
    LumoRoleIdleAnimPlayerData NewPosePlayerData()
    {
        var poses = new LumoRoleIdleAnimPlayerData { NeedChangeStyle = true };
        poses.SetStandData(mCharacterAnimData_Basic_Stand, mCharacterDressAnimDatas_Stand);
        poses.SetSitData(mCharacterAnimData_Basic_Sit, mCharacterDressAnimDatas_Sit);
        poses.setTurnData(mCharacterAnimData_Basic_StandToSit, mCharacterAnimData_Basic_SitToStand);
        return poses;
    }

    /// <summary>
    /// An empty sound name becomes a null audio record, not a record with an empty name.
    /// </summary>
    static LumoRoleIdleAnimData IdleClip(string clip, string sound = "") =>
        new(clip, sound == "" ? null : new LumoRoleIdleAnimAudioData(sound, false));

    static List<LumoRoleIdleAnimData> IdleClips(GameSceneSimpleAnimData[] rows) =>
        [.. rows.Select(row => IdleClip(row.TargetAnimName, row.TargetAudionName))];
}
