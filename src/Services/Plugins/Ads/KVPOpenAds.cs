/*
 * Runs the ad step at launch on messages from the native half; nothing here asks for an ad.
 * OpenAdsDelegate maps each message to showing or closing the loading screen, pausing or releasing
 * the music, or raising OnShowingOpenAdsHasFinished. The native half ends the step in one of two
 * ways: by closing the loading screen with a true result, or by closing the ad. Screen,
 * subscribers and template name live in one State per runtime.
 */
namespace Pelmarino.Services;

/// <summary>The step at launch in which the native half may show an ad, and the screen that covers its loading.</summary>
public static class KVPOpenAds
{
    static readonly Template DefaultLoadingScreen = new(
        "OpenAdsLoadingScreen",
        root =>
        {
            root.Panel(depth: 50).Picture("transition_bg").Touchable();
            root.Child("Puppy")
                .Sprite("icon_puppy", depth: 1)
                .With(new TurnMotion(-7, 7) { Duration = .6f, Wrap = WrapMode.PingPong });
        }
    );

    public static event Action<KVPILRDData?>? OnShowingOpenAdsHasFinished
    {
        add => Shared.Finished += value;
        remove => Shared.Finished -= value;
    }

    /// <summary>The name of a template to use as the loading screen.</summary>
    public static string? CustomLoadingScreen
    {
        get => Shared.CustomLoadingScreen;
        set => Shared.CustomLoadingScreen = value;
    }

    static State Shared => Runtime.Current.Shared<State>();

    /// <summary>
    /// Instantiates the screen on the first call and afterwards reactivates the same entity, so
    /// CustomLoadingScreen has to be set before that first call.
    /// </summary>
    public static void ShowLoadingScreen()
    {
        Log.Info("KVPOpenAds::ShowLoadingScreen");
        (Shared.LoadingScreen ??= ChooseLoadingScreen().Instantiate(Overlay.Root)).Active = true;
    }

    public static void CloseLoadingScreen()
    {
        Log.Info("KVPOpenAds::CloseLoadingScreen");
        Shared.LoadingScreen?.Active = false;
    }

    public static void NotifyOpenAdsHasFinished(KVPILRDData? record)
    {
        Log.Info("KVPOpenAds::NotifyOpenAdsHasFinished: ");
        Shared.Finished?.Invoke(record);
    }

    static Template ChooseLoadingScreen()
    {
        // No name, or a name under which no template is found, leaves null here and so leads to
        // the default screen.
        Template? custom = CustomLoadingScreen is { } name ? Resources.TryLoad<Template>(name) : null;
        Log.Info($"KVPOpenAds::ShowLoadingScreen:show {custom?.Name ?? "default"} loading screen");
        return custom ?? DefaultLoadingScreen;
    }

    sealed class State
    {
        public Action<KVPILRDData?>? Finished;
        public string? CustomLoadingScreen;
        public Entity? LoadingScreen;
    }

    internal sealed class OpenAdsDelegate : MessageReceiver
    {
        protected override Action? Handler(string method, string text) =>
            method switch
            {
                "ShowLoadingScreen" => ShowLoadingScreen,
                "CloseLoadingScreen" => () => OnCloseLoadingScreen(JsonMap.Parse(text)),
                "OnOpenAdShown" => OnOpenAdShown,
                "OnOpenAdClosed" => () => OnOpenAdClosed(JsonMap.Parse(text)),
                _ => null,
            };

        static void OnCloseLoadingScreen(JsonMap? message)
        {
            CloseLoadingScreen();
            // Without a true "result", or with an unreadable message, nothing is reported here;
            // the finish is then left to OnOpenAdClosed.
            if (message?.Flag("result") == true)
                NotifyOpenAdsHasFinished(null);
        }

        static void OnOpenAdShown()
        {
            KVPCore.SoundMgr.PauseGameMusic(true, KVPSoundMgr.Caller.OPEN_ADS);
            // The pattern also covers null, for an ad that comes up before any loading screen was
            // made.
            if (Shared.LoadingScreen is { Active: true })
                CloseLoadingScreen();
        }

        static void OnOpenAdClosed(JsonMap? message)
        {
            // The release comes before the report, so subscribers run with this pause already
            // withdrawn; the music stays paused while another Caller still holds it.
            KVPCore.SoundMgr.PauseGameMusic(false, KVPSoundMgr.Caller.OPEN_ADS);
            NotifyOpenAdsHasFinished(KVPILRDData.From(message));
        }
    }
}
