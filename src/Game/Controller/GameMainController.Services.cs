namespace Pelmarino.Game;

public sealed partial class GameMainController
{
    public const string ScreenshotName = "Orvendal";

    const float MaskFadeSeconds = .3f,
        AppShelfSlideSeconds = .5f;
    const int PopupMaskDepth = 13;

    public static readonly Vector3 AppShelfHiddenPosition = new(-62, -100, 0);
    static readonly Vector3 AppShelfShownPosition = new(-62, 50, 0);

    string? mCurrBgMusicName;
    Entity? mNewMoreAppObj;
    GameGesturePanel mGesturePanel = null!;

    /// <summary>The one switch for music and sounds. It is on at every start.</summary>
    public bool MusicIsOn
    {
        get => LumoGlobalDefs.Settings_MusicIsOn;
        set
        {
            if (value == MusicIsOn)
                return;
            LumoGlobalDefs.Settings_MusicIsOn = value;
            mDressController?.DressSoundEffectDisabled = !value;
            if (value)
                MusicSource.Play();
            else
                MusicSource.Stop();
            mCurrSceneManager?.SwitchSceneSound(value);
            ScreenRootTrans.GetAllBelow<ClickSound>(includeInactive: true).ForEach(sound => sound.Enabled = value);
        }
    }

    /// <summary>A pop-up holds the screen, and others should wait.</summary>
    public bool ScreenPopupIsShowing { get; set; }

    /// <summary>Where the last photograph waits until it is saved to the album.</summary>
    public string ScreenshotPath =>
        $"{Runtime.Current.Host.Folders.Cache}/{ScreenshotName}.{LumoPlatformSpecialSettings.DefaultImageFormat}";

    /// <summary>The analytics event that reports the buttons which the cover page and the map share.</summary>
    public string MenuEventName => CurSceneId == GameSceneId.Main ? "Cover_Page" : "Map";

    Speaker MusicSource => Entity.Require<Speaker>();

    /// <summary>Sends an analytics event with one parameter.</summary>
    public static void ActivitiesNumberCount(string pKey, string pEventStr, string pValueStr) =>
        LumoAdRewardController.SharedController.ActivitiesNumberCount(pKey, new() { [pEventStr] = pValueStr });

    /// <summary>A tune that is playing already goes on undisturbed.</summary>
    public void PlayBgMusic(GameBgMusicContentInfo? pGameBgMusicContentInfo, bool pIsLooped = true)
    {
        Speaker source = MusicSource;
        if (!source.Enabled || pGameBgMusicContentInfo is not { BgMusicName.Length: > 0 } music)
            return;
        (source.Volume, source.Loops) = (music.BgMusicVolum, pIsLooped);
        if (music.BgMusicName != mCurrBgMusicName)
        {
            mCurrBgMusicName = music.BgMusicName;
            source.Replace(music.BgMusicName);
        }
        if (MusicIsOn && !source.IsPlaying)
            source.Play();
    }

    public void ScreenFadeMask(Color pToColor, float pDuration) => MainScreenMask.StartFadeMask(pToColor, pDuration);

    /// <summary>Darkens and blocks the scene behind a pop-up, or lets it through again.</summary>
    public void ShowScreenMask(bool pShow)
    {
        ScreenPopupIsShowing = MainScreenMask.ColliderEnabled = pShow;
        MainScreenMask.Entity.At(0, 0, pShow ? .01f : 0).Require<Widget>().Depth = pShow ? PopupMaskDepth : 0;
        ScreenFadeMask(pShow ? Color.Black with { A = .5f } : Color.Clear, MaskFadeSeconds);
    }

    /// <summary>The button slides in only once there is something for it to show.</summary>
    public void ShowOrHideAppShelf(bool pIsShowAppShelf)
    {
        if (mNewMoreAppObj is null)
            return;
        Stop(nameof(ShowAppShelfProgress));
        if (pIsShowAppShelf)
            Run(ShowAppShelfProgress(mNewMoreAppObj));
        else
            mNewMoreAppObj.MoveLocalTo(AppShelfHiddenPosition, AppShelfSlideSeconds, Ease.InBack);
    }

    /// <summary>Shows the hints that the scene hasn't seen used yet, and sets the others in the array to none.</summary>
    public void GesturePromptResetIcons(GameSceneId pSceneId, LumoGestureType[] pGestureTypes)
    {
        foreach (ref LumoGestureType type in pGestureTypes.AsSpan())
            if (GameData.SharedData.GestureIconIsUsed(pSceneId, type))
                type = LumoGestureType.None;
        mGesturePanel.ResetShowedGestureTypes(pGestureTypes);
    }

    public void GesturePromptGestureUsed(GameSceneId pSceneId, LumoGestureType pGestureType)
    {
        mGesturePanel.HideGestureIcon(pGestureType);
        GameData.SharedData.GestureIconUsed(pSceneId, pGestureType);
    }

    public void RequestCleanAssets()
    {
        if (Entity.IsActiveInTree)
            Run(LumoGlobalDefs.CleanUnusedAssets());
    }

    static Steps ShowAppShelfProgress(Entity button)
    {
        do yield return Wait.EndOfFrame;
        while (!LumoAdRewardController.SharedController.IsMoreAppsLocationReady);
        button.MoveLocalTo(AppShelfShownPosition, AppShelfSlideSeconds, Ease.OutElastic);
    }

    void OnAppShelfButtonClicked(Entity pObj)
    {
        Log.Warning("app shelf app shelf app shelf app shelf");
        ActivitiesNumberCount(MenuEventName, "Clicks", "More_Apps");
        LumoAdRewardController.SharedController.ShowMoreApps();
    }
}
