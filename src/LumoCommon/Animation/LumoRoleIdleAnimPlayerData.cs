/*
 * Chooses the next idle clip from the last status, a random draw and the switch mode. NextAnimData
 * is the way in: it hands over to the stand-and-sit routine if that is selected, tries a special
 * clip first if asked to, and otherwise follows the status. A step that has no clip falls through
 * to a special one. If that is missing too, the status returns to Non and null tells the caller
 * that the record is finished.
 */
namespace LumoCommon.GlobalCommon;

/// <summary>Chooses idle clips one after another: a basic clip with special ones between, or a stand-and-sit routine.</summary>
public sealed partial class LumoRoleIdleAnimPlayerData
{
    /// <summary>How the next special clip is chosen. A "Once" mode has none left after a round.</summary>
    public enum AnimSwitchMode
    {
        SpecialRandom,
        SpecialRandomDifferently,
        SpecialRandomDifferentlyOnce,
        SpecialOneByOne,
        SpecialOneByOneOnce,
        /// <summary>
        /// Chooses as SpecialRandom does; it is NeedChangeStyle that selects the stand-and-sit
        /// routine.
        /// </summary>
        SpecialStandWithSit,
    }

    /// <summary>The kind of clip that was chosen last.</summary>
    public enum PlayStatus
    {
        Non,
        Basic,
        BasicToSpecial,
        Special,
        SpecialToBasic,
        Basic_Stand,
        Basic_StandToSit,
        Basic_Sit,
        Basic_SitToStand,
        Special_Stand,
        Special_Sit,
    }

    PlayStatus mStatus;
    /// <summary>
    /// What is left of the current round, used by the "Differently" and "OneByOne" modes.
    /// </summary>
    List<LumoRoleIdleAnimData> mNotPlayedAnimDatas = [];

    public LumoRoleIdleAnimPlayerData(
        AnimSwitchMode switchMode,
        float switchProbability,
        LumoRoleIdleAnimData? basicAnimData,
        IReadOnlyList<LumoRoleIdleAnimData>? specialAnimDatas,
        LumoRoleIdleAnimData? basicToSpecialAnimData,
        LumoRoleIdleAnimData? specialToBasicAnimData
    )
    {
        (SwitchMode, SwitchProbability) = (switchMode, switchProbability);
        (BasicAnimData, SpecialAnimDatas) = (basicAnimData, specialAnimDatas);
        (BasicToSpecialAnimData, SpecialToBasicAnimData) = (basicToSpecialAnimData, specialToBasicAnimData);
        // Must follow the assignments above, since it fills the round from SpecialAnimDatas.
        Reset();
    }

    public AnimSwitchMode SwitchMode { get; set; }

    /// <summary>The chance of leaving the basic clip. From 1 up, the special clips never give way to it again.</summary>
    public float SwitchProbability { get; set; }

    public LumoRoleIdleAnimData? BasicAnimData { get; set; }

    public IReadOnlyList<LumoRoleIdleAnimData>? SpecialAnimDatas { get; set; }

    public LumoRoleIdleAnimData? BasicToSpecialAnimData { get; set; }

    public LumoRoleIdleAnimData? SpecialToBasicAnimData { get; set; }

    /// <summary>Whether the clip that was chosen last plays its sound.</summary>
    public bool IsEnableSound { get; set; } = true;

    /// <summary>
    /// The round is a copy, so taking clips out of it doesn't alter the caller's list. Special
    /// clips that are set later enter it only here or at a refill.
    /// </summary>
    public void Reset() => (mNotPlayedAnimDatas, mStatus) = ([.. SpecialAnimDatas ?? []], PlayStatus.Non);

    /// <summary>Null when it has nothing more to play.</summary>
    public LumoRoleIdleAnimData? NextAnimData(bool special)
    {
        if (NeedChangeStyle)
            return GetNextAnimData();
        // Skips the lead-in clip and the draw. If no special clip is left, the usual choice below
        // goes ahead.
        if (special && Enter(PlayStatus.Special, NextSpecialAnimData()) is { } asked)
            return asked;

        // With a probability of 0.3, a draw of 0.8 repeats the basic clip, while 0.2 leads to
        // BasicToSpecial and, on the next call, to a special clip. After a special clip there is
        // no draw: below 1 it heads back to basic.
        LumoRoleIdleAnimData? next = mStatus switch
        {
            PlayStatus.Non when Dice.Value > SwitchProbability => GoToBasic(),
            PlayStatus.Basic when Dice.Value > SwitchProbability && BasicAnimData is not null => BasicAnimData,
            PlayStatus.Basic => Enter(PlayStatus.BasicToSpecial, BasicToSpecialAnimData),
            PlayStatus.Special when SwitchProbability < 1 => GoToBasic(),
            PlayStatus.SpecialToBasic => Enter(PlayStatus.Basic, BasicAnimData),
            _ => null,
        };
        // Reached on purpose after BasicToSpecial, and also whenever the step above had no clip to
        // give.
        next ??= Enter(PlayStatus.Special, NextSpecialAnimData());
        if (next is null)
            mStatus = PlayStatus.Non;
        return next;
    }

    /// <summary>
    /// Without a clip for the way back, it goes straight to the basic one.
    /// </summary>
    LumoRoleIdleAnimData? GoToBasic() =>
        Enter(PlayStatus.SpecialToBasic, SpecialToBasicAnimData) ?? Enter(PlayStatus.Basic, BasicAnimData);

    /// <summary>Takes the status only if there is a clip for it.</summary>
    LumoRoleIdleAnimData? Enter(PlayStatus status, LumoRoleIdleAnimData? clip)
    {
        // Leaving the status alone on null lets the caller try another step from the same place.
        if (clip is not null)
            mStatus = status;
        return clip;
    }

    LumoRoleIdleAnimData? NextSpecialAnimData() =>
        SwitchMode switch
        {
            AnimSwitchMode.SpecialRandomDifferently => NextNotPlayedSpecialAnimData(atRandom: true, refill: true),
            AnimSwitchMode.SpecialRandomDifferentlyOnce => NextNotPlayedSpecialAnimData(atRandom: true, refill: false),
            AnimSwitchMode.SpecialOneByOne => NextNotPlayedSpecialAnimData(atRandom: false, refill: true),
            AnimSwitchMode.SpecialOneByOneOnce => NextNotPlayedSpecialAnimData(atRandom: false, refill: false),
            _ => AnyOf(SpecialAnimDatas),
        };

    LumoRoleIdleAnimData? NextNotPlayedSpecialAnimData(bool atRandom, bool refill)
    {
        if (SpecialAnimDatas is null or [])
            return null;
        // With clips A, B and C one by one, the fourth call refills and gives A again; in a "Once"
        // mode it gives null.
        if (refill && mNotPlayedAnimDatas.Count == 0)
            mNotPlayedAnimDatas.AddRange(SpecialAnimDatas);
        if (mNotPlayedAnimDatas.Count == 0)
            return null;
        // Taking from the front and removing it there keeps the list's own order.
        int index = atRandom ? Dice.Range(0, mNotPlayedAnimDatas.Count) : 0;
        LumoRoleIdleAnimData clip = mNotPlayedAnimDatas[index];
        mNotPlayedAnimDatas.RemoveAt(index);
        return clip;
    }

    static LumoRoleIdleAnimData? AnyOf(IReadOnlyList<LumoRoleIdleAnimData>? clips) =>
        clips is null or [] ? null : Dice.Pick(clips);
}
