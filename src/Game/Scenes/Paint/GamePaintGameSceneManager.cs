/*
 * Loads the level in which the paint game runs and ties that level's GameManager to the scene's
 * life. Init loads the level, PlayStart links the home button and starts a one-minute count, and
 * PlayEnd undoes both. InitContent moves the main camera and CleanContent puts it back. Only one
 * screen capture runs at a time, and its field is also what sends the back key to it.
 */
namespace Pelmarino.Game.Paint;

/// <summary>The paint game as a scene: it swaps in the level that holds the game, and sees to the way home and the capture.</summary>
public sealed class GamePaintGameSceneManager : GameSceneManagerBase
{
    const int SecondsToComplete = 60;

    Vector3 recordCamPos;
    int timeCount;
    /// <summary>
    /// Set while a capture is under way; OnScreenshotProcessFinished clears it, and until then
    /// further requests are ignored.
    /// </summary>
    GameScreenshotCapture? mGameScreenshotCapture;

    public static GamePaintGameSceneManager? SharedController => Runtime.Current.Find<GamePaintGameSceneManager>();

    public void HomeButtonClick() => EnterGameScene(GameSceneId.Map);

    public void ProcessScreenShortCapture(Camera pTargetCame)
    {
        if (IsLeaving || mGameScreenshotCapture is not null)
            return;
        if (Resources.Template(CaptureLayout.Name) is not { } template)
            return;
        mGameScreenshotCapture = template.Instantiate().Require<GameScreenshotCapture>();
        mGameScreenshotCapture.SetTargetCamera(pTargetCame);
        mGameScreenshotCapture.onScreenshotProcessFinished += OnScreenshotProcessFinished;
    }

    /// <summary>
    /// Offers the key to the base class, then to a running capture, then to an open dialog of the
    /// game. If none takes it, or no GameManager is live, it goes home. The key counts as handled
    /// on each path.
    /// </summary>
    public override bool ProcessBackEvent()
    {
        if (base.ProcessBackEvent())
            return true;
        if (mGameScreenshotCapture is not null)
            mGameScreenshotCapture.ProcessBackEvent();
        else if (GameManager.Live?.ProcessBackEvent() != true)
            HomeButtonClick();
        return true;
    }

    public override void PlayEnd()
    {
        // Keeps a second call from repeating the clean-up.
        if (HasPlayEnded)
            return;
        GameManager.Live?.buttonClickEvent -= HomeButtonClick;
        GameManager.Live?.DestroySelectCharacterUI();
        Stop(nameof(CountSceneTime));
        base.PlayEnd();
    }

    protected override void Init()
    {
        base.Init();
        // Another manager is already provided, so this one destroys its entity and loads no level.
        if (SharedController is not null)
        {
            Entity.Destroy();
            return;
        }
        Runtime.Current.Provide(this);
        Levels.Load(PaintLayout.Level.Name);
    }

    protected override void InitSceneElementTypes()
    {
        base.InitSceneElementTypes();
        mOwnedSceneElementTypes = SceneElementType.UI | SceneElementType.Content;
    }

    protected override void InitUI()
    {
        base.InitUI();
        if (HasUiRoot)
            HookIdButtons();
    }

    protected override void InitContent()
    {
        base.InitContent();
        recordCamPos = mMainCamera.Entity.LocalPosition;
        mMainCamera.Entity.At(0, 0, -100);
    }

    protected override void CleanContent()
    {
        // Restores the position that InitContent recorded before it moved the camera.
        mMainCamera.Entity.At(recordCamPos);
        base.CleanContent();
        Levels.Load(MainLevel.Empty.Name);
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        GameManager.Live?.buttonClickEvent += HomeButtonClick;
        Run(CountSceneTime());
    }

    /// <summary>
    /// Waits for the transition to end before it reports the entry, then counts 60 waits of a
    /// second and reports completion. PlayEnd stops it, so a shorter visit isn't reported as
    /// completed.
    /// </summary>
    Steps CountSceneTime()
    {
        yield return Wait.Until(() => mGameMainController.SceneSwitchTransitionFinished);
        LumoAdRewardController.SharedController.ActivitiesNumberCountNotWithPara(
            mGameMainController.PreSceneID == GameSceneId.Map ? "Map_Paint_Entry" : "Scene_Paint_Entry"
        );
        for (; timeCount < SecondsToComplete; timeCount++)
            yield return Wait.Seconds(1);
        GameMainController.ActivitiesNumberCount("PaintGame_Completed", "Completed", "Completed");
    }

    void OnScreenshotProcessFinished(bool bSaveNewPhoto)
    {
        mGameScreenshotCapture = null;
        mGameMainController.RequestCleanAssets();
    }
}
