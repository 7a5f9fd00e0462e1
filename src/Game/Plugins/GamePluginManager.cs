namespace Pelmarino.Game;

/// <summary>The languages that the game speaks.</summary>
public enum GameLanguage
{
    English,
    ChineseSimplified,
    Japanese,
    Korean,
    ChineseTraditional,
    Russia,
}

/// <summary>The game's one way to the device: language, links, cameras, the album and alerts.</summary>
public sealed partial class GamePluginManager : Component
{
    public const string mAppBundleIdentifier = "com.orvendal.pelmarino";

    /// <summary>The first row with which the device's language code begins is the one that counts.</summary>
    static readonly (string Code, GameLanguage Language, string Table)[] Languages =
    [
        ("zh_CN", GameLanguage.ChineseSimplified, "language_zh_hans"),
        ("ja", GameLanguage.Japanese, "language_ja"),
        ("ko", GameLanguage.Korean, "language_ko"),
        ("zh_TW", GameLanguage.ChineseTraditional, "language_zh_hant"),
        ("zh_HK", GameLanguage.ChineseTraditional, "language_zh_hant"),
        ("ru", GameLanguage.Russia, "language_ru"),
        ("", GameLanguage.English, "language_en"),
    ];

    bool mInitialized;

    public static GamePluginManager ShareManager => Runtime.Current.Find<GamePluginManager>() ?? Create();

    public GameLanguage Language { get; private set; }

    /// <summary>The game's page in the store.</summary>
    public string mAppLinkUrl { get; private set; } = "";

    public string? ForeWebCamDeviceName { get; private set; }

    public string? BackWebCamDeviceName { get; private set; }

    /// <summary>The back key was released in this frame, and no alert was there to take it.</summary>
    public bool BackKeyIsTouched => Input.WasReleased(Key.Back) && !mAlertViewIsShowing;

    /// <summary>Whether this model's front camera delivers its picture turned by half a turn.</summary>
    public bool FrontFacingCameraIsReversed => !ModelIs("Amazon KF") || ModelIs("KFJW");

    public bool BackFacingCameraIsReversed => ModelIs("Amazon KF") || ModelIs("Nexus 5X");

    public bool ShouldCleanAssetsAfterSceneExited => true;

    public bool MapSceneAllowGesture => false;

    public float ScreenshotScaleRatio =>
        LumoPlatformSpecialSettings.IsHighResolutionDevice
        || LumoPlatformSpecialSettings.IsLowEndDevice && !LumoPlatformSpecialSettings.IsLowResolutionDevice
            ? .5f
            : 1;

    static bool IsOnDevice => Runtime.Current.Device is not null;

    /// <summary>Chooses the language, starts the app shelf and counts the start. Only the first call does anything.</summary>
    public void Init()
    {
        if (mInitialized)
            return;
        mInitialized = true;
        InitLanguage();
        LumoAppShelfIconController.InitAd(Settings.Current.CrossPromotionIndex).Entity.SetParent(Entity);
        LumoCommonAndroid.InitApp();
        GameData.SharedData.SessionNumber++;
    }

    public void ShowForParents() => ShowPublisherPage("/privacy_policy_none_multiview.html");

    public void ShowTermsOfUse() => ShowPublisherPage("/terms_of_use_none_multiview.html");

    protected override void OnWake()
    {
        if (Runtime.Current.Find<GamePluginManager>() is not null)
        {
            Entity.Destroy();
            return;
        }
        Entity.Stays = true;
        Log.Info($"Application.streamingAssetsPath: {Runtime.Current.Host.Folders.Streaming}");

        // The device speaks only when it is asked, so listening all the time hears nothing more, and a sequence
        // that ends with its scene leaves no subscription behind.
        DeviceUtilities device = DeviceUtilities.Events;
        device.AlbumChooserSucceeded += PhotoAlbumChooserSucceededEvent;
        device.AlbumChooserCancelled += PhotoAlbumChooserCancelledEvent;
        device.AlertButtonClicked += AlertViewButtonClicked;
        device.AlertCancelled += AlertViewCancelled;
    }

    protected override void OnStart()
    {
        string system = DeviceUtilities.OperatingSystem;
        Log.Info($"SystemInfo.operatingSystem is:{system}");
        string leadingNumber = string.Concat(system.Replace("Android OS ", "").TakeWhile(char.IsAsciiDigit));
        if (int.TryParse(leadingNumber, out int majorVersion) && majorVersion > 3)
            DeviceUtilities.SetAlertDialogTheme(2);
    }

    static GamePluginManager Create()
    {
        GamePluginManager manager = Runtime.Current.Provide(new Entity("Main Plugin Manager").Add<GamePluginManager>());
        manager.InitAppSettings();
        return manager;
    }

    void InitAppSettings()
    {
        mAppLinkUrl = $"{Settings.Current.StoreAddress}?id={mAppBundleIdentifier}";
        IReadOnlyList<WebcamInfo> cameras = Runtime.Current.Host.Webcams.Devices;
        ForeWebCamDeviceName = cameras.FirstOrDefault(camera => camera.IsFrontFacing)?.Name;
        BackWebCamDeviceName = cameras.FirstOrDefault(camera => !camera.IsFrontFacing)?.Name;
    }

    void InitLanguage()
    {
        string code = LumoPlatformSpecialSettings.LanguageCode;
        (_, Language, Localization.Table) = Languages.First(row => code.StartsWith(row.Code));
    }

    static void ShowPublisherPage(string path) =>
        LumoPlatformSpecialSettings.OpenUrl(Settings.Current.PublisherSite.TrimEnd('/') + path);

    static bool ModelIs(string name) => DeviceUtilities.DeviceModel.Contains(name);
}
