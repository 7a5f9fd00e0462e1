/*
 * Turns a message's name and text into an action that raises typed events for the rest of the
 * game. Handler tries its own names first, then the ad messages and last the life-cycle ones; null
 * means that none of them knows the name. Most JSON texts go through Parse, which logs a failure
 * and returns null, and the handlers then fall back to empty or null values. Resumes are passed to
 * the life-cycle manager, which calls back into OnQARNReady when its conditions are met.
 */
namespace Pelmarino.Services;

/// <summary>The SDK's event hub, which turns named messages into typed events.</summary>
public sealed partial class QarnEventSystem : QarnSingleton<QarnEventSystem>
{
    public event Action<AppLifeCycleResumeState>? onResumeEvent;

    /// <summary>
    /// onQarnReady can be raised more than once, as each later resume leads to a new check. The two
    /// similar names differ in source: onConfigurationLoaded follows OnConfigurationLoaded, and
    /// onConfigurationLoadedEvent follows OnLocMgrConfigurationLoaded.
    /// </summary>
    public event Action? onQarnReady,
        onConfigurationReady,
        OnGLDReady,
        onConfigurationLoaded,
        onConfigurationLoadedEvent,
        onStartAnimationEndedEvent,
        onSplashAdded,
        onSplashRemoved,
        onSocialSignOut;

    public event Action? onBannerShownEvent,
        onBannerFailedEvent,
        onBannerConfigurationUpdateEvent,
        onBannerWillDisplayEvent,
        onBannerCloseEvent,
        onBannerHiddenEvent;

    public event Action<bool>? onSocialAuthenticate;

    /// <summary>
    /// With several subscribers all of them run, but only the last one's string is returned.
    /// </summary>
    public event Func<string>? onGetSceneName;

    public event Func<long>? OnGetPlayerScore;

    public event Action<string[], bool[]>? OnRequestPermissionsResultEvent;

    /// <summary>Carries the keys that have changed.</summary>
    public event Action<string, CDPReason>? OnCDPStoreChangeEvent;

    public event Action<string>? OnCDPUpdateEvent;

    /// <summary>Carries the decision point and its parameters.</summary>
    public event Action<string?, JsonMap?>? OnRequestEngagementCompleteEvent;

    public event Action<ConsentFormType>? OnRemoteConsentModeReadyEvent;

    public string Name() => Entity.Name;

    public void OnQARNReady() => onQarnReady?.Invoke();

    public void OnConfigurationLoaded() => onConfigurationLoaded?.Invoke();

    public void NotifyOnSocialAuthenticate(bool result) => onSocialAuthenticate?.Invoke(result);

    public void CallSocialSignOutEvent() => onSocialSignOut?.Invoke();

    /// <summary>
    /// Null means that nobody supplies a score, as distinct from a score of 0.
    /// </summary>
    public long? CallGetPlayerScore() => OnGetPlayerScore?.Invoke();

    public string OnGetSceneName() => new JsonMap { ["sceneName"] = onGetSceneName?.Invoke() }.ToString();

    /// <summary>
    /// Takes JSON text because it serves both native messages and QARNMgr, which builds such a text
    /// itself. The form is read even if nobody subscribes.
    /// </summary>
    public void OnRemoteConsentModeReady(string text)
    {
        ConsentFormType form = KVPPrivacySettings.ReadFormType(Parse(text));
        if (OnRemoteConsentModeReadyEvent is null)
            Log.Info("QarnEventSystem::OnRemoteConsentModeReadyEvent is null");
        OnRemoteConsentModeReadyEvent?.Invoke(form);
    }

    /// <summary>
    /// Subscribers are called even for unreadable text, with null for both arguments.
    /// </summary>
    public void OnRequestEngagementComplete(string text)
    {
        JsonMap? message = Parse(text);
        OnRequestEngagementCompleteEvent?.Invoke(message?.Text("decisionPoint"), message?.Map("parameters"));
    }

    /// <summary>
    /// Names are matched exactly, including case. Raise and AdHandler take the subscribers at
    /// lookup, so one who joins between lookup and run is missed; the lambdas read them when they
    /// run. OnConfigurationReady joins two events into one action, with the subscribers of
    /// onConfigurationReady called first.
    /// </summary>
    protected override Action? Handler(string method, string text) =>
        method switch
        {
            "OnQARNReady" => OnQARNReady,
            "OnConfigurationLoaded" => OnConfigurationLoaded,
            "OnConfigurationReady" => Raise(onConfigurationReady + OnGLDReady),
            "OnRemoteConsentModeReady" => () => OnRemoteConsentModeReady(text),
            "OnPermissionsRequestResult" => () => OnPermissionsRequestResult(text),
            "OnRequestEngagementComplete" => () => OnRequestEngagementComplete(text),
            "OnGetSceneName" => () => OnGetSceneName(),
            "OnCDPStoreChange" => () => OnCDPStoreChange(Parse(text)),
            "OnCDPUpdate" => () => OnCDPUpdate(Parse(text)),
            "onPlaySound" => () => Run(PlaySound(text)),
            "onStartAnimationEnded" => Raise(onStartAnimationEndedEvent),
            "onBannerShown" => Raise(onBannerShownEvent),
            "onBannerFailed" => OnBannerFailed,
            "onBannerConfigurationUpdate" => Raise(onBannerConfigurationUpdateEvent),
            "onBannerWillDisplay" => Raise(onBannerWillDisplayEvent),
            "onBannerClose" => Raise(onBannerCloseEvent),
            "onBannerHidden" => Raise(onBannerHiddenEvent),
            _ => AdHandler(method, text) ?? LifeCycleHandler(method, text),
        };

    /// <summary>The handler of a message that only raises an event, which may have no subscribers.</summary>
    static Action Raise(Action? subscribers) => subscribers ?? (static () => { });

    static JsonMap? Parse(string text)
    {
        JsonMap? message = JsonMap.Parse(text);
        if (message is null)
            Log.Error($"Didn't manage to convert from json string {text}");
        return message;
    }

    /// <summary>
    /// The names given Raise(null) are accepted and ignored. Returning null for them instead would
    /// report them as unknown.
    /// </summary>
    Action? LifeCycleHandler(string method, string text) =>
        method switch
        {
            "OnResumeEvent" => () => Run(OnResumeEvent(text)),
            "onResumed" or "OnNativeAndroidResume" or "applicationDidBecomeActive" => () => OnResumed(method),
            "onPaused" or "onStop" or "onStart" => Raise(null),
            "applicationWillResignActive"
            or "didFinishLaunchingWithOptions"
            or "applicationDidEnterBackground"
            or "applicationWillEnterForeground"
            or "applicationDidFinishLaunching"
            or "willFinishLaunchingWithOptions"
            or "OnNativeAndroidStart"
            or "OnNativeAndroidStop"
            or "OnNativeAndroidDestroy"
            or "OnNativeAndroidBackPressed" => () => Log.Info($"NATIVE CALL {method}"),
            _ => null,
        };

    Steps OnResumeEvent(string text)
    {
        Log.Info($"QarnEventSystem::OnResumeEvent {text}");
        // TryParse takes a member's name, such as ALCRS_RESUME, and also a number in text, so "2"
        // gives ALCRS_NEW_SESSION. Other text ends the steps with no event.
        if (onResumeEvent is null || !Enum.TryParse(text, out AppLifeCycleResumeState state))
            yield break;
        yield return Wait.EndOfFrame;
        // Checked for null again, since the last subscriber may have left during the wait.
        onResumeEvent?.Invoke(state);
    }

    void OnResumed(string method)
    {
        Log.Info($"NATIVE CALL {method}");
        // OnResume does more than return a state: it also schedules the delayed check that can
        // report the SDK ready.
        AppLifeCycleResumeState state = QARNMgr.Instance.GetAppLifecycleManager().OnResume();
        if (state != AppLifeCycleResumeState.ALCRS_NONE)
            onResumeEvent?.Invoke(state);
    }

    void OnBannerFailed()
    {
        Log.Info("QarnEventSystem: Banners failed !!");
        onBannerFailedEvent?.Invoke();
    }

    void OnPermissionsRequestResult(string text)
    {
        Log.Info($"QarnEventSystem::OnPermissionsRequestResult jsonMessage: {text}");
        // The text is a list such as "name;true;name;false", not JSON, so it doesn't go through
        // Parse. The wrapper's subscribers hear the answer first, then the hub's own, who get it
        // even when there is no wrapper.
        var (permissions, granted) = AndroidPermissionsWrapper.ParseAnswer(text);
        AndroidPermissionsWrapper.Instance?.PassOnRequestPermissionsResult(permissions, granted);
        OnRequestPermissionsResultEvent?.Invoke(permissions, granted);
    }

    /// <summary>
    /// A message without these fields still raises the event, with empty keys and code 0.
    /// </summary>
    void OnCDPStoreChange(JsonMap? message) =>
        OnCDPStoreChangeEvent?.Invoke(message?.Text("keysChanged") ?? "", new((int)(message?.Number("reason") ?? 0)));

    void OnCDPUpdate(JsonMap? message) => OnCDPUpdateEvent?.Invoke(message?.Text("keysChanged") ?? "");
}

/// <summary>Why the values that are kept across devices have changed, in the native half's own code.</summary>
public readonly record struct CDPReason(int Code);
