/*
 * Runs the bathroom from its set-up to the gift, with finishedTools as the measure of progress.
 * Once the scene is ready the puppy's copy is made over several frames, and grooming is refused
 * until it has its coat. Each tool that meets its goal comes to Finish, which starts ResetButtons
 * the first time: stars, check list, the glide home and then the badge. The run for the last tool
 * goes on to wait for the meter and for open popups, locks the tools and starts the closing dance.
 * Taps on bubbles, on the puppy and on the check list's buttons are answered alongside.
 */
namespace Pelmarino.Game;

/// <summary>The bathroom: a muddy copy of the puppy is brushed, soaped, rinsed, dried and scented, and earns a gift.</summary>
public sealed partial class GameBathroomSceneManager : GameStatusSceneManagerBase
{
    const float ReturnSeconds = .3f,
        HappyDanceSeconds = 4.3f;

    /// <summary>
    /// Its count drives HasWorkLeft and the check list's progress, so a tool must be added before
    /// either is read for it.
    /// </summary>
    readonly HashSet<GameItemId> finishedTools = [];
    GameUIBathroomCheckListData mBathroomCheckListData = null!;
    GameBathroomTipController mTipController = null!;
    BathroomBubbleEmitController? mEmitController;
    Entity mCheckListObj = null!;

    /// <summary>The end has begun, and the tools are put away.</summary>
    bool isDisplayAni;

    public int showerAllToolCompleteNum => finishedTools.Count;

    protected override string PaintingEvent => "Bathroom_Click_Painting";

    /// <summary>
    /// Built by id, so two tools with the same id would make ToDictionary throw.
    /// </summary>
    protected override IReadOnlyDictionary<GameItemId, int> StarPools { get; } =
        BathTool.All.ToDictionary(tool => tool.Id, tool => tool.Stars);

    bool HasWorkLeft => showerAllToolCompleteNum < BathTool.All.Length;

    public bool IsFinished(GameItemId tool) => finishedTools.Contains(tool);

    public Vector3 GetScreenToUIWorldPos(Vector2 pPos) => UICamera.ScreenToWorld(pPos);

    public Entity InstantiateItemObj(Template pObj) => InstantiateItemObj(pObj, Input.PointerPosition);

    /// <summary>
    /// The held tool goes back first, so that its release has run before the base class ends the
    /// play.
    /// </summary>
    public override void PlayEnd()
    {
        PutHeldToolAway();
        base.PlayEnd();
    }

    protected override void InitSceneGestureTypes() => mValidGestureTypes = LumoGestureType.Tap | LumoGestureType.Drag;

    protected override void InitUI()
    {
        base.InitUI();
        mCheckListObj = mUiRootTrans[BathroomLayout.CheckListButtonName];
        mBathroomCheckListData = mUiRootTrans.GetBelow<GameUIBathroomCheckListData>()!;
        mTipController = mUiRootTrans.GetBelow<GameBathroomTipController>()!;
        InitFoam();
    }

    protected override void ProcessWhenSceneInited()
    {
        base.ProcessWhenSceneInited();
        Run(CreatCharacter());
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        Run(CreatePuppyProgress());
    }

    protected override void CleanContent()
    {
        // CreatePuppyProgress moved the emitter under the camera's parent, so it is destroyed here
        // by hand. It is still null if the scene is left before the transition has finished.
        mEmitController?.Entity.Destroy();
        base.CleanContent();
    }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        if (pButton.ButtonId == GameButtonId.Bathroom_checklist_Open)
        {
            SuspendPrompt();
            mBathroomCheckListData.ShowOrHideCureList(true);
        }
        else if (pButton.ButtonId == GameButtonId.Bathroom_checklist_Close)
            CloseOwnPopup();
        else
            return base.ProcessButtonClick(pButton);
        return true;
    }

    protected override bool CloseOwnPopup()
    {
        // False tells the caller that there was nothing to close. Otherwise prompts, which opening
        // the list suspended, come back only while tools remain.
        if (!mBathroomCheckListData.IsCheckListShow)
            return false;
        AllowShowPrompt = HasWorkLeft;
        mBathroomCheckListData.ShowOrHideCureList(false);
        return true;
    }

    protected override bool ProcessSceneTapAfterBase(Gesture pGesture)
    {
        Entity? tapped = GetMainCameraScreenRay(Input.PointerPosition);
        if (tapped?.Get<GameObjectLookAtMainCamera>() is { } bubble)
        {
            PlayTargetEffectAudio(GameAudioClipType.Shower_TapBubbleAudio);
            // Bubbles are tried before the puppy. The puppy answers only while it stands by, so a
            // tap cannot break into a grooming clip.
            bubble.GetTapMessage();
        }
        else if (tapped?.Get<GameBathroomColliderData>() is not null && IsStandingBy)
        {
            PlayAndStandBy(mData.mCharaterTouchStand);
            PlayTargetEffectAudio(GameAudioClipType.Park_TapHeadAudio);
        }
        return false;
    }

    static Vector2 GetUIToScreenPos(Camera pCamera, Vector3 pPos) => pCamera.WorldToScreen(pPos);

    Entity? GetMainCameraScreenRay(Vector2 pScreenPos) => mMainCamera.Cast(pScreenPos)?.Entity;

    Steps CreatePuppyProgress()
    {
        yield return Wait.Until(() => mGameMainController.SceneSwitchTransitionFinished);
        mEmitController = Entity.FindComponent<BathroomBubbleEmitController>();
        mEmitController?.Entity.SetParent(mMainCamera.Entity.Parent);
    }

    /// <summary>Called whenever a tool's goal is met, of which only the first time counts.</summary>
    void Finish(GameUIDragDropItem tool)
    {
        if (finishedTools.Add(tool.mItemId))
            Run(ResetButtons(tool));
    }

    /// <summary>
    /// Takes the tool from the hand, waits for as long as its glide lasts, and only then shows the
    /// badge and the burst at the slot. For all but the last tool it ends there.
    /// </summary>
    Steps ResetButtons(GameUIDragDropItem tool)
    {
        // Noted before the wait, in which another tool may finish.
        bool isLast = !HasWorkLeft;
        RewardToolUse(tool.mItemId);
        GetToolCompleteMessage(tool);
        MoveToOriginalPoint(tool);
        yield return Wait.Seconds(ReturnSeconds);

        Entity slot = tool.Entity.Parent!;
        tool.IsCompleted = slot[CheckListLayout.BadgeName].Active = true;
        PlayMessionCompleteParticleEffect(BigBurst, slot.Position);
        PlayTargetEffectAudio(GameAudioClipType.Shower_ToolFinishedAudio);
        if (!isLast)
            yield break;

        yield return Wait.Until(() => IsMeterFull);
        SendCompletedEvent();
        // Another tool may have been picked up during the waits, since isDisplayAni was still
        // false. This has to come before the shield goes up, because the release inside it takes
        // the shield down again.
        PutHeldToolAway();
        isDisplayAni = true;
        SetToolsShieldStatus(true);
        SuspendPrompt();
        // The dance waits for a closed check list and no home popup, and does not start while the
        // scene is being left.
        yield return Wait.Until(() => !mBathroomCheckListData.IsCheckListShow && !mHomePopup.Exists() && !IsLeaving);
        Run(SwitchToEndFlowMode());
    }

    void GetToolCompleteMessage(GameUIDragDropItem pToolType)
    {
        mCheckListObj.Require<ClipPlayer>().Play();
        mBathroomCheckListData.ActiveCureStepFinishedObj(pToolType);
        // The cast keeps this from being a whole-number division: with one of four tools done it
        // gives .25 and not 0.
        mBathroomCheckListData.SetCureProgressValue(showerAllToolCompleteNum / (float)BathTool.All.Length);
    }

    /// <summary>
    /// The dance clip returns to standby by itself, while HappyDanceSeconds goes to
    /// CelebrateAndLeave as its own figure; a longer clip needs both looked at.
    /// </summary>
    Steps SwitchToEndFlowMode()
    {
        mPlayStatus = PlayStatus.None;
        yield return Wait.Frame;

        PlayAndStandBy(mData.mCharaterSpaHappy);
        PlayAudio(new("2.34", false));
        yield return Wait.For(CelebrateAndLeave(BathroomLayout.GiftPanelName, HappyDanceSeconds));
    }
}
