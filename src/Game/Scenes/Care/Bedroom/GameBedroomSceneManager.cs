/*
 * Runs the bedroom visit from the first pose to the gift. InitUI applies the lamp's state and
 * starts SwitchToEndFlowMode, which waits in the background during play. PlayStart starts
 * CreatePuppyProgress, which collects the drop targets and adjusts the shadow after the scene
 * transition. CleanContent undoes the shadow's change before the base class cleans up.
 */
using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Game;

/// <summary>The bedroom: five things each send the puppy to sleep for a while, and all five earn a gift.</summary>
public sealed partial class GameBedroomSceneManager : DroppedToolsSceneManager
{
    const float ShadowHeight = .009f;

    static readonly GameCharacterAnimType[] IdleLoop = [Bedroom_LieBy, Bedroom_Lie, Bedroom_LieBy];

    Entity? shadow;
    float shadowHeightBefore;

    protected override string PaintingEvent => "Bedroom_Click_Painting";

    protected override IReadOnlyDictionary<GameItemId, int> StarPools { get; } =
        BedtimeItem.All.ToDictionary(item => item.Id, item => item.Stars);

    protected override string TapClip => "lie_click";

    protected override void InitSceneGestureTypes() =>
        mValidGestureTypes = LumoGestureType.Tap | LumoGestureType.Down | LumoGestureType.Up;

    protected override void InitSceneGestureMaps()
    {
        base.InitSceneGestureMaps();
        mInferiorityGestureMaps[LumoGestureType.Pinch] = [LumoGestureType.TwoFingerDrag];
    }

    protected override void InitContent()
    {
        base.InitContent();
        mCharacterTrans.Turned(0, 0, 0);

        // Or it would be seen standing, and then flopping down.
        PuppyClips.Play("lieby");
        PuppyClips.Sample();
    }

    protected override void InitUI()
    {
        base.InitUI();
        // Has to come before setIampLightEffect, which writes to mMaskObj as soon as it finds the
        // lamp.
        mMaskObj = mUiRootTrans[BedroomLayout.MaskName].Hidden();
        setIampLightEffect();
        Run(SwitchToEndFlowMode());
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        Run(CreatePuppyProgress());
    }

    protected override void CleanContent()
    {
        // With no shadow found, or a visit that ends before CreatePuppyProgress gets that far,
        // shadow is null and the whole assignment is skipped.
        shadow?.LocalPosition = shadow.LocalPosition with { Y = shadowHeightBefore };
        mDressController.SetAside();
        base.CleanContent();
    }

    protected override void PlayIdleLoop() => mCharacterAnimPlayerController.PlayCharacterAnimListLoop(IdleLoop);

    Steps CreatePuppyProgress()
    {
        yield return Wait.Until(() => mGameMainController.SceneSwitchTransitionFinished);
        foreach (BedtimeItem item in BedtimeItem.All)
            dropTargets[item.Id] = Entity.Named(item.DropTarget).Require<Collider>();
        shadow = mCharacterTrans.GetBelow<LumoSceneObjectShadow>()?.Entity;
        // Read before the next line overwrites it, since CleanContent needs the earlier height.
        shadowHeightBefore = shadow?.LocalPosition.Y ?? 0;
        shadow?.LocalPosition = shadow.LocalPosition with { Y = ShadowHeight };
    }

    /// <summary>With the meter full, the puppy's next yawn ends the visit.</summary>
    Steps SwitchToEndFlowMode()
    {
        // All four must hold at the same moment: a full meter doesn't end the visit while the
        // puppy plays another clip, an item is being dragged or the home popup exists.
        yield return Wait.Until(() => IsMeterFull && PuppyClips.IsPlaying("lie") && !mIsDrag && !mHomePopup.Exists());
        // Play may have ended in another way during the wait, and then no gift is counted here.
        if (HasPlayEnded)
            yield break;
        SuspendPrompt();
        CountGift();
        mPlayStatus = PlayStatus.None;
        yield return Wait.Frame;
        yield return Wait.For(CelebrateAndLeave(BedroomLayout.GiftPanelName));
    }
}
