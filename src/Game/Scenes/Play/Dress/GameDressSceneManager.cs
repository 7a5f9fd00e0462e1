/*
 * Runs the scene's life cycle and the small state machine behind dressing. PlayStart opens the
 * first step; from then on clicks and step changes set mPlayStatus to a preparing state, and
 * PlayUpdate polls each frame until the needed items or panels are ready, applies the change and
 * returns to DressPlay through ResumePlay. Touches pass in DressPlay alone, so a preparing state
 * that is never resolved would leave the scene deaf. PlayEnd sets the step and category back and
 * closes the panels, which the scene's exit waits for.
 */
namespace Pelmarino.Game;

/// <summary>The boutique, in which the main puppy itself is dressed: what it wears here, it wears everywhere.</summary>
public sealed partial class GameDressSceneManager : GameSceneManagerBase
{
    public required string backgroundResourceName;
    public string needMatchedUIAtlasResourceName = "uiatlas_puppy_dressup";

    PlayStatus mPlayStatus;
    Atlas? mNeedMatchedUIAtlas;
    GameUISelectFaceButton? mSelectFaceButton;

    /// <summary>
    /// None holds before the first step and after the end. DressPrepare waits for garments,
    /// DressIconPrepare for the panels and DressSkinSwitch for skins.
    /// </summary>
    enum PlayStatus
    {
        None,
        DressPrepare,
        DressIconPrepare,
        DressPlay,
        DressSkinSwitch,
    }

    public override bool AllowUITouch => mPlayStatus == PlayStatus.DressPlay && base.AllowUITouch;

    public override bool AllowSceneTouch => mPlayStatus == PlayStatus.DressPlay && base.AllowSceneTouch;

    protected override bool IsSceneReadyForInitialization =>
        mDressController.AllBasicDressPrepareIsReady && base.IsSceneReadyForInitialization;

    /// <summary>
    /// Both panels must have finished hiding; PlayEnd is what starts them closing on the way out.
    /// </summary>
    protected override bool IsSceneReadyForExit =>
        base.IsSceneReadyForExit && mUiDressIconTransition.IsHided && mUiDressCategoryTransition.IsHided;

    static GameData mData => GameData.SharedData;

    static LumoDressController mDressController => LumoDressController.SharedController;

    static LumoDressAssetManager mDressAssetManager => LumoDressAssetManager.SharedManager;

    static GameDressColorButton mDressColorButtonController => GameDressColorButton.SharedController;

    public override void PlayEnd()
    {
        // A repeated call must not close the panels again.
        if (HasPlayEnded)
            return;
        (mCurrDressUICategoryStepIndex, mCurrUICategoryData) = (NoStep, null);
        ClosePanels(PlayStatus.None, withTabs: true);
        base.PlayEnd();
    }

    /// <summary>
    /// The base and the face popup get the first chance to use the event. Otherwise it goes one
    /// step back, which from the first usable step leads to the map. While something is being
    /// prepared it is reported as unhandled.
    /// </summary>
    public override bool ProcessBackEvent()
    {
        if (base.ProcessBackEvent() || mSelectFaceButton?.ProcessBackEvent() == true)
            return true;
        if (mPlayStatus != PlayStatus.DressPlay)
            return false;
        SwitchDressUICategoryStep(false);
        return true;
    }

    protected override void Init()
    {
        base.Init();
        // Stays false until PlayStart sets it, just before the first step opens.
        mGameMainController.mCopyDressStartPrepared = false;
    }

    protected override void InitSceneElementTypes()
    {
        base.InitSceneElementTypes();
        mOwnedSceneElementTypes |= SceneElementType.UI | SceneElementType.Content | SceneElementType.Background;
    }

    protected override void InitUI()
    {
        base.InitUI();
        mUiRootTrans.Name = "UI Root (2D) - Dress";
        mNeedMatchedUIAtlas = LumoPlatformSpecialSettings.LoadResourceMatchDevice<Atlas>(
            needMatchedUIAtlasResourceName
        );
        // Hidden sprites are included, as they may be shown later. A sprite that has an atlas
        // keeps it, and one whose name isn't found in the loaded atlas is left without.
        foreach (SpriteWidget sprite in mUiRootTrans.GetAllBelow<SpriteWidget>(includeInactive: true))
            if (sprite.Atlas is null && mNeedMatchedUIAtlas?.Find(sprite.SpriteName) is not null)
                sprite.Atlas = mNeedMatchedUIAtlas;

        InitPanels();
        HookIdButtons();
        mSelectFaceButton = mUiRootTrans.GetBelow<GameUISelectFaceButton>();
        mGameMainController.GesturePromptResetIcons(SceneId, [LumoGestureType.Drag, LumoGestureType.Pinch]);
        mDressColorButtonController.Init();
    }

    protected override void CleanUI()
    {
        SwitchUiDressIconButtons(mUiDressIconPanel, null);
        base.CleanUI();
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        mGameMainController.mCopyDressStartPrepared = true;
        SwitchDressUICategoryStep(true);
    }

    protected override void PlayUpdate()
    {
        base.PlayUpdate();
        // A guard that isn't met yet matches no case, so the status stays and is tested again on
        // the next frame.
        switch (mPlayStatus)
        {
            case PlayStatus.DressPrepare when mDressController.AllWillAddedStyleItemsIsReady:
                // The clothes are changed before the asset cleaning is requested and before the
                // close-up starts.
                mDressController.UpdateStyleItems(true, false, true);
                mGameMainController.RequestCleanAssets();
                AutoFocusSceneContent();
                ResumePlay();
                break;
            case PlayStatus.DressIconPrepare:
                // Called on every frame of the wait, but once the bar is hidden its first check
                // ends it at once. The current category is already the new one here.
                DisableDressColorSlider();
                if (!ArePanelsReadyToFill)
                    break;
                FillPanels();
                AutoFocusSceneContent();
                ResumePlay();
                break;
            // A new skin changes no category, so the stage keeps its place and no close-up is
            // started.
            case PlayStatus.DressSkinSwitch when mDressController.AllWillSwitchSkinItemsIsReady:
                mDressController.UpdateDressSkin();
                mGameMainController.RequestCleanAssets();
                ResumePlay();
                break;
        }
    }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        switch (pButton.ButtonId)
        {
            case GameButtonId.Common_Next or GameButtonId.Common_Back:
                SwitchDressUICategoryStep(pButton.ButtonId == GameButtonId.Common_Next);
                return true;
            case GameButtonId.Common_SelectPuppy:
                mSelectFaceButton?.ShowSelectFacePopup();
                return true;
            case GameButtonId.Map_PaintGame:
                EnterPaintGame("Dressup_Click_Painting");
                return true;
            default:
                return base.ProcessButtonClick(pButton);
        }
    }

    /// <summary>
    /// The colour bar is settled here, after the change, because it depends on which item is worn
    /// by now.
    /// </summary>
    void ResumePlay()
    {
        mPlayStatus = PlayStatus.DressPlay;
        EnableDressColorBar();
    }

    void EnableDressColorBar()
    {
        LumoDressIconCategoryItemData? item = FindItemToTint();
        // The item is handed over before the bar appears. With nothing to tint, the button keeps
        // its previous item and the bar is hidden.
        if (item is not null)
            mDressColorButtonController.ItemData = item;
        mDressColorButtonController.ShowColorBar(item is not null);
    }

    /// <summary>Between two tabs that both have something to tint, the bar stays out.</summary>
    void DisableDressColorSlider()
    {
        if (mDressColorButtonController.isBarShow && FindItemToTint() is null)
            mDressColorButtonController.ShowColorBar(false);
    }

    /// <summary>
    /// Null has two meanings: the category can't be tinted, or it can but none of its items is
    /// worn. The second is logged.
    /// </summary>
    LumoDressIconCategoryItemData? FindItemToTint()
    {
        if (!mData.GetDressSupportChangeColor(mCurrUICategoryData?.Name))
            return null;
        LumoDressIconCategoryItemData? item = GetSelectedDressIconCategoryItem(mCurrUICategoryData);
        if (item is null)
            Log.Info("Can't find any CategoryItem is selected.");
        return item;
    }

    /// <summary>
    /// Goes through the packs in their order and takes the first worn item, so with two worn from
    /// one category the later one isn't offered for tinting. A missing category or pack list gives
    /// null.
    /// </summary>
    static LumoDressIconCategoryItemData? GetSelectedDressIconCategoryItem(LumoUIDressCategoryData? pUICategoryData) =>
        pUICategoryData
            ?.CategoryItemPackDatas?.SelectMany(container => container.ItemDatas.Values)
            .FirstOrDefault(static item => mDressController.StyleItemIsDressed(item.Name));
}
