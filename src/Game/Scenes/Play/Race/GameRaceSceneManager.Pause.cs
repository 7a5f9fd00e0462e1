/*
 * Stops the race behind a pop-up and counts it back in. Pausing sets the clock's scale to 0, so
 * the pop-up's own tweens run in real time. Closing it during play starts a countdown, and the
 * clock runs again when ReadyGOFinish is reached. The pop-up and countdown fields are null when
 * there is none.
 */
namespace Pelmarino.Game;

// The pause pop-up, and the countdown that starts the race and sets it going again.
public sealed partial class GameRaceSceneManager
{
    const float PopupSpeck = .01f,
        PopupGrowSeconds = 1,
        PopupShrinkSeconds = .5f;

    Entity? mRacePauseObj;
    GameUIRaceReadyGO? mRaceReadyGOObj;

    /// <summary>
    /// Stays true while the pop-up shrinks, so another cannot open until it has gone.
    /// </summary>
    public bool mPause => mRacePauseObj is not null;

    protected override void OnAppPaused(bool isPaused)
    {
        // Acts on the return to the app, not on leaving it.
        if (!isPaused && mPlayStatus == PlayStatus.Race_Play)
            showPausePopup();
    }

    static Tween Grow(Entity popup) => popup.ScaleFrom(PopupSpeck, PopupGrowSeconds, Ease.OutBounce);

    static Tween Shrink(Entity popup) => popup.ScaleTo(PopupSpeck, PopupShrinkSeconds, Ease.InBack);

    void showPausePopup()
    {
        if (mPause || mPlayStatus == PlayStatus.Race_Finish)
            return;
        // A countdown back into play is dropped, since closing the pop-up starts a new one. Before
        // play the countdown is kept and merely stands still.
        if (mPlayStatus == PlayStatus.Race_Play)
            RemoveReadyGOPopup();
        PlayEffectAudio(GameAudioClipType.Race_ShowPopupAudio);

        mRacePauseObj = LumoGlobalDefs.AddChild(mGameMainController.ScreenRootTrans, mPopupRacePausePrefab);
        Grow(mRacePauseObj).InRealTime();
        HookIdButtons(mRacePauseObj);
        mGameMainController.ShowScreenMask(true);
        Clock.TimeScale = 0;
    }

    void hidePausePopup(bool pIsGoMap)
    {
        // With no pop-up, or with an answer that cannot be taken, nothing happens.
        if (mRacePauseObj?.Require<PopupAnswer>().Take() == true)
            Shrink(mRacePauseObj).InRealTime().Then(() => HidePausePopupComplete(pIsGoMap));
    }

    void HidePausePopupComplete(bool pIsGoMap)
    {
        // Comes first so that mPause is false by the time the countdown ends; otherwise
        // ReadyGOFinish would leave the clock stopped.
        RemovePausePopup();
        if (pIsGoMap)
            EnterGameScene(GameSceneId.Map);
        else if (mPlayStatus == PlayStatus.Race_Play)
            showReadyGOPopup(pIsStart: false);
        else
            Clock.TimeScale = 1;
    }

    void RemovePausePopup()
    {
        if (mRacePauseObj is not null)
            ScreenPopup.Close(mRacePauseObj);
        mRacePauseObj = null;
    }

    void showReadyGOPopup(bool pIsStart)
    {
        RemoveReadyGOPopup();
        mRaceReadyGOObj = LumoGlobalDefs
            .AddChild(mGameMainController.ScreenRootTrans, mPopupRaceReadyGOPrefab)
            .Require<GameUIRaceReadyGO>();
        mRaceReadyGOObj.init();
        // Both handlers are attached before the countdown is shown, so its first signals are
        // heard.
        mRaceReadyGOObj.onReadyGoFinish += ReadyGOFinish;
        mRaceReadyGOObj.onPlayAudio += PlayReadyGOAudio;
        mRaceReadyGOObj.ShowReadyGO(pIsStart);
    }

    void ReadyGOFinish()
    {
        RemoveReadyGOPopup();
        if (mPlayStatus == PlayStatus.Race_Play && !mPause)
            Clock.TimeScale = 1;
    }

    /// <summary>
    /// Does nothing without a countdown, so callers need not check.
    /// </summary>
    void RemoveReadyGOPopup()
    {
        mRaceReadyGOObj?.StopReadyGO(pIsStart: false);
        mRaceReadyGOObj?.Entity.Destroy();
        mRaceReadyGOObj = null;
    }
}
