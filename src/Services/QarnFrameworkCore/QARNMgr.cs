/*
 * Runs the SDK's start-up in a fixed order: the flag that opens the service getters, the services,
 * the life-cycle manager, the forwarding of consent and app-open events, the core and at last the
 * native half. Later calls to Setup return at once. The life-cycle manager listens to this class's
 * two events and is also told of a resume when the native start has been tried, which together
 * lead to the ready event on the hub.
 */
namespace Pelmarino.Services;

/// <summary>Starts the publisher's SDK and hands out its services.</summary>
public sealed partial class QARNMgr : IQarnServiceManager
{
    const string AdditionalConfig = "kvp/configurations/additionalConfig.json";

    IQarnAppLifeCycleManager? appLifeCycleMgr;
    /// <summary>
    /// Set when Setup begins, not when it ends, so true does not mean that every step has run.
    /// </summary>
    bool qarnSetup;

    public event Action? ConsentProcessDoneEvent;

    public event Action? OpenAdsFinishedEvent;

    public static QARNMgr Instance => Runtime.Current.Shared<QARNMgr>();

    /// <summary>Has the event hub log every message.</summary>
    public bool DebugMode { get; set; }

    public bool NativeQarnStarted { get; private set; }

    public string? LocalConfig { get; set; }

    public string BundleIdentifier => QarnUtils.BundleIdentifier;

    /// <summary>Runs once. The configuration comes from the SDK's own files, so neither argument is used.</summary>
    public bool Setup(string? language, string? configJson)
    {
        if (qarnSetup)
            return true;
        // Must come before the getters below, since GetService returns null while this is false.
        // It also makes a nested call to Setup return instead of starting over.
        qarnSetup = true;
        QarnEventSystem? hub = QarnEventSystem.Instance;
        QarnUtils.NativeLog(QarnSerializedData.Instance?.ToString() ?? "LogQarnVersions:: null");
        NativeQarnStarted = true;

        GetCrossDevicePersistency();
        GetSplashService()?.SetupSplash();
        GetLocationManagerService()?.Setup();
        GetBannersService()?.Setup();
        GetRewardedAdsService()?.Setup();
        GetAnalyticsService()?.Setup();
        // Init subscribes to the two events that are wired up below, so it has to precede anything
        // that can raise them; a missed one would hold back the ready event.
        GetAppLifecycleManager().Init();

        KVPPrivacySettings.Register(() => ConsentProcessDoneEvent?.Invoke());
        // The hub's method takes a JSON message, as from the native half, so the form is wrapped
        // in one first.
        KVPPrivacySettings.OnRemoteConsentModeReadyEvent += form =>
            hub?.OnRemoteConsentModeReady(new JsonMap { ["consentFormType"] = form }.ToString());
        // Read before KVPCore.Setup, so that the loading screen's template is already in place
        // when the core starts.
        ReadAdditionalConfig();
        KVPOpenAds.OnShowingOpenAdsHasFinished += _ => OpenAdsFinishedEvent?.Invoke();

        KVPCore.Setup();
        SetupNativeQarn();
        return true;
    }

    /// <summary>
    /// Goes round GetService and its setup check, so it answers at any time and is never null.
    /// </summary>
    public IQarnAppLifeCycleManager GetAppLifecycleManager() => appLifeCycleMgr ??= new QarnAppLifeCycleMgrStub();

    /// <returns>Whether the SDK has used up the key.</returns>
    public bool OnBackPressed() => KVPCore.OnBackPressed();

    /// <summary>The platform's name. Every device counts as the one whose native half the SDK speaks to.</summary>
    public string GetStore() => Runtime.Current.Device is null ? "Desktop" : "Android";

    public bool IsQarnValid()
    {
        if (!qarnSetup)
            Log.Error("qarn setup was not finished yet, qarn services are not registered !");
        return qarnSetup;
    }

    static void ReadAdditionalConfig()
    {
        string? text = KVPUtils.ReadStreamingAssetsFile(AdditionalConfig);
        Log.Info($"additionalConfigStr = {text}");
        if (JsonMap.Parse(text)?.Text("openAdsCustomSplashPrefab") is { } template)
        {
            KVPOpenAds.CustomLoadingScreen = template;
            Log.Info($"QARNMgr::Setup: the loading screen is {template}");
        }
        Log.Info("Passed additional config.");
    }

    void SetupNativeQarn()
    {
        string? configJson = KVPUtils.ReadStreamingAssetsFile(QarnUtils.ConfigurationFile);
        INativeObject? activity = KVPCore.Impl?.GetCurrentActivity();
        if (string.IsNullOrEmpty(configJson) || activity is null)
            Log.Error($"QARNMgr:: SetupNativeQarn: Internal error. configJson = {configJson}, activity {activity}");
        else
            Runtime.Current.Device?.FindClass(NativeClasses.ServiceManager)?.Call("start", configJson, activity);
        // Reached even if the native start was skipped, because the ready event also waits for a
        // resume.
        GetAppLifecycleManager().OnResume();
    }
}
