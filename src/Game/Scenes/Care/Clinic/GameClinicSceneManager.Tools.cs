/*
 * Follows a tool from press to rest. A press shows its tips, the start of a drag makes it
 * toolInUse, and further drag events look for a matching spot under its working end. Thorns, the
 * plate and scars are handled on the move, while other spots start Treat. Letting go puts the tool
 * away unless work is running or a panel is open, in which case those steps do it at their end.
 */
using static Pelmarino.Game.GameAudioClipType;
using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Game;

// Taking a tool up, finding its spot, and putting it away.
public sealed partial class GameClinicSceneManager
{
    /// <summary>The values of a tool's <see cref="GameUIDragDropItem.SelfMessionStatus"/>.</summary>
    const int Idle = 0,
        HoldsThorn = 1,
        HasHit = 2;

    const float ProbeReach = 20,
        PopSeconds = .3f;

    List<GameClinicSickItemData> spots = [];

    /// <summary>The tool that is away from its button, in the hand or at work.</summary>
    GameUIDragDropItem? toolInUse;

    protected override void OnItemPressed(GameUIDragDropItem pItem, bool pIsPress)
    {
        base.OnItemPressed(pItem, pIsPress);
        // A finished tool has its tips disabled, so pressing it again shows none.
        if (pItem.SelfToolTipController is not { Enabled: true } tips)
            return;
        tips.ShowOrStopTips(pIsPress);
        if (pIsPress)
            tips.StartFingerTip(pItem.Entity.Position);
    }

    protected override void OnItemDragDorpStart(GameUIDragDropItem pItem)
    {
        if (!AllowUITouch)
            return;
        TakeUp(toolInUse = pItem);
        ShowInUse(pItem, true);
    }

    protected override void OnItemDragDorp(GameUIDragDropItem pItem)
    {
        if (pItem != toolInUse || pIsProgressing)
            return;
        SuspendPrompt();
        // HasHit blocks a second treatment, but HoldsThorn passes, since the clips still have to
        // find the plate.
        if (pItem.SelfMessionStatus == HasHit || SpotUnder(pItem) is not { } spot)
            return;

        StopTips(pItem);
        if (spot.selfItemType == PlayCheckItemType.Clinic_ThornCheck)
            PullThorn(pItem, spot);
        else if (spot.selfItemType == PlayCheckItemType.Clinic_PlateCheck)
            DropThorn(pItem);
        else if (spot.selfItemType == PlayCheckItemType.Clinic_ScarCheck)
            ClearScarAndHurtProgress(pItem, spot);
        else
        {
            // Both are set before Treat runs, so the next drag event cannot start it again. After
            // a mini-game is given up, Close and GiveUp undo them.
            pItem.SelfMessionStatus = HasHit;
            spot.Collider.Enabled = false;
            Run(Treat(pItem, spot));
        }
    }

    protected override void OnItemDragDorpRelease(GameUIDragDropItem pItem)
    {
        base.OnItemDragDorpRelease(pItem);
        if (pItem == toolInUse && !pIsProgressing && !IsShowPop)
            PutAway(pItem);
    }

    void InitTools()
    {
        spots = mUiRootTrans.GetAllBelow<GameClinicSickItemData>();
        mClinicPlateObj = mUiRootTrans[ClinicLayout.PlateName];
        foreach (GameUIDragDropItem tool in mUiRootTrans.GetAllBelow<GameUIDragDropItem>())
        {
            // Thorns go to the clips, scars to the spray and so on. No tool has the plate as its
            // target, so the plate gives no tips here.
            List<GameClinicSickItemData> own = spots.FindAll(spot => spot.selfItemType == ClinicTool.Of(tool).Target);
            GameClinicTipController tips = tool.SelfToolTipController!;
            tips.targetToolTips = [.. own.Select(spot => spot.Entity[SickSpots.TipName])];
            tips.targetArrows = [.. own.Select(spot => spot.Entity[SickSpots.ArrowName])];
        }
    }

    /// <summary>The spots are larger than they look and overlap, so only those of the tool's own kind are tried.</summary>
    GameClinicSickItemData? SpotUnder(GameUIDragDropItem item)
    {
        var tool = ClinicTool.Of(item);
        PlayCheckItemType wanted =
            item.SelfMessionStatus == HoldsThorn ? PlayCheckItemType.Clinic_PlateCheck : tool.Target;
        // Starts 20 units before the tool's working end and runs along z. The magnifier, with
        // Probe (-50, 50), casts from (-50, 50, -20) in its own space.
        var probe = new Ray(item.Entity.PointToWorld(new(tool.Probe, -ProbeReach)), Vector3.UnitZ);
        // Where two spots of one kind overlap, the one earlier in the list wins.
        foreach (GameClinicSickItemData spot in spots)
            if (spot.selfItemType == wanted && spot.Collider.IsLive && spot.Collider.Cast(probe) is not null)
                return spot;
        return null;
    }

    /// <summary>Switches between a tool's look on its button and its look, and sound, in the hand.</summary>
    void ShowInUse(GameUIDragDropItem tool, bool isInUse)
    {
        // The blank name is more than a look: PutAway reads it as the sign that the tool must pop
        // back onto its button.
        if (tool.childEffectObj is { } standIn)
        {
            standIn.Active = isInUse;
            tool.SelfUISprite.SpriteName = isInUse ? "" : ClinicTool.Of(tool).Sprite;
        }
        if (tool.mItemId == Clinic_XrayMachine)
            PlayTargetEffectAudio(Clinic_XRayMoveAudioClip, pIsLoop: true, pIsStop: !isInUse);
        if (tool.mItemId != Clinic_DrugSpray)
            return;
        tool.Entity.LocalAngles = isInUse ? Vector3.One : ClinicToolLayout.SprayAtRest;
        PlayTargetEffectAudio(Clinic_SprayWorkAudioClip, pIsLoop: true, pIsStop: !isInUse);
        if (isInUse)
            tool.SelfParticleSystem?.Play();
        else
            tool.SelfParticleSystem?.Stop();
    }

    /// <summary>Leaves a tool as it was before it was taken up, whether or not the pointer has let go.</summary>
    void PutAway(GameUIDragDropItem tool)
    {
        (toolInUse, AllowShowPrompt) = (null, true);
        // Let go with a thorn still held, the clips give it back to its spot and the plate slides
        // away.
        if (tool.SelfMessionStatus == HoldsThorn)
            PutThornBack(tool);
        // Must be read before ShowInUse, which restores the name. After a mini-game or the
        // stethoscope the name is already back, so the tool does not pop twice.
        bool isOutOfSight = tool.SelfUISprite.SpriteName == "";
        ShowInUse(tool, false);
        Release(tool);
        if (isOutOfSight)
            tool.PopBack(PopSeconds);
    }

    void DropHeldTool()
    {
        // The same conditions as on release: running work or an open panel sees to the tool
        // itself.
        if (toolInUse is not { } tool || pIsProgressing || IsShowPop)
            return;
        tool.Entity.MoveLocalTo(Vector3.Zero, HomeSeconds);
        PutAway(tool);
    }

    static void StopTips(GameUIDragDropItem tool)
    {
        if (tool.SelfToolTipController is { Enabled: true } tips)
            tips.ShowOrStopTips(false);
    }
}
