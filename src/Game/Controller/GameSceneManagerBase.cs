/*
 * Gives each scene its link to the main controller and the common path through its life. PlayStart
 * starts the music and the entry report, the first PlayUpdate opens a timed analytics event, and
 * PlayEnd closes it. To leave, EnterGameScene first names the target to the controller and then
 * ends the play, which lets the controller's switch begin. IsLeaving turns true at the first of
 * these steps and shuts off touches, tips and the back key.
 */
namespace Pelmarino.Game;

/// <summary>What every scene of the game shares: its id, music, analytics, back key and way out.</summary>
public abstract partial class GameSceneManagerBase : LumoSceneManagerBase
{
    /// <summary>
    /// Filled by the MainController setter, which CreateSceneManager calls before the scene is
    /// activated.
    /// </summary>
    protected GameMainController mGameMainController = null!;

    /// <summary>
    /// Set once the current play has dealt with its timed event, and cleared by PlayStart, so a
    /// retained scene is timed afresh on each return.
    /// </summary>
    bool mRecordedActivitiesTimeCount;

    public GameSceneId SceneId { get; set; }

    public override ILumoSceneManagerController MainController
    {
        set
        {
            base.MainController = value;
            if (value is GameMainController controller)
                mGameMainController = controller;
        }
    }

    /// <summary>It has asked for another scene, and takes no more input.</summary>
    public bool IsLeaving => HasPlayEnded || mGameMainController.IsSwitchRequested;

    public override bool AllowSceneTouch => !IsLeaving && base.AllowSceneTouch;

    static LumoAdRewardController Analytics => LumoAdRewardController.SharedController;

    /// <summary>
    /// Empty for a scene without a name entry, and the timed event is then skipped at both ends.
    /// </summary>
    string SceneName => GameData.SharedData.mSceneName.GetValueOrDefault(SceneId, "");

    /// <summary>
    /// The start and the end of the timing must use the same text, or they would not pair up.
    /// </summary>
    string TimedEventName => $"{SceneName}_duration_unlocked";

    public virtual void EnterGameScene(GameSceneId pSceneId)
    {
        if (HasPlayEnded)
            return;
        // The target must be known before the play ends, because OnSceneWillExit looks it up to
        // decide whether this scene is retained. If another target was already asked for, that one
        // holds and this call only ends the play.
        mGameMainController.WillSwitchNextScene(pSceneId);
        PlayEnd();
    }

    /// <summary>A scene overrides it to play something before it leaves.</summary>
    public virtual void EnterGameSceneWithAnimation(GameSceneId pSceneId) => EnterGameScene(pSceneId);

    /// <summary>Suggests a scene in the tip pop-up, and goes there if the player agrees.</summary>
    public Steps EnterNextSceneOnTip(GameSceneId pTargetSceneId)
    {
        GameMainController controller = mGameMainController;
        if (IsLeaving || controller.IsTipShow)
            yield break;
        // A target without a row still opens the pop-up, but sets no text and sends no reports.
        NextSceneTip? tip = NextSceneTip.ByScene.GetValueOrDefault(pTargetSceneId);
        if (tip is not null)
            controller.tipLabel = Localization.Get(tip.TextKey);
        tip?.Report("Popup_Opened");

        controller.TipTargetId = pTargetSceneId;
        // ShowTip raises IsTipShow before its first wait, so the wait below can't pass too early.
        // If the player answers during the opening, it passes at once.
        yield return controller.Run(controller.ShowOrHideTip(true));
        yield return Wait.Until(() => !controller.IsTipShow);

        // Reported first: leaving may stop the sequence that this one is part of.
        tip?.Report(controller.ShouldGoNewScene ? "Go" : "Close");
        // HideTip stores the answer before it lowers IsTipShow and doesn't reset it, so it can
        // still be read here.
        if (!controller.ShouldGoNewScene)
            yield break;
        controller.ShowOrHideAppShelf(false);
        EnterGameSceneWithAnimation(pTargetSceneId);
    }

    /// <summary>A scene calls this first, and acts on the key only when it returns false.</summary>
    public override bool ProcessBackEvent()
    {
        // On a device QARNMgr gets the key first, and when it takes it the scene does nothing.
        if (Runtime.Current.Device is not null && QARNMgr.Instance.OnBackPressed())
            return true;
        // True means the key is used up, so a press during a switch is swallowed rather than saved
        // for later.
        if (!mGameMainController.SceneSwitchTransitionFinished || IsLeaving)
            return true;
        if (!mGameMainController.IsTipShow)
            return base.ProcessBackEvent();
        // An open tip takes the key in place of the scene, even if its dialog is already gone.
        mGameMainController.Controller?.ProgressBackEvent();
        return true;
    }

    /// <summary>Plays a sound in place of the scene's last one. A loop that is playing already goes on.</summary>
    public void PlayAudio(LumoRoleIdleAnimAudioData? pAudioData)
    {
        if (!mGameMainController.MusicIsOn)
            return;
        Speaker source = Entity.GetOrAdd<Speaker>();
        if (!source.Enabled || pAudioData is not { AudioResourceName.Length: > 0 } audio)
            return;
        // Both the sound now playing and the requested one must loop. A one-shot with the same
        // name starts again from the beginning.
        if (source.Sound?.Name == audio.AudioResourceName && source.IsPlaying && source.Loops && audio.AudioIsLoop)
            return;
        source.Replace(audio.AudioResourceName);
        source.Loops = audio.AudioIsLoop;
        source.Play();
    }

    public override void PlayEnd()
    {
        // Keeps a second call from closing the timed event twice.
        if (HasPlayEnded)
            return;
        base.PlayEnd();
        if (SceneName == "")
            return;
        Analytics.EndActivitiesTimeCountNotWithPara(TimedEventName);
        Log.Warning($"playEnd -> {TimedEventName}");
    }

    /// <summary>The shortcut to the paint box, which opens on this scene's picture.</summary>
    protected void EnterPaintGame(string clickEvent)
    {
        GameMainController.ActivitiesNumberCount(clickEvent, "Click", "Click");
        // Set before the switch, as the scene id tells the paint box which picture to open.
        GameData.SharedData.targetSceneIdToPainting = SceneId;
        EnterGameScene(GameSceneId.PaintGame);
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        mRecordedActivitiesTimeCount = false;
        mGameMainController.PlayBgMusic(GameData.SharedData.BgMusicResourceBySceneID(SceneId));
        // Runs alongside the play, since the report has to wait for the transition to finish.
        Run(ReportSceneEntry());
    }

    protected override void PlayUpdate()
    {
        if (mRecordedActivitiesTimeCount)
            return;
        // Set before the name check, so a nameless scene also stops here on later updates.
        mRecordedActivitiesTimeCount = true;
        if (SceneName == "")
            return;
        Analytics.ActivitiesTimeCountNotWithPara(TimedEventName);
        Log.Warning($"playUpdate -> {TimedEventName}");
    }

    protected override void ResumeInitSceneInfos()
    {
        base.ResumeInitSceneInfos();
        MainLevel.ResetCamera(mMainCamera);
    }

    /// <summary>
    /// Each loss of focus sends the closing report, and so does quitting, so one session can send
    /// several.
    /// </summary>
    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            ReportAppClosed();
    }

    protected override void OnAppQuit() => ReportAppClosed();

    Steps ReportSceneEntry()
    {
        // The flag is true from the start, so the cover page reports at once after launch, while a
        // scene reached by a switch waits for its last clean-up.
        yield return Wait.Until(() => mGameMainController.SceneSwitchTransitionFinished);
        ReportVisit("Scene_Entry", DescribeVisit());
    }

    void ReportAppClosed()
    {
        Dictionary<string, object?> parameters = DescribeVisit();
        // In minutes, as counted by the main controller. DescribeVisit makes a new dictionary for
        // each call, so adding to it affects no other report.
        parameters["Game_Duration"] = $"{GameData.SharedData.GameDuration}";
        ReportVisit("App_Closed", parameters);
    }

    static void ReportVisit(string eventName, Dictionary<string, object?> parameters)
    {
        parameters["Session_Number"] = $"{GameData.SharedData.SessionNumber}";
        Analytics.ActivitiesNumberCount(eventName, parameters);
    }

    Dictionary<string, object?> DescribeVisit()
    {
        // Only the paint box checks where the player came from: after the map it gives
        // From_Map_Click, after any other scene From_Other, both with Paint_unlocked. The map and
        // the cover page always count as From_Other, and the remaining scenes as From_Map_Click.
        var (isFromMap, place) = SceneId switch
        {
            GameSceneId.PaintGame => (mGameMainController.PreSceneID == GameSceneId.Map, "Paint_unlocked"),
            GameSceneId.Map => (false, "map"),
            GameSceneId.Main => (false, "cover_page"),
            _ => (true, $"{SceneName}_unlocked"),
        };
        return new() { [isFromMap ? "From_Map_Click" : "From_Other"] = place };
    }
}
