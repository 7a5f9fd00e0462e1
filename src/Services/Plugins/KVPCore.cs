/*
 * Starts the plug-in layer and passes the core's own messages to the game. Setup reads the
 * included services, adds the receivers to KVPluginsObject, calls the native setup and restores
 * the game progression. From then on a native message goes to a receiver on that entity, whose
 * Handler picks the action for it; CoreDelegate's actions raise the session, remote config and
 * pop-up events. Their subscribers, the entity and the initialised flag live in one State per
 * runtime, while music pauses run through SoundMgr. Queries to the device go through Impl.
 */
namespace Pelmarino.Services;

/// <summary>Sets up the plug-in layer, and owns the entity to which the native half sends its messages.</summary>
public static partial class KVPCore
{
    public const string ObjectName = "KVPluginsObject";

    /// <summary>The receivers in their order, with a factory for each that this game includes.</summary>
    static readonly (string Name, Func<MessageReceiver>? Create)[] CLASS_LIST =
    [
        ("KVPPrivacySettings+PrivacySettingsDelegate", () => new KVPPrivacySettings.PrivacySettingsDelegate()),
        ("KVPInterstitials+InterstitialsDelegate", () => new KVPInterstitials.InterstitialsDelegate()),
        ("KVPRewardedAds+RewardedAdsDelegate", () => new KVPRewardedAds.RewardedAdsDelegate()),
        ("KVPAnalytics+AnalyticsDelegate", null),
        ("KVPBanners+BannersDelegate", null),
        ("KVPPromotion+PromotionDelegate", () => new KVPPromotion.PromotionDelegate()),
        ("KVPNativeCampaign+NativeCampaignDelegate", null),
        ("KVPCrossPromotion+CrossPromotionDelegate", () => new KVPCrossPromotion.CrossPromotionDelegate()),
        ("KVPSocial+SocialDelegate", null),
        ("KVPCrossDevicePersistency+CDPDelegate", null),
        ("KVPOnDemandsResources+OnDemandResourcesDelegate", null),
        ("KVPDeltaDnaAgent+DeltaDnaAgentDelegate", null),
        ("KVPOpenAds+OpenAdsDelegate", () => new KVPOpenAds.OpenAdsDelegate()),
        ("KVPRewardedInterstitials+RewardedInterstitialsDelegate", null),
        ("ATTDisclaimer+DisclaimerDelegate", null),
        ("KVPFirebaseEchoAgent", null),
    ];

    /// <summary>
    /// Subscribers land on SoundMgr, which raises true for each pause but false only when no caller
    /// is left: with INTERSTITIAL and OPEN_ADS both pausing, the first release raises nothing and
    /// the second raises false.
    /// </summary>
    public static event Action<bool>? PauseGameMusicEvent
    {
        add => SoundMgr.Paused += value;
        remove => SoundMgr.Paused -= value;
    }

    public static event Action? OnNewKVPSessionEvent
    {
        add => Shared.NewSession += value;
        remove => Shared.NewSession -= value;
    }

    public static event Action<JsonMap?>? OnRemoteConfigUpdateEvent
    {
        add => Shared.RemoteConfigUpdate += value;
        remove => Shared.RemoteConfigUpdate -= value;
    }

    public static event Action? OnPopupShownEvent
    {
        add => Shared.PopupShown += value;
        remove => Shared.PopupShown -= value;
    }

    public static event Action? OnPopupClosedEvent
    {
        add => Shared.PopupClosed += value;
        remove => Shared.PopupClosed -= value;
    }

    /// <summary>Null on a host without a device, where every plug-in answers false, 0 or nothing.</summary>
    public static AndroidImpl? Impl => Runtime.Current.Device is null ? null : Runtime.Current.Shared<AndroidImpl>();

    /// <summary>
    /// Made on first use, whether by Setup or by an earlier caller, and with KVPObject on it from
    /// the start, so its focus and pause events can be subscribed to before Setup.
    /// </summary>
    public static Entity KVPluginsObject =>
        Shared.Object ??= new Entity(ObjectName) { Stays = true }.With(new KVPObject());

    public static KVPSoundMgr SoundMgr => Runtime.Current.Shared<KVPSoundMgr>();

    /// <summary>Everything counts as included until <see cref="Setup"/> has read the list.</summary>
    internal static KVPIncludedServicesAsset IncludedServices => Shared.IncludedServices;

    static State Shared => Runtime.Current.Shared<State>();

    public static void Setup()
    {
        // A second call on the same runtime ends here; going on would add the receivers twice and
        // call the native setup again.
        if (Shared.IsInitialized)
        {
            Log.Warning("KVPCore::Setup:: was called already in this lifecycle.");
            return;
        }
        Log.Info("KVPCore::Setup");
        // Replaced before the receivers are made, because making an ad receiver also fetches its
        // plug-in and can thereby create that plug-in's NativeService.
        Shared.IncludedServices = new(KVPUtils.ReadDataAsset("kvpIncludedServices"));
        foreach (var (name, create) in CLASS_LIST)
            if (create is null)
                Log.Info($"KVPCore::Setup: Couldn't find Merivel.KVPlugins.{name}");
            else
            {
                KVPluginsObject.Add(create());
                Log.Info($"KVPCore::Setup: Added Merivel.KVPlugins.{name} to {ObjectName}");
            }
        // The receivers are on the entity before Impl.Setup runs, so that a message sent during
        // the native setup finds one to take it.
        KVPluginsObject.Add<CoreDelegate>();
        Impl?.Setup();
        if (Runtime.Current.Find<IDecisionPointAgent>() is { } agent)
            agent.InternalInit();
        else
            Log.Info("KVPCore::InitDeltaDnaAgent: KVPDeltaDnaAgent not found");
        Log.Info("KVPCore::InitGameProgression:");
        // Brings back the level that LevelUp saved; without it, missions would be reported with
        // level 0 until the next level-up.
        KVPGameProgression.InternalInit();
        Shared.IsInitialized = true;
    }

    /// <summary>
    /// Without a device Impl is null, and comparing the null with true gives false; the queries
    /// below rest on the same rule.
    /// </summary>
    public static bool OnBackPressed() => Impl?.OnBackPressed() == true;

    public static bool IsConnectedToTheInternet() => Impl?.IsConnectedToTheInternet() == true;

    public static bool IsRemoteConfigExistAndEnabled() => Impl?.IsRemoteConfigExistAndEnabled() == true;

    public static long GetSessionNumber() => Impl?.GetSessionNumber() ?? 0;

    sealed class State
    {
        /// <summary>
        /// With null for its flags the asset includes every service, which is the state before
        /// Setup.
        /// </summary>
        public KVPIncludedServicesAsset IncludedServices = new(null);
        public bool IsInitialized;
        public Entity? Object;
        public Action<JsonMap?>? RemoteConfigUpdate;
        public Action? NewSession,
            PopupShown,
            PopupClosed;
    }

    sealed class CoreDelegate : MessageReceiver
    {
        /// <summary>
        /// The subscribers are looked up when the returned action runs, not when it is picked. A
        /// remote config text that can't be parsed still raises its event, with null.
        /// </summary>
        protected override Action? Handler(string method, string text) =>
            method switch
            {
                "OnNewKVPSession" => () => Shared.NewSession?.Invoke(),
                "OnRemoteConfigUpdate" => () => Shared.RemoteConfigUpdate?.Invoke(JsonMap.Parse(text)),
                "OnPopupShown" => () => Shared.PopupShown?.Invoke(),
                "OnPopupClosed" => () => Shared.PopupClosed?.Invoke(),
                _ => null,
            };
    }
}

/// <summary>Passes on to the plug-ins that the game comes to the front or leaves it.</summary>
public sealed class KVPObject : Component
{
    public event Action<bool>? FocusEvent,
        PauseEvent;

    protected override void OnAppFocus(bool hasFocus) => FocusEvent?.Invoke(hasFocus);

    protected override void OnAppPaused(bool isPaused) => PauseEvent?.Invoke(isPaused);
}

/// <summary>The switches of content/data/kvpIncludedServices.json. What it doesn't switch off is included.</summary>
sealed class KVPIncludedServicesAsset(JsonMap? flags)
{
    /// <summary>
    /// Compares with false because a flag has three outcomes: false excludes the service, while
    /// true, a missing entry (null) and a missing file (null flags) all differ from false and
    /// include it.
    /// </summary>
    public bool Includes(string service) => flags?.Flag(service) != false;
}
