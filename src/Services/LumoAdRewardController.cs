/*
 * Carries calls from the game to the SDK and the SDK's notices back to the game. InitAdReward
 * subscribes to the event hub and then starts the SDK; after that the game logs events and asks
 * for locations to be shown. Notices from the hub are logged, and some also show the session start
 * location, play a sound or hold the music through IMusicSwitch.
 */
namespace Pelmarino.Services;

/// <summary>What the ads bridge needs of the game, which provides it before <see cref="LumoAdRewardController.InitAdReward"/>.</summary>
public interface IMusicSwitch
{
    bool MusicIsOn { get; set; }
}

/// <summary>The one place where the game meets the publisher's SDK: its start, its promotions and its analytics.</summary>
public sealed class LumoAdRewardController : Component
{
    const string NoAnalytics = "QARN Analytics was not initialized, please check qarn json configuration !";
    const long Targets = AnalyticsTargets.ANALYTICS_TARGET_FLURRY;

    /// <summary>
    /// Stays null until Setup has succeeded.
    /// </summary>
    IQarnRewardedAds? _rewardedAdsService;

    /// <summary>The music switch as the player left it; null while the SDK doesn't hold the music.</summary>
    bool? recordMusicIsOn;

    /// <summary>The answer of <see cref="IsRvAdsReady"/> may have changed.</summary>
    public event Action? RefreshRvEvent;

    /// <summary>
    /// Looks for an instance first and, finding none, makes one on a new entity and registers it,
    /// so later lookups can find it.
    /// </summary>
    public static LumoAdRewardController SharedController =>
        Runtime.Current.Find<LumoAdRewardController>()
        ?? Runtime.Current.Provide(
            new Entity(nameof(LumoAdRewardController)) { Stays = true }.Add<LumoAdRewardController>()
        );

    /// <summary>
    /// Comparing with true turns the null of an SDK that has not started into false.
    /// </summary>
    public bool IsMoreAppsLocationReady => LocationManager?.IsLocationReady(QarnLocation.MoreApps) == true;

    // The more-apps button asks in every frame, so an SDK that has not started is no error here.
    static IQarnLocationManagerService? LocationManager =>
        QARNMgr.Instance.NativeQarnStarted ? QARNMgr.Instance.GetLocationManagerService() : null;

    /// <summary>Starts the SDK.</summary>
    public void InitAdReward()
    {
        // A surplus instance removes itself before it subscribes, so that notices aren't handled
        // twice.
        if (SharedController != this)
        {
            Destroy();
            return;
        }
        // Comes before Setup, so a notice raised while Setup runs already finds its handler.
        Subscribe(QarnEventSystem.Instance!);
        if (!QARNMgr.Instance.Setup(null, null))
            return;
        _rewardedAdsService = QARNMgr.Instance.GetRewardedAdsService();
        RequireAnalytics();
    }

    /// <summary>
    /// Without an analytics service the helper returns null and the event is dropped; the methods
    /// below do the same.
    /// </summary>
    public void ActivitiesNumberCount(string eventName, Dictionary<string, object?>? parameters) =>
        Analytics("ActivitiesNumberCountWithPara")?.LogEvent(Targets, eventName, parameters, timed: false);

    public void ActivitiesNumberCountNotWithPara(string eventName) =>
        Analytics(nameof(ActivitiesNumberCountNotWithPara))?.LogEvent(Targets, eventName, null, timed: false);

    /// <summary>Starts a timed event.</summary>
    public void ActivitiesTimeCountNotWithPara(string eventName) =>
        Analytics(nameof(ActivitiesTimeCountNotWithPara))?.LogEvent(Targets, eventName, null, timed: true);

    /// <summary>
    /// The name is the link to the timed event, so it must equal the one given to
    /// ActivitiesTimeCountNotWithPara.
    /// </summary>
    public void EndActivitiesTimeCountNotWithPara(string eventName) =>
        Analytics(nameof(EndActivitiesTimeCountNotWithPara))?.EndLogEvent(eventName, new JsonMap());

    public bool ShowSessionStartLocation() => ShowLocation(QarnLocation.SessionStart);

    public bool ShowMoreApps() => ShowLocation(QarnLocation.MoreApps);

    /// <summary>
    /// Returns true only if the location was ready and Show gave a status other than 0. No manager,
    /// an unready location and a status of 0 all give false, each with its own log line.
    /// </summary>
    public bool ShowLocation(string location)
    {
        Log.Info($"LumoAdRewardController::pTargetLocation={location}");
        if (LocationManager is not { } manager)
        {
            Log.Info("location manager ----- null");
            return false;
        }
        if (!manager.IsLocationReady(location))
        {
            Log.Info($"{location} not ready!!");
            return false;
        }
        long status = manager.Show(location);
        Log.Info($"{location} ShowSucceed {status != 0} {status}");
        return status != 0;
    }

    /// <summary>Always false: this game offers no rewarded video, whatever the SDK has.</summary>
    public bool IsRvAdsReady()
    {
        // The service affects the log line alone, not the answer.
        if (_rewardedAdsService is null)
            Log.Info("Null -- appShelf");
        return false;
    }

    /// <param name="pEndAction">Told whether a reward was earned.</param>
    public Steps PlayRewardVideo(Action<bool>? pEndAction)
    {
        // As an iterator this does nothing until it is stepped; the first step then reports false
        // and ends without waiting a frame.
        pEndAction?.Invoke(false);
        yield break;
    }

    static IQarnAnalytics? Analytics(string operation)
    {
        IQarnAnalytics? service = QARNMgr.Instance.GetAnalyticsService();
        // The operation is noted only when there is a service to receive it.
        if (service is not null)
            Note(operation);
        return service;
    }

    /// <summary>
    /// Only logs the error and stops nothing. It is asked after Setup and again when the SDK
    /// reports ready.
    /// </summary>
    static void RequireAnalytics()
    {
        if (QARNMgr.Instance.GetAnalyticsService() is null)
            Log.Error(NoAnalytics);
    }

    static void Note(string line) => Log.Info($"LumoAdRewardController -> {line}");

    /// <summary>
    /// Each call adds all the handlers again, so InitAdReward should run once per instance.
    /// </summary>
    void Subscribe(QarnEventSystem hub)
    {
        hub.onRewardedAdWillShowEvent += () => Note("OnRvWillShow");
        hub.onRewardedAdIsNotReadyEvent += OnRvNotReady;
        hub.onRewardedAdIsReadyEvent += OnRvReady;
        hub.onRewardedAdDidClosedWithResultEvent += reward => Note($"OnRewardedVideoClosedWithResult {reward}");
        hub.onQarnReady += OnQarnReady;
        hub.onLocationLoadedEvent += OnLocationLoaded;
        hub.onLocationFailedEvent += (location, message) => Note($"OnLocationFailed {location}: {message}");
        hub.onShownEvent += (location, _) => Note($"OnLocationShown {location}");
        hub.onClosedEvent += (location, _) => Note($"OnLocationClosed {location}");
        hub.onConfigurationLoadedEvent += () => Note("OnConfigurationLoaded");
        hub.pauseGameMusicEvent += OnPauseGameMusicEvent;
        hub.onPlaySoundEvent += OnPlaySoundEvent;
        hub.onResumeEvent += state => Note($"onQarnResumeEvent {state}");
    }

    void OnRvNotReady()
    {
        Note(nameof(OnRvNotReady));
        RefreshRvEvent?.Invoke();
    }

    void OnRvReady()
    {
        RefreshRvEvent?.Invoke();
        Note(nameof(OnRvReady));
    }

    void OnQarnReady()
    {
        Note(nameof(OnQarnReady));
        // Tried here and again when the location has loaded, because ShowLocation just returns
        // false while the location isn't ready.
        ShowSessionStartLocation();
        RequireAnalytics();
    }

    void OnLocationLoaded(string? location, long status)
    {
        Note($"OnLocationLoaded {location}");
        if (location == QarnLocation.SessionStart)
            ShowSessionStartLocation();
    }

    // Notices don't come in pairs: two callers may both pause, and a show that fails releases without having paused.
    void OnPauseGameMusicEvent(bool pause)
    {
        IMusicSwitch game = Runtime.Current.Get<IMusicSwitch>();
        if (pause)
        {
            // Only the first pause records the switch. With music on, pause one stores true and
            // turns it off; pause two reads false but keeps the stored true. The first release
            // restores true and clears the record, and a second release finds null and leaves the
            // switch alone.
            recordMusicIsOn ??= game.MusicIsOn;
            game.MusicIsOn = false;
        }
        else if (recordMusicIsOn is { } wasOn)
            (recordMusicIsOn, game.MusicIsOn) = (null, wasOn);
        Log.Info($"OnPauseGameMusicEvent {pause}");
    }

    void OnPlaySoundEvent(Sound? clip)
    {
        if (clip is null)
            return;
        Note($"OnPlaySoundEvent {clip.Name}");
        // One speaker on this entity is reused, so a new clip takes the place of the last.
        Speaker speaker = Entity.GetOrAdd<Speaker>();
        speaker.Sound = clip;
        speaker.Play();
    }
}
