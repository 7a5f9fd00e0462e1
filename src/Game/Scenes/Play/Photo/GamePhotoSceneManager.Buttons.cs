/*
 * Sets up the photo studio's controls and carries out their clicks. InitUI must run first, since
 * the click handlers and the tips rely on the widgets that it finds. A shot creates a capture
 * object and returns at once; the object's finish event later calls OnScreenshotProcessFinished,
 * which ends the processing state and may raise the new-photo tip. The mode changes that some
 * buttons start run as coroutines and call back into ShowButtonsOf and updateNewPhotoTipState.
 */
using static Pelmarino.Game.GamePhotoSceneBgController;

namespace Pelmarino.Game;

public sealed partial class GamePhotoSceneManager
{
    const string MoveBackgroundTipKey = "moveBackgroundTip";
    const float NewPhotoTipSeconds = 3,
        PopSeconds = .35f;

    public string screenshotCaptureObjectPrefabName = CaptureLayout.Name;

    GameScreenshotCapture? mGameScreenshotCapture;
    GameUISwitchSpriteIDButton mModeSwitchButton = null!;
    Entity mMoveBackgroundTips = null!,
        mNewPhotoTip = null!;
    ScaleMotion? mFocusEffectTweenScale;

    /// <summary>A photo was saved in image mode, and the album hasn't been opened since.</summary>
    public bool isNewPhoto { get; private set; }

    /// <summary>
    /// True from a successful Shoot until the capture reports its end, because the field itself
    /// serves as the busy flag.
    /// </summary>
    public bool mScreenshotIsProcessing => mGameScreenshotCapture is not null;

    protected override void InitUI()
    {
        base.InitUI();
        mUiRootTrans.Name = "UI Root (2D) - Photo";
        mNewPhotoTip = mUiRootTrans[PhotoLayout.NewPhotoTip].Hidden();
        mMoveBackgroundTips = Entity.Tagged(PhotoLayout.MoveBackgroundTag);
        mMoveBackgroundTips.Active = Preferences.GetInt(MoveBackgroundTipKey) == 0;
        mGameMainController.GesturePromptResetIcons(
            SceneId,
            [LumoGestureType.Drag, LumoGestureType.TwoFingerDrag, LumoGestureType.Pinch]
        );
        HookIdButtons();
        foreach (GameUISpriteIDButton button in mUiRootTrans.GetAllBelow<GameUISpriteIDButton>(includeInactive: true))
            Log.Info($"name = {button.Entity.Name}");
        mModeSwitchButton = mUiRootTrans.GetBelow<GameUISwitchSpriteIDButton>()!;
        // Without a tagged focus ring this stays null, and a tap beside the puppy then shows
        // nothing.
        mFocusEffectTweenScale = Entity.FindTagged(PhotoLayout.FocusTag)?.Hidden().Require<ScaleMotion>();
        mFocusEffectTweenScale?.Ended += OnFocusEffectFinished;
    }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        switch (pButton.ButtonId)
        {
            case GameButtonId.Common_Shoot:
                Shoot();
                break;
            case GameButtonId.Common_Back:
                EnterGameScene(GameSceneId.Map);
                break;
            case GameButtonId.Common_Effect:
                mDressController.DressShowPhotoSuitEffect();
                mCharacterPhotoEffectBubble.Play();
                break;
            case GameButtonId.Photo_ModeSwitch:
                // Hides only the tip. isNewPhoto stays set, so the tip comes back when image mode
                // does.
                mNewPhotoTip.Active = false;
                Run(Mode == BackgroundMode.CameraMode ? SwitchToImageMode() : SwitchToCameraMode());
                break;
            case GameButtonId.Photo_CameraSwitch:
                Run(SwitchCamera(CameraFlipSeconds, isForced: false));
                break;
            case GameButtonId.Photo_ImageAlbum:
                // Cleared before the picker opens, so that even a cancelled visit counts as having
                // opened the album.
                isNewPhoto = mNewPhotoTip.Active = false;
                Run(SelectImageFromAlbum());
                break;
            case GameButtonId.Photo_ImagePrev or GameButtonId.Photo_ImageNext:
                mBackgroundController.SelectNextImage(pButton.ButtonId == GameButtonId.Photo_ImageNext);
                break;
            default:
                return base.ProcessButtonClick(pButton);
        }
        return true;
    }

    /// <summary>
    /// Only a hidden entity grows in, from .01 to full size; one already showing is left as it is.
    /// Hiding is immediate.
    /// </summary>
    static void PopUp(Entity entity, bool isShown)
    {
        if (isShown && !entity.Active)
            entity.Scaled(.01f).ScaleTo(1, PopSeconds, Ease.OutBack);
        entity.Active = isShown;
    }

    void ShowButtonsOf(BackgroundMode mode)
    {
        // Takes the mode being entered as an argument, because Mode itself is still ModeSwitch
        // when the buttons change.
        bool showsImages = mModeSwitchButton.IsOn = mode == BackgroundMode.ImageMode;
        foreach (Entity control in mUiRootTrans[PhotoLayout.ImageControls].Children)
            PopUp(control, showsImages);
        PopUp(mUiRootTrans[PhotoLayout.CameraFlip], !showsImages && CanSwitchCamera);
    }

    void Shoot()
    {
        // If the template isn't found, the null carries through: nothing is captured and no
        // processing state begins.
        Entity? capture = Resources.Template(screenshotCaptureObjectPrefabName)?.Instantiate();
        mGameScreenshotCapture = capture?.Require<GameScreenshotCapture>();
        mGameScreenshotCapture?.onScreenshotProcessFinished += OnScreenshotProcessFinished;
    }

    void OnScreenshotProcessFinished(bool bSaveNewPhoto)
    {
        // Cleared before the early return, so that a shot that wasn't saved ends the processing
        // state too.
        mGameScreenshotCapture = null;
        mGameMainController.RequestCleanAssets();
        if (!bSaveNewPhoto || Mode != BackgroundMode.ImageMode)
            return;
        isNewPhoto = true;
        updateNewPhotoTipState();
    }

    void updateNewPhotoTipState()
    {
        // Stops the previous countdown first. Otherwise a second photo saved 2 seconds after the
        // first would lose its tip after 1 second instead of 3.
        Stop(nameof(waitToDisable));
        PopUp(mNewPhotoTip, isNewPhoto);
        if (isNewPhoto)
            Run(waitToDisable());
    }

    Steps waitToDisable()
    {
        yield return Wait.Seconds(NewPhotoTipSeconds);
        mNewPhotoTip.Active = false;
    }

    /// <summary>Takes the hint away for good.</summary>
    void UpdateMoveBackgroundTips()
    {
        // The hint's own visibility is the guard, so the preference and the record are written
        // once and not after each drag.
        if (!mMoveBackgroundTips.Active)
            return;
        mMoveBackgroundTips.Active = false;
        Preferences.SetInt(MoveBackgroundTipKey, 1);
        GameData.SharedData.SaveRecord();
    }

    void OnFocusEffectFinished() => mFocusEffectTweenScale!.Entity.Active = false;
}
