/*
 * Runs the stand-and-sit routine as a state machine on the status that it shares with the rest of
 * the class. NextAnimData hands over to it while NeedChangeStyle is set. Each call moves on from
 * the last status, decides whether the clip sounds, and returns the clip for the new status. Basic
 * clips lead in turn to a toss for posture and to a special clip, and NeedSwitch remembers which
 * is due.
 */
namespace LumoCommon.GlobalCommon;

public sealed partial class LumoRoleIdleAnimPlayerData
{
    // Tosses are read from a list, so that the character never keeps one posture for long.
    static readonly bool[] randList = [true, false, false, true, false, true, false, true, true, false];

    /// <summary>
    /// The place in the list of tosses, and the count of tosses since that place was last drawn at
    /// random.
    /// </summary>
    int curIndex,
        addTimes;

    /// <summary>Begins a stand-and-sit routine: set <see cref="NeedChangeStyle"/> and give it its clips.</summary>
    public LumoRoleIdleAnimPlayerData() => NeedSwitch = true;

    /// <summary>The next basic clip is followed by a toss for a change of posture, rather than by a special clip.</summary>
    public bool NeedSwitch { get; set; }

    /// <summary>Selects the stand-and-sit routine.</summary>
    public bool NeedChangeStyle { get; set; }

    public LumoRoleIdleAnimData? BasicAnimData_Stand { get; set; }

    public LumoRoleIdleAnimData? BasicAnimData_Sit { get; set; }

    public LumoRoleIdleAnimData? BasicAnimData_StandToSit { get; set; }

    public LumoRoleIdleAnimData? BasicAnimData_SitToStand { get; set; }

    public IReadOnlyList<LumoRoleIdleAnimData>? SpecialAnimDatas_Stand { get; set; }

    public IReadOnlyList<LumoRoleIdleAnimData>? SpecialAnimDatas_Sit { get; set; }

    /// <summary>
    /// A turn already counts as the posture it leads to. The statuses of the other routine, and
    /// Non, count as standing.
    /// </summary>
    public bool IsStand =>
        mStatus is not (PlayStatus.Basic_StandToSit or PlayStatus.Basic_Sit or PlayStatus.Special_Sit);

    public void SetStandData(LumoRoleIdleAnimData basic, IReadOnlyList<LumoRoleIdleAnimData> specials) =>
        (BasicAnimData_Stand, SpecialAnimDatas_Stand) = (basic, specials);

    public void SetSitData(LumoRoleIdleAnimData basic, IReadOnlyList<LumoRoleIdleAnimData> specials) =>
        (BasicAnimData_Sit, SpecialAnimDatas_Sit) = (basic, specials);

    public void setTurnData(LumoRoleIdleAnimData standToSit, LumoRoleIdleAnimData sitToStand) =>
        (BasicAnimData_StandToSit, BasicAnimData_SitToStand) = (standToSit, sitToStand);

    /// <summary>
    /// In a new record the first toss is false, so it begins with Basic_Sit. The second is false
    /// too, so SitToStand follows, then Basic_Stand, Special_Stand and Basic_Stand again, where the
    /// third toss, true, keeps it standing.
    /// </summary>
    LumoRoleIdleAnimData? GetNextAnimData()
    {
        // Kept because mStatus is overwritten next, while NeedSwitch below still depends on where
        // the step came from.
        PlayStatus from = mStatus;
        (mStatus, IsEnableSound) = from switch
        {
            PlayStatus.Non => (mRandomBool() ? PlayStatus.Basic_Stand : PlayStatus.Basic_Sit, false),
            PlayStatus.Basic_Stand when !NeedSwitch => (PlayStatus.Special_Stand, true),
            PlayStatus.Basic_Stand => mRandomBool() ? (from, false) : (PlayStatus.Basic_StandToSit, true),
            PlayStatus.Basic_Sit when !NeedSwitch => (PlayStatus.Special_Sit, true),
            PlayStatus.Basic_Sit => mRandomBool() ? (from, false) : (PlayStatus.Basic_SitToStand, true),
            PlayStatus.Basic_StandToSit => (PlayStatus.Basic_Sit, false),
            PlayStatus.Basic_SitToStand => (PlayStatus.Basic_Stand, false),
            PlayStatus.Special_Stand => (PlayStatus.Basic_Stand, true),
            PlayStatus.Special_Sit => (PlayStatus.Basic_Sit, true),
            _ => (from, true),
        };
        // A turn leaves the flag as the basic clip before it set it, at false, so the first basic
        // clip in the new posture leads to a special one.
        NeedSwitch = from switch
        {
            PlayStatus.Non or PlayStatus.Special_Stand or PlayStatus.Special_Sit => true,
            PlayStatus.Basic_Stand or PlayStatus.Basic_Sit => false,
            _ => NeedSwitch,
        };
        // Without special clips the basic one stands in, though the status still says special. A
        // null result makes the player go on to its next record.
        return mStatus switch
        {
            PlayStatus.Basic_Sit => BasicAnimData_Sit,
            PlayStatus.Basic_StandToSit => BasicAnimData_StandToSit,
            PlayStatus.Basic_SitToStand => BasicAnimData_SitToStand,
            PlayStatus.Special_Stand => AnyOf(SpecialAnimDatas_Stand) ?? BasicAnimData_Stand,
            PlayStatus.Special_Sit => AnyOf(SpecialAnimDatas_Sit) ?? BasicAnimData_Sit,
            _ => BasicAnimData_Stand,
        };
    }

    /// <summary>
    /// Nine tosses walk along the list, and every tenth jumps to a random place in it. From a new
    /// record, the first nine read places 1 to 9.
    /// </summary>
    bool mRandomBool()
    {
        addTimes = (addTimes + 1) % randList.Length;
        curIndex = addTimes == 0 ? Dice.Range(0, randList.Length) : (curIndex + 1) % randList.Length;
        return randList[curIndex];
    }
}
