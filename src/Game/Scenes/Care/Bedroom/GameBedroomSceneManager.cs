using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Game;

/// <summary>The bedroom: five things each send the puppy to sleep for a while, and all five earn a gift.</summary>
public sealed partial class GameBedroomSceneManager : GameStatusSceneManagerBase
{
    const float FireworksSeconds = 2,
        TapReactionSeconds = 1,
        ShadowHeight = .009f;

    static readonly GameCharacterAnimType[] IdleLoop = [Bedroom_LieBy, Bedroom_Lie, Bedroom_LieBy];

    GameAnimPlayerController mCharacterAnimationController = null!;
    Entity? shadow;
    float shadowHeightBefore;

    /// <summary>An item's sequence or the tap reaction is running.</summary>
    public bool mIsDrag { get; private set; }

    public override bool AllowUITouch => mPlayStatus == PlayStatus.Play && base.AllowUITouch;

    protected override string PaintingEvent => "Bedroom_Click_Painting";

    protected override IReadOnlyDictionary<GameItemId, int> StarPools { get; } =
        BedtimeItem.All.ToDictionary(item => item.Id, item => item.Stars);

    ClipPlayer PuppyClips => mCharacterTrans.Require<ClipPlayer>();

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
        mCharacterAnimationController = AnimPlayerOf(mCharacterTrans.Turned(0, 0, 0));

        // Or it would be seen standing, and then flopping down.
        PuppyClips.Play("lieby");
        PuppyClips.Sample();
    }

    protected override void InitUI()
    {
        base.InitUI();
        mUIToolShieldObj = mUiRootTrans[BedroomLayout.ShieldName].Hidden();
        mTipController = mUiRootTrans.GetBelow<GameTipController>()!;
        mMaskObj = mUiRootTrans[BedroomLayout.MaskName].Hidden();
        setIampLightEffect();
        Run(SwitchToEndFlowMode());
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        LieAwake();
        Run(CreatePuppyProgress());
    }

    protected override void CleanContent()
    {
        mCharacterTrans.Get<Speaker>()?.Destroy();
        shadow?.LocalPosition = shadow.LocalPosition with { Y = shadowHeightBefore };
        base.CleanContent();
    }

    protected override bool ProcessSceneTapAfterBase(Gesture pGesture)
    {
        if (!mIsDrag && IsPointerOnPuppy())
            Run(PlayTapAnimation());
        return false;
    }

    Steps CreatePuppyProgress()
    {
        yield return Wait.Until(() => mGameMainController.SceneSwitchTransitionFinished);
        foreach (BedtimeItem item in BedtimeItem.All)
            dropTargets[item.Id] = Entity.Named(item.DropTarget).Require<Collider>();
        shadow = mCharacterTrans.GetBelow<LumoSceneObjectShadow>()?.Entity;
        shadowHeightBefore = shadow?.LocalPosition.Y ?? 0;
        shadow?.LocalPosition = shadow.LocalPosition with { Y = ShadowHeight };
    }

    void LieAwake() => mCharacterAnimationController.PlayCharacterAnimListLoop(IdleLoop);

    Steps PlayTapAnimation()
    {
        mIsDrag = true;
        mCharacterAnimationController.StopLoopAnimAndAudio();
        PuppyClips.CrossFade("lie_click", .1f);
        PlayTargetEffectAudio(GameAudioClipType.Park_TapHeadAudio);
        yield return Wait.Seconds(TapReactionSeconds);
        mIsDrag = false;
        LieAwake();
    }

    /// <summary>With the meter full, the puppy's next yawn ends the visit.</summary>
    Steps SwitchToEndFlowMode()
    {
        yield return Wait.Until(() => IsMeterFull && PuppyClips.IsPlaying("lie") && !mIsDrag && !mHomePopup.Exists());
        if (HasPlayEnded)
            yield break;
        SuspendPrompt();
        SendCompletedEvent();
        CountGift();
        mPlayStatus = PlayStatus.None;
        yield return Wait.Frame;

        Entity panel = mUiRootTrans[BedroomLayout.GiftPanelName];
        ShowFireworks(panel);
        yield return Wait.Seconds(FireworksSeconds);
        yield return Wait.For(PresentGift(panel, CareLayout.HomeButtonName));
        EnterGameScene(GameSceneId.Map);
    }
}
