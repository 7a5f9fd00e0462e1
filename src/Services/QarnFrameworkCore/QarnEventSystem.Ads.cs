/*
 * Handles the hub's messages about ad locations, the splash and rewarded ads. AdHandler maps a
 * name to an action, and the actions block or free touches and report music wishes around the
 * events they raise. A rewarded ad ends in two messages, the close and the result, which may come
 * in either order; two fields hold the first until the second arrives, and then one combined event
 * is raised.
 */
using static Pelmarino.Services.LocationMgrAttributes;

namespace Pelmarino.Services;

public sealed partial class QarnEventSystem
{
    const string ErrorLocation = "ErrorLocation";

    /// <summary>
    /// Set by the close message and cleared when an ad is about to show or its outcome has been
    /// reported.
    /// </summary>
    bool rwClosed;

    /// <summary>Null until the result has come, which may be before or after the close.</summary>
    bool? rewardedResult;

    /// <summary>Each carries the location and its <see cref="LocationMgrAttributes"/>.</summary>
    public event Action<string?, long>? onLocationLoadedEvent,
        onShownEvent,
        onShownFailedEvent,
        onClosedEvent;

    /// <summary>Carries the location and the error.</summary>
    public event Action<string?, string>? onLocationFailedEvent;

    public event Action? onRewardedAdIsReadyEvent,
        onRewardedAdIsNotReadyEvent,
        onRewardedAdWillShowEvent;

    public event Action<bool>? onRewardedAdDidClosedWithResultEvent;

    /// <summary>
    /// Gives a map with a location in it whatever the text was: unreadable text becomes an empty
    /// map, which then gets the fallback. A location that the message does carry is kept, as TryAdd
    /// doesn't overwrite.
    /// </summary>
    static JsonMap ParseLocation(string text, string fallback = ErrorLocation)
    {
        if (QARNMgr.Instance.DebugMode)
            Log.Info($"QarnEventSystem::ParseLocation: {text}");
        JsonMap message = Parse(text) ?? [];
        message.TryAdd("location", fallback);
        return message;
    }

    /// <summary>
    /// The subscribers are those present when the handler is looked up, while the text is parsed
    /// only when the action runs. Missing attributes count as 0, which has no music bit, so such a
    /// message raises no music event.
    /// </summary>
    static Action WithLocation(string text, Action<string?, long>? handler) =>
        () =>
        {
            JsonMap message = ParseLocation(text);
            handler?.Invoke(message.Text("location"), (long)(message.Number("attributes") ?? 0));
        };

    /// <summary>
    /// Null tells Handler that the name is not an ad message, and it goes on to LifeCycleHandler. A
    /// known name must therefore give an action even when nobody subscribes, which is what Raise is
    /// for.
    /// </summary>
    Action? AdHandler(string method, string text) =>
        method switch
        {
            "OnLocationLoaded" => WithLocation(text, onLocationLoadedEvent),
            "OnLocationFailed" => () => OnLocationFailed(ParseLocation(text, fallback: "")),
            "OnShown" => WithLocation(text, OnShown),
            "OnShownFailed" => WithLocation(text, OnShownFailed),
            "OnClosed" => WithLocation(text, OnClosed),
            "OnLocMgrConfigurationLoaded" => Raise(onConfigurationLoadedEvent),
            "OnSplashAdded" => OnSplashAdded,
            "OnSplashRemoved" => OnSplashRemoved,
            "OnRewardedAdIsReady" => Raise(onRewardedAdIsReadyEvent),
            "OnRewardedAdIsNotReady" => Raise(onRewardedAdIsNotReadyEvent),
            "OnRewardedAdWillShow" => OnRewardedAdWillShow,
            "OnRewardedAdDidClose" => OnRewardedAdDidClose,
            "OnRewardedAdShouldReward" => () => OnRewardedAdResult(true),
            "OnRewardedAdShouldNotReward" => () => OnRewardedAdResult(false),
            _ => null,
        };

    void OnLocationFailed(JsonMap message) =>
        onLocationFailedEvent?.Invoke(message.Text("location"), message.Text("qarnError") ?? "");

    /// <summary>
    /// Touches are blocked before the event, so subscribers already find the game's UI shut off.
    /// </summary>
    void OnShown(string? location, long attributes)
    {
        BlockTouches();
        onShownEvent?.Invoke(location, attributes);
    }

    void OnShownFailed(string? location, long attributes)
    {
        PauseGameMusicEventNotification(attributes, false, MUSIC_PAUSE_CALLER_LOC_MGR);
        onShownFailedEvent?.Invoke(location, attributes);
    }

    /// <summary>
    /// Undoes the block and withdraws the location manager's music wish before subscribers hear of
    /// the close.
    /// </summary>
    void OnClosed(string? location, long attributes)
    {
        UnblockTouches();
        PauseGameMusicEventNotification(attributes, false, MUSIC_PAUSE_CALLER_LOC_MGR);
        onClosedEvent?.Invoke(location, attributes);
    }

    /// <summary>
    /// Splash messages carry no attributes, so the music bit is passed outright; without it the
    /// wish would be recorded but no event raised.
    /// </summary>
    void OnSplashAdded()
    {
        BlockTouches();
        onSplashAdded?.Invoke();
        PauseGameMusicEventNotification(LOCATION_MGR_ATTR_PLAYING_MUSIC, true, MUSIC_PAUSE_CALLER_SPLASH);
    }

    void OnSplashRemoved()
    {
        UnblockTouches();
        onSplashRemoved?.Invoke();
        PauseGameMusicEventNotification(LOCATION_MGR_ATTR_PLAYING_MUSIC, false, MUSIC_PAUSE_CALLER_SPLASH);
    }

    void OnRewardedAdWillShow()
    {
        // Drops what an earlier ad may have left, or its result could be paired with this ad's
        // close.
        Log.Info("QarnEventSystem::OnRewardedAdWillShow");
        (rwClosed, rewardedResult) = (false, null);
        onRewardedAdWillShowEvent?.Invoke();
    }

    void OnRewardedAdDidClose()
    {
        Log.Info("QarnEventSystem::OnRewardedAdDidClose");
        rwClosed = true;
        // The music wish ends with the close and doesn't wait for the result.
        PauseGameMusicEventNotification(LOCATION_MGR_ATTR_PLAYING_MUSIC, false, MUSIC_PAUSE_CALLER_REWARDED_ADS);
        OnRewardedAdDidCloseWithResult();
    }

    void OnRewardedAdResult(bool shouldReward)
    {
        Log.Info($"QarnEventSystem::OnRewardedAdResult {shouldReward}");
        rewardedResult = shouldReward;
        OnRewardedAdDidCloseWithResult();
    }

    /// <summary>
    /// Called after either half. If the result true comes first, rwClosed is still false and only a
    /// line is logged; the close then finds both and raises the event with true.
    /// </summary>
    void OnRewardedAdDidCloseWithResult()
    {
        const string operation = "QarnEventSystem::OnRewardedAdDidCloseWithResult";
        if (!rwClosed)
            Log.Info($"{operation} did not get close yet.");
        else if (rewardedResult is not { } reward)
            Log.Info($"{operation} did not get result yet.");
        else
        {
            // Cleared before the event, so that a subscriber who starts another ad doesn't have
            // its new state wiped afterwards.
            Log.Info($"{operation} got both close and result.");
            (rwClosed, rewardedResult) = (false, null);
            onRewardedAdDidClosedWithResultEvent?.Invoke(reward);
        }
    }
}
