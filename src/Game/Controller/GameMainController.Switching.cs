namespace Pelmarino.Game;

public sealed partial class GameMainController
{
    const float CountSeconds = 1,
        CountWaitSeconds = 1.1f,
        DecodingSeconds = .5f;
    const int MostCountedScenes = 3;

    /// <summary>The map sets it once it has shown its rate-us pop-up.</summary>
    public bool mHaveShowedRateUs;

    /// <summary>A scene that dresses a copy of the puppy clears it, and holds the transition screen until it sets it again.</summary>
    public bool mCopyDressStartPrepared = true;

    readonly Dictionary<GameSceneId, GameSceneData> mSceneManagerDatas = GameScenes.All.ToDictionary(row =>
        row.sceneId
    );
    readonly Dictionary<GameSceneId, GameSceneManagerBase> mRetainedSceneManagers = [];
    readonly List<GameSceneId> mPassedSceneIds = [];
    GameSceneManagerBase? mCurrSceneManager;
    GameSceneId mWillEnteredSceneId,
        mCurSceneID;
    int mEnterSceneCount;
    bool mSceneTransitionIsPlaying,
        mDressDatasRequested,
        mBasicDressStartPrepared;

    // Each is set by a scene's report and cleared by the switch that waits for it.
    bool mOldSceneDidExit,
        mOldSceneCleanEnd,
        mNewSceneWillEnter,
        mNewSceneDidEnter;

    TransitionScreen? transitionScreen;

    /// <summary>None in the middle of a switch.</summary>
    public GameSceneManagerBase? CurSceneManager => mCurrSceneManager;

    public GameSceneId CurSceneId => mCurrSceneManager?.SceneId ?? GameSceneId.Non;

    public string CurSceneName => GameData.SharedData.mSceneName.GetValueOrDefault(CurSceneId, "");

    /// <summary>The scene that was left last.</summary>
    public GameSceneId PreSceneID { get; private set; }

    /// <summary>The way from the cover page to the present scene, without detours.</summary>
    public IReadOnlyList<GameSceneId> PassedSceneIds => mPassedSceneIds;

    public bool SceneSwitchTransitionFinished { get; set; } = true;

    /// <summary>A next scene has been asked for, and isn't there yet.</summary>
    public bool IsSwitchRequested => mWillEnteredSceneId != GameSceneId.Non;

    public bool CopyDressStartPrepared
    {
        set => mCopyDressStartPrepared = value;
    }

    public bool IsReadyForSceneInit => mGameStatus is GameStatus.Prepare or GameStatus.Play;

    public bool IsReadyForScenePlay => mGameStatus == GameStatus.Play && !mSceneTransitionIsPlaying;

    public bool IsReadyForSceneExit => IsReadyForScenePlay;

    /// <summary>Asks for the next scene; the switch starts when the present one ends its play. The first request holds.</summary>
    public void WillSwitchNextScene(GameSceneId pSceneId)
    {
        if (IsSwitchRequested)
            return;
        if (mCurSceneID != GameSceneId.Non)
            PreSceneID = mCurSceneID;
        mWillEnteredSceneId = mCurSceneID = pSceneId;

        if (PreSceneID is not (GameSceneId.Non or GameSceneId.Main or GameSceneId.Map))
            mEnterSceneCount = Math.Min(mEnterSceneCount + 1, MostCountedScenes);
        if (pSceneId == GameSceneId.Map)
            GameData.SharedData.mCanShowRetausPopup =
                !GameData.SharedData.IsFirstOpenGame && PreSceneID == GameSceneId.Race
                || mEnterSceneCount > 1 && !mHaveShowedRateUs;
    }

    public void WillReturnPrevScene()
    {
        if (IsSwitchRequested)
            return;
        if (mPassedSceneIds.Count > 0)
            mPassedSceneIds.RemoveAt(mPassedSceneIds.Count - 1);
        WillSwitchNextScene(mPassedSceneIds.LastOrDefault(GameSceneId.Map));
    }

    public void OnSceneWillEnter(LumoSceneManagerBase pSceneManager) => mNewSceneWillEnter = true;

    public void OnSceneDidEnter(LumoSceneManagerBase pSceneManager) => mNewSceneDidEnter = true;

    public void OnSceneWillExit(LumoSceneManagerBase pSceneManager)
    {
        if (pSceneManager != mCurrSceneManager)
            return;
        if (mSceneManagerDatas.TryGetValue(mWillEnteredSceneId, out GameSceneData? next))
            pSceneManager.IsSceneRetained = next.isAdditive;
        mOldSceneDidExit = mOldSceneCleanEnd = false;

        // A quick player can leave before the last steps of the switch that brought them here.
        Stop(nameof(SceneSwitchTransition));
        Run(SceneSwitchTransition());
    }

    public void OnSceneDidExit(LumoSceneManagerBase pSceneManager)
    {
        pSceneManager.Entity.Active = false;
        if (pSceneManager == mCurrSceneManager)
            mOldSceneDidExit = true;
        else
            pSceneManager.Entity.Destroy();
    }

    public void OnSceneCleanEnd(LumoSceneManagerBase pSceneManager) => mOldSceneCleanEnd = true;

    Steps SceneSwitchTransition()
    {
        SceneSwitchTransitionFinished = false;
        transitionScreen?.Entity.Destroy();
        transitionScreen = TransitionScreen.Show();

        // The catalogue takes a score of frames to come in, which the count hides.
        if (!mDressDatasRequested)
            LumoDressController.SharedController.PrepareDressDatas();
        mDressDatasRequested = true;
        int halfway = Dice.Range(50, 90);
        yield return Wait.For(CountPercent(0, halfway));

        while (!mOldSceneDidExit)
            yield return Wait.EndOfFrame;
        mOldSceneDidExit = false;
        DismissOldScene();
        if (GamePluginManager.ShareManager.ShouldCleanAssetsAfterSceneExited)
            yield return Run(LumoGlobalDefs.CleanUnusedAssets());
        if (!mBasicDressStartPrepared)
            yield return Wait.For(PrepareBasicDress());
        ScreenFadeMask(Color.Clear, 0);
        mGesturePanel.ResetShowedGestureTypes(null);

        if (!mOldSceneCleanEnd)
            yield return Wait.Frame;
        mOldSceneCleanEnd = false;
        ActivateWillEnteredScene();
        yield return Wait.Until(() => mNewSceneWillEnter);
        mNewSceneWillEnter = false;
        yield return Wait.Until(() => mCopyDressStartPrepared);

        Run(GetReadyForPlay());
        transitionScreen.FadeOutBy(CountWaitSeconds);
        yield return Wait.For(CountPercent(halfway, 100));
        transitionScreen.Entity.Destroy();
        transitionScreen = null;

        yield return Wait.Until(() => !Levels.IsLoading && mNewSceneDidEnter);
        mNewSceneDidEnter = false;
        yield return Run(LumoGlobalDefs.CleanUnusedAssets());
        SceneSwitchTransitionFinished = true;
    }

    /// <summary>While the percentage runs, no scene may start its play or finish its exit.</summary>
    Steps CountPercent(int from, int to)
    {
        mSceneTransitionIsPlaying = true;
        Entity.TweenValue(from, to, CountSeconds, percent => transitionNum((int)percent));
        yield return Wait.Seconds(CountWaitSeconds);
        mSceneTransitionIsPlaying = false;
    }

    /// <summary>Does, while the screen is still covered, what would otherwise hold up a frame of the new scene.</summary>
    static Steps GetReadyForPlay()
    {
        yield return Wait.Seconds(DecodingSeconds);

        // The last scene's set stood until this one's replaced it, so the sweep before that left it in.
        Resources.ReleaseUnused();
        Rehearsal.Run();
        yield return Wait.Frame;
        Runtime.Current.Host.TidyMemory();
    }

    void transitionNum(int pCurNum) => transitionScreen?.ShowPercent(pCurNum);

    Steps PrepareBasicDress()
    {
        mBasicDressStartPrepared = true;
        LumoDressController dress = LumoDressController.SharedController;
        yield return Wait.Until(() => dress.AllsDressDataPrepareIsReady);
        dress.SetDressCharacter(SceneCharacterTrans, GameData.SharedData.CharacterRootBoneName);
        dress.PrepareBasicDress();
        yield return Wait.Until(() => dress.AllBasicDressPrepareIsReady);
    }

    void DismissOldScene()
    {
        if (mCurrSceneManager is { IsSceneRetained: true })
            mRetainedSceneManagers[mCurrSceneManager.SceneId] = mCurrSceneManager;
        else
            mCurrSceneManager?.Entity.Destroy();
        mCurrSceneManager = null;
    }

    void ActivateWillEnteredScene()
    {
        GameSceneId sceneId = mWillEnteredSceneId;
        mWillEnteredSceneId = GameSceneId.Non;
        RecordVisit(sceneId);
        mNewSceneWillEnter = mNewSceneDidEnter = false;

        bool wasRetained = mRetainedSceneManagers.Remove(sceneId, out mCurrSceneManager);
        mCurrSceneManager ??= CreateSceneManager(sceneId);
        mCurrSceneManager?.Entity.Active = true;
        Log.Info($"{Clock.Frame}{(wasRetained ? " activate existed scene :" : " create new scene :")}{sceneId}");
    }

    /// <summary>Coming back to a scene forgets those that were visited since.</summary>
    void RecordVisit(GameSceneId sceneId)
    {
        if (!mPassedSceneIds.Contains(sceneId))
            mPassedSceneIds.Add(sceneId);
        for (int last = mPassedSceneIds.Count - 1; mPassedSceneIds[last] != sceneId; last--)
        {
            if (mRetainedSceneManagers.Remove(mPassedSceneIds[last], out GameSceneManagerBase? retained))
                retained.Entity.Destroy();
            mPassedSceneIds.RemoveAt(last);
        }
    }

    GameSceneManagerBase? CreateSceneManager(GameSceneId sceneId)
    {
        string name = mSceneManagerDatas.GetValueOrDefault(sceneId)?.managerNameInResources ?? $"{sceneId}";
        Entity entity = LumoGlobalDefs.AddChild(Entity, name, Resources.TryLoad<Template>(name));
        if (entity.Get<GameSceneManagerBase>() is not { } manager)
        {
            // Going on would leave the player behind the transition screen for ever.
            Runtime.Current.Abort($"The scene \"{name}\" is missing.");
            return null;
        }
        manager.MainController = this;
        manager.SceneId = sceneId;
        return manager;
    }
}
