/*
 * Carries out what a tool does once it is over its spot. Treat moves the tool into place and then
 * runs its gauge, injection, examination, dose or mini-game, while thorns and scars are worked on
 * straight from the drag events. These paths meet in StartToolEventProcess, which waits for the
 * last piece of work, plays the signals, puts the tool away, counts it, and then ends the game or
 * slides the tool bar if it is time. Over that work pIsProgressing is true, so drags and releases
 * do nothing to the tool.
 */
using static Pelmarino.Game.GameAudioClipType;
using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Game;

// What each tool does at its spot, and what follows when it has finished.
public sealed partial class GameClinicSceneManager
{
    const float ApproachSeconds = .2f,
        HomeSeconds = .4f,
        SignalSeconds = .4f,
        PlateSeconds = .3f;

    /// <summary>A gauge's share a second, and how large its tool grows so that it can be read.</summary>
    const float GaugeSpeed = .35f,
        GaugeZoom = 1.5f;

    /// <summary>
    /// From full alpha down to .2 at .8 a second takes one second of spraying.
    /// </summary>
    const float ScarFadeSpeed = .8f,
        HealedAlpha = .2f,
        SecondsBetweenWinces = .833f;

    static readonly Vector3 OutOfView = new(0, 1000, 0);

    Entity mClinicPlateObj = null!;
    /// <summary>
    /// Not cleared when the thorn is put back, because DropThorn reads it straight afterwards.
    /// </summary>
    GameClinicSickItemData? mCurThornSickItem;
    /// <summary>
    /// A point in time, not a length: the Clock.Time after which the next wince may come.
    /// </summary>
    float pPlaySprayAudiocDuration;

    public int clipCompleteNum { get; private set; }

    public int sprayCompleteNum { get; private set; }

    Steps Treat(GameUIDragDropItem tool, GameClinicSickItemData spot)
    {
        pIsProgressing = tool.IsCollision = true;
        if (tool.mItemId == GameItemId.Clinic_XrayMachine)
            PlayTargetEffectAudio(Clinic_XRayMoveAudioClip, pIsStop: true);
        yield return tool.Entity.MoveTo(
            spot.Entity.PointToWorld(new(ClinicTool.Of(tool).Approach, 0)),
            ApproachSeconds
        );
        // The last case is the x-ray machine: clips and spray do not get here, as their spots are
        // handled during the drag. The two mini-games return once their panel is open, and finish
        // later through Win.
        yield return Wait.For(
            tool.mItemId switch
            {
                GameItemId.Clinic_Thermometer => StartToolEventProcess(tool, RunGauge(tool, Dice.Range(.75f, 1))),
                GameItemId.Clinic_Syringes => StartToolEventProcess(tool, Inject(tool)),
                GameItemId.Clinic_Heartbeat => StartToolEventProcess(tool, Listen(tool)),
                GameItemId.Clinic_Medication => StartToolEventProcess(tool, Swallow(tool)),
                GameItemId.Clinic_Magnifier => MagnifierCheckProgress(tool, spot),
                _ => XRayCheckProgress(tool, spot),
            }
        );
    }

    /// <summary>Runs a tool's last piece of work, and counts its mission. No other tool can be taken meanwhile.</summary>
    Steps StartToolEventProcess(GameUIDragDropItem tool, Steps work)
    {
        // Set here too, because the last thorn and the last scar do not come through Treat, and
        // Open has cleared it for the mini-games.
        pIsProgressing = tool.IsCollision = true;
        SuspendPrompt();
        yield return Wait.For(work);
        tool.SelfChangeUIDepth?.ChangeUIDepth(false);
        tool.SelfUIPlayTween?.Play();
        PlayMessionCompleteParticleEffect(BigBurst, tool.Entity.Parent!.Position);
        yield return Wait.Seconds(SignalSeconds);

        pIsProgressing = false;
        PutAway(tool);
        SingleMessionCompleteEvent(tool);
        // Tested first, because with eight tools done the page tests would match as well. Once the
        // first page is full, its slide is also asked for after each later tool of the second
        // page, until the cure.
        if (IsCured)
            EndGame();
        else if (firtPartMessionCompleteNum == ClinicTool.PerPage)
            SlideToolBarArraw(true);
        else if (secondPartMessionCompleteNum == ClinicTool.PerPage)
            SlideToolBarArraw(false);
    }

    void SingleMessionCompleteEvent(GameUIDragDropItem tool)
    {
        if (PageOf(tool) == SecondPage)
            secondPartMessionCompleteNum++;
        else
            firtPartMessionCompleteNum++;
        tool.IsCompleted = true;
        tool.SelfToolTipController?.Enabled = false;
        RewardToolUse(tool.mItemId);
        React(Clinic_Happy_1);
        // The cast keeps the fraction: 3 of 8 gives .375, where whole-number division would give
        // 0.
        mClinicListData.SetCureProgressValue((float)totalMessionCompleteNum / ClinicTool.All.Length);
        mClinicListData.ActiveCureStepFinishedObj(tool);
        mCheckListButton.Require<ClipPlayer>().Play();
    }

    Steps GoHome(GameUIDragDropItem tool)
    {
        ShowInUse(tool, false);
        tool.Entity.ScaleTo(1, HomeSeconds);
        yield return tool.Entity.MoveLocalTo(Vector3.Zero, HomeSeconds);
    }

    Steps RunGauge(GameUIDragDropItem tool, float goal)
    {
        Slider gauge = tool.SelfUISlider!;
        tool.Entity.ScaleTo(GaugeZoom, PopSeconds, Ease.OutBack);
        // Works in both directions: a syringe going from 1 to .1 and a thermometer from .1 to 1
        // both take .9 / .35, about 2.6 seconds.
        float seconds = MathF.Abs(goal - gauge.Value) / GaugeSpeed;
        yield return tool.Entity.TweenValue(gauge.Value, goal, seconds, value => gauge.Value = value);
        yield return Wait.For(GoHome(tool));
    }

    Steps Inject(GameUIDragDropItem syringe)
    {
        React(Clinic_pain_0);
        PlayTargetEffectAudio(Clinic_SyringWorkAudioClip);
        yield return Wait.For(RunGauge(syringe, .1f));
    }

    Steps Listen(GameUIDragDropItem stethoscope)
    {
        yield return Wait.For(stethoscope.SelfPlayToolEffect!.PlayToolEffect(stethoscope.mItemId));
        ShowInUse(stethoscope, false);
        // Not waited for itself, so the next step pauses for the same .3 seconds.
        stethoscope.PopBack(PopSeconds);
        yield return Wait.Seconds(PopSeconds);
    }

    Steps Swallow(GameUIDragDropItem medicine)
    {
        React(Clinic_EatMedicine);
        yield return medicine.Entity.ScaleTo(.01f, .3f, Ease.InBack);
        medicine.Entity.At(OutOfView).Tinted(Color.Clear);
        yield return Wait.Seconds(1.7f);
    }

    void PullThorn(GameUIDragDropItem clips, GameClinicSickItemData thorn)
    {
        (mCurThornSickItem, clips.SelfMessionStatus, thorn.Entity.Active) = (thorn, HoldsThorn, false);
        // A targetSpriteIndex of 1 gives puppy_clinic_btn_clip_01.
        clips.SelfUISprite.SpriteName = $"{ClinicTool.Of(clips).Sprite}_0{thorn.targetSpriteIndex}";
        ShowOrHidePlate(true);
        React(Clinic_pain_1);
        PlayTargetEffectAudio(Clinic_ClipThornAudioClip);
    }

    void PutThornBack(GameUIDragDropItem clips)
    {
        (clips.SelfMessionStatus, clips.SelfUISprite.SpriteName) = (Idle, ClinicTool.Of(clips).Sprite);
        mCurThornSickItem!.Entity.Active = true;
        ShowOrHidePlate(false);
    }

    void DropThorn(GameUIDragDropItem clips)
    {
        // It comes out of the clips as ever, but lands on the plate and leaves with it.
        PutThornBack(clips);
        GameClinicSickItemData thorn = mCurThornSickItem!;
        // With its collider off, a thorn on the plate is out of reach of later searches.
        thorn.isNeedResetPosition = thorn.Collider.Enabled = false;
        thorn.Entity.SetParent(mClinicPlateObj);
        // Placed before the count goes up and after the change of parent, so the first three
        // thorns lie at -50, 0 and 50 on the plate.
        thorn.Entity.At((clipCompleteNum - 1) * 50, 0);
        thorn.Entity[SickSpots.HintsName].Hidden();
        PlayTargetEffectAudio(Clinic_ThornDropAudioClip);
        if (++clipCompleteNum == Cases)
            Run(StartToolEventProcess(clips, GoHome(clips)));
    }

    void ShowOrHidePlate(bool isShown)
    {
        mClinicPlateObj[ClinicLayout.PlateArrowName].Active = isShown;
        mClinicPlateObj.MoveLocalTo(
            isShown ? ClinicLayout.PlateIn : ClinicLayout.PlateOut,
            PlateSeconds,
            isShown ? Ease.OutBack : Ease.InBack
        );
    }

    void ClearScarAndHurtProgress(GameUIDragDropItem spray, GameClinicSickItemData scar)
    {
        // Lets a wince through once in .833 seconds, however often the drag calls this.
        if (Clock.Time > pPlaySprayAudiocDuration)
        {
            React(Clinic_pain_1);
            pPlaySprayAudiocDuration = Clock.Time + SecondsBetweenWinces;
        }
        // Fades by time, not by call: a step of 1/60 second takes off about .013. The scar counts
        // as healed once it drops below .2.
        if ((scar.selfChildUISprite!.Alpha -= ScarFadeSpeed * Clock.Delta) >= HealedAlpha)
            return;
        scar.Entity.Active = false;
        PlayTargetEffectAudio(Clinic_SingleEffectAudioClip);
        PlayMessionCompleteParticleEffect(SmallBurst, scar.Entity.Position);
        if (++sprayCompleteNum == Cases)
            Run(StartToolEventProcess(spray, GoHome(spray)));
    }
}
