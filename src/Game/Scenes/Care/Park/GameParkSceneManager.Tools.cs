/*
 * Follows a toy from the press on its button to its return to the tool bar. A drag start takes the
 * toy up; moving it over the puppy runs StartToolEventProcess, which then owns the toy until its
 * game ends. The water gun has no such game: pIsPlayingWater is set at the drag start, PlayUpdate
 * calls HoldGun and RepeatWaterVoice while it lasts, and the release ends it through EndWaterPlay.
 * pIsProgressing keeps the drag handlers out of a game that is already running.
 */
namespace Pelmarino.Game;

// Picking toys up and letting them go, and the water gun, which plays for as long as it is held.
public sealed partial class GameParkSceneManager
{
    const float PopBackSeconds = .3f,
        PaidWaterSeconds = 1,
        GunDistance = 1,
        GunLift = 10,
        GunClearance = 270,
        HeadSway = 110;

    static readonly ToyAct Splashing = Toy.Of(GameItemId.Park_WaterGun).Acts[0];

    bool pIsPlayingWater;
    Sidestep gunStep;

    /// <summary>The gun steps aside and down, so that its jet passes under the chin.</summary>
    Vector2 gunWay = new(.87f, -.5f);

    /// <summary>When the puppy's laugh starts again, and when the gun was picked up.</summary>
    float pPlayWaterDuration,
        mEffectDuration;

    Entity Nose => field ??= mCharacterTrans["bizi"];

    protected override void OnItemPressed(GameUIDragDropItem pItem, bool pIsPress)
    {
        base.OnItemPressed(pItem, pIsPress);
        if (pItem.SelfToolTipController is { Enabled: true } ownTips)
            ownTips.ShowOrStopTips(pIsPress);
        if (pIsPress && pItem.mItemId == GameItemId.Park_WaterGun)
            mTargetTipController.StartOnceFingerTip(pItem.Entity.Position);
        else if (pIsPress)
            mTargetTipController.StartFingerTip(pItem.Entity.Position);
        mTargetTipController.ShowOrStopTips(pIsPress);
    }

    protected override void OnItemDragDorpStart(GameUIDragDropItem pItem)
    {
        // Checked before TakeUp, so a refused drag leaves the puppy's status and the gun as they
        // were. Other toys are only taken up here and wait for OnItemDragDorp to find the puppy
        // under them.
        if (!AllowUITouch)
            return;
        TakeUp(pItem);
        if (pItem.mItemId != GameItemId.Park_WaterGun)
            return;
        pItem.SelfUISprite.Enabled = false;
        (mPuppyStatus, pIsPlayingWater) = (PuppyStatus.Playing, true);
        (pPlayWaterDuration, mEffectDuration, gunStep) = (0, Clock.Time, new(GunClearance));
        GameToysParentController.Show(mParkToyController.waterGunObj);
        // Show has just put the gun at the origin, so it is moved to the hand at once and not left
        // there until the next PlayUpdate.
        HoldGun(mParkToyController.waterGunObj);
        PlayTargetEffectAudio(GameAudioClipType.Park_WaterGunWaterAudio, pIsLoop: true);
    }

    protected override void OnItemDragDorp(GameUIDragDropItem pItem)
    {
        if (!AllowUITouch || pIsProgressing)
            return;
        SuspendPrompt();
        if (!pIsPlayingWater && PuppyAt(ScreenPointOf(pItem)) is not null)
            Run(StartToolEventProcess(pItem));
    }

    protected override void OnItemDragDorpRelease(GameUIDragDropItem pItem)
    {
        base.OnItemDragDorpRelease(pItem);
        // During a game the toy isn't put back here: StartToolEventProcess does that at its end,
        // and calls Release too if the drag is over by then.
        if (pIsProgressing)
            return;
        Release(pItem);
        AllowShowPrompt = mPuppyStatus != PuppyStatus.Ohter;
        if (pIsPlayingWater)
            EndWaterPlay(pItem);
    }

    /// <summary>Once the ending has begun, the toys stay shielded.</summary>
    protected override void SetToolsShieldStatus(bool pIsActive) =>
        base.SetToolsShieldStatus(pIsActive || mPuppyStatus == PuppyStatus.Ohter);

    void HoldGun(Entity gun)
    {
        // Only the sign of gunWay.X changes. With the hand 150 to the left of the face it becomes
        // -.87; at 80 to the left, the side chosen last is kept, even from an earlier pick-up.
        Vector2 fromFace = Input.PointerPosition - mMainCamera.WorldToScreen(Sidestep.MiddleOfFace(Nose));

        // A head that only sways past the hand doesn't send the gun to its other side.
        if (MathF.Abs(fromFace.X) > HeadSway)
            gunWay.X = float.CopySign(gunWay.X, fromFace.X);
        Vector2 shift = gunStep.Glide(fromFace, gunWay);
        gun.Position = mMainCamera.ScreenToWorld(Input.PointerPosition + shift, GunDistance);
        // The order matters: the facing is worked out from the new position, level and towards the
        // scene's origin, and the tilt comes last because setting Rotation would wipe it out.
        gun.Rotation = Maths.Facing(-gun.Position with { Y = 0 });
        gun.LocalAngles -= Vector3.UnitX * GunLift;
    }

    void RepeatWaterVoice()
    {
        // The time is zero after a pick-up, so the first call plays at once. The act is given 2
        // seconds: started at 10, it is played again from 12.
        if (Clock.Time < pPlayWaterDuration)
            return;
        Perform(Splashing);
        pPlayWaterDuration = Clock.Time + Splashing.Seconds;
    }

    void EndWaterPlay(GameUIDragDropItem tool)
    {
        pIsPlayingWater = false;
        PlayTargetEffectAudio(GameAudioClipType.Park_WaterGunWaterAudio, pIsStop: true);
        StopVoice();
        GameToysParentController.Hide(mParkToyController.waterGunObj);
        PutBack(tool);
        PuppyClips.CrossFade(Standing, FadeSeconds);
        ResetPuppyIdleStatus(0);
        // Only a hold of more than one second pays: picked up at 10, the gun earns nothing if it
        // is let go at 11 or before.
        if (Clock.Time > mEffectDuration + PaidWaterSeconds)
            RewardToolUse(tool.mItemId);
    }

    static void PutBack(GameUIDragDropItem tool)
    {
        tool.SelfChangeUIDepth?.ChangeUIDepth(false);
        tool.SelfUISprite.Enabled = true;
        tool.PopBack(PopBackSeconds);
    }
}
