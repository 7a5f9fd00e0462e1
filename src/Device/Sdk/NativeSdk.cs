/*
 * Offers the SDK's managed side the services it looks up by class name: sessions, analytics,
 * privacy, promotions and ads that never come. RegisterOn builds one NativeSdk and registers it
 * with its helpers, and the getters then hand out the same service objects each time, apart from
 * the connectivity and configuration wrappers. Start reads the configuration, begins the session,
 * loads the promotions and tells the plug-ins that the start is over. From then on a LifeCycle
 * component passes on pausing, resuming and quitting.
 */
using System.Net.NetworkInformation;

namespace Pelmarino.Device;

/// <summary>The service manager of the SDK's native half, which works on this machine alone.</summary>
sealed class NativeSdk : NativeClass
{
    readonly Activity activity = new();
    readonly Sessions sessions = new();
    readonly AnalyticsLog analytics;
    readonly PrivacySettings privacy;
    readonly Promotions crossPromotion = Promotions.AtSessionStart();
    readonly Promotions stand = Promotions.Stand();
    readonly NoAds noAds = new();

    /// <summary>
    /// The field initializers have run by now, so sessions exists. The order matters here: privacy
    /// receives analytics, which must be set first.
    /// </summary>
    NativeSdk()
    {
        analytics = new(sessions);
        privacy = new(this, analytics);
    }

    /// <summary>Empty until the start, and after a start from a file that makes no sense.</summary>
    internal JsonMap Configuration { get; private set; } = [];

    public void Start(string configurationJson, INativeObject currentActivity)
    {
        JsonMap? configuration = JsonMap.Parse(configurationJson);
        if (configuration is null)
            Log.Error("NativeSdk::Start: the configuration is no JSON object, and counts as empty.");
        // Set before the promotions load, since their sections come from it. A bad file doesn't
        // stop the start: the messages below are still sent.
        Configuration = configuration ?? [];

        sessions.Begin();
        // Stays is set on the entity because LifeCycle must hear of pauses and the quit for as
        // long as the game runs; it also runs the two loads as coroutines.
        LifeCycle lifeCycle = new Entity("Native SDK") { Stays = true }.Add(new LifeCycle(this));
        lifeCycle.Run(crossPromotion.Load(Configuration.Map("crossPromotion")));
        lifeCycle.Run(stand.Load(Configuration.Map("promotionStand")));

        // Nothing is collected that would take consent, and there is no app-open ad: both steps are over at once.
        SdkMessages.ToPlugins("OnRemoteConsentModeReady", new() { ["consentFormType"] = ConsentFormType.NONE });
        SdkMessages.ToPlugins("OnConsentProcessDone");
        SdkMessages.ToPlugins("CloseLoadingScreen", new() { ["result"] = true });
    }

    public INativeObject GetActivity() => activity;

    public INativeObject GetSessionMgr() => sessions;

    public INativeObject GetAnalytics() => analytics;

    public INativeObject GetPrivacySettings() => privacy;

    public INativeObject GetCrossPromotion() => crossPromotion;

    public INativeObject GetPromotion() => stand;

    public INativeObject GetInterstitials() => noAds;

    public INativeObject GetRewardedAds() => noAds;

    public INativeObject GetConnectivityManager() => new Connectivity();

    /// <summary>
    /// Wraps the map as it is now. Start replaces Configuration with another map, so a section
    /// fetched before it stays empty.
    /// </summary>
    public INativeObject GetZarConfiguration() => new ConfigurationSection(Configuration);

    public bool OnBackPressed() => PromotionPanel.TakeBackKey();

    /// <summary>
    /// The same sdk stands behind several names, so whichever class the game enters by, it reaches
    /// the same state.
    /// </summary>
    internal static void RegisterOn(DesktopDevice device)
    {
        var sdk = new NativeSdk();
        device.Register(NativeClasses.ServiceManager, sdk);
        device.Register(NativeClasses.Communication, new Communication(sdk));
        device.Register(NativeClasses.Player, sdk.activity);
        device.Register(NativeClasses.Permissions, new Permissions(sdk));
        device.Register(NativeClasses.PermissionsDelegate, new PermissionsDelegate());
    }

    void Resume()
    {
        // ComeBack decides, from the configured timeout, whether the promotion is announced again.
        // The hub hears of the resume in either case.
        if (sessions.ComeBack(Configuration.Number("sessionTimeoutSeconds")))
            crossPromotion.Announce();
        SdkMessages.ToHub("OnNativeAndroidResume");
    }

    /// <summary>Hears for the native half what becomes of the window.</summary>
    sealed class LifeCycle(NativeSdk sdk) : Component
    {
        protected override void OnAppPaused(bool isPaused)
        {
            // Leave and ComeBack form a pair around each pause.
            if (isPaused)
                sdk.sessions.Leave();
            else
                sdk.Resume();
        }

        /// <summary>
        /// A timed event lives only in memory until it ends, so those still running are written now
        /// or lost.
        /// </summary>
        protected override void OnAppQuit() => sdk.analytics.EndAll();
    }

    /// <summary>Stands for the game's window.</summary>
    sealed class Activity : NativeClass
    {
        public INativeObject CurrentActivity() => this;
    }

    /// <summary>
    /// Its methods lead from the class to its instance and on to the service manager, which is the
    /// one sdk.
    /// </summary>
    sealed class Communication(NativeSdk sdk) : NativeClass
    {
        public INativeObject GetInstance() => this;

        public INativeObject GetServiceManager() => sdk;

        public static void Setup() => Log.Info("NativeSdk::Setup: the plug-ins are listening.");
    }

    sealed class Connectivity : NativeClass
    {
        public static bool IsConnectedToTheInternet() => NetworkInterface.GetIsNetworkAvailable();
    }

    sealed class ConfigurationSection(JsonMap values) : NativeClass
    {
        /// <summary>
        /// A missing section becomes an empty one, so calls can be chained without a null check in
        /// between.
        /// </summary>
        public INativeObject GetConfiguration(string serviceName) =>
            new ConfigurationSection(values.Map(serviceName) ?? []);

        /// <summary>
        /// The game can reach this by name as "toString", and gets the section as JSON text.
        /// </summary>
        public override string ToString() => values.ToString();
    }

    /// <summary>Interstitials and rewarded videos: there never is one.</summary>
    sealed class NoAds : NativeClass
    {
        public static bool IsReady() => false;

        public static bool Show(string location) => false;
    }
}
