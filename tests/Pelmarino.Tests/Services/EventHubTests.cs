/*
 * Sends the hub and the plugin object the messages of the native half and checks the events, the
 * music switch and the touch state that follow. Tell and TellPlugins send a whole batch and then
 * step one frame, so the messages of one call share a frame. Where events matter, a test
 * subscribes first and gathers them in a list, which proves their number and order as well as
 * their content. The music and ad tests call the hub and the services directly.
 */
using Pelmarino.Services;
using static Pelmarino.Tests.BareSdk;

namespace Pelmarino.Tests;

public class EventHubTests
{
    /// <summary>
    /// A field of the wrong type is emptied on its own: the location 5 gives null and the
    /// attributes "2" give 0. A number too large for its type does no harm in a field that is not
    /// read. A missing location, a list, a lone surrogate and a text that breaks off all give
    /// ErrorLocation and 0.
    /// </summary>
    [Theory]
    [InlineData("""{"location":"a","attributes":2}""", "a", 2)]
    [InlineData("""{"location":5,"attributes":"2"}""", null, 0)]
    [InlineData("""{"location":"a","other":1e999}""", "a", 0)]
    [InlineData("{}", "ErrorLocation", 0)]
    [InlineData("[1]", "ErrorLocation", 0)]
    [InlineData("""{"location":"\ud800"}""", "ErrorLocation", 0)]
    [InlineData("""{"location":""", "ErrorLocation", 0)]
    public void ALocationMessageRaisesItsEventWhateverItHolds(string text, string? location, long attributes)
    {
        using Player player = Start();
        List<(string?, long)> heard = [];
        Hub.onLocationLoadedEvent += (location, attributes) => heard.Add((location, attributes));
        Tell(player, $"OnLocationLoaded {text}");
        Assert.Equal([(location, attributes)], heard);
    }

    [Theory]
    [InlineData("")]
    [InlineData("nonsense")]
    [InlineData("{")]
    [InlineData("[1,2]")]
    [InlineData(
        """{"loaded":"yes","error":{},"location":[],"attributes":1e999,"shouldReward":0,"consentFormType":-1}"""
    )]
    [InlineData(";true;;false;x")]
    [InlineData("/no/such/file.wav")]
    public void EveryMessageTakesNonsenseInItsStride(string text)
    {
        // Both lists end in a name that nothing handles, so an unknown message has to be survived
        // too.
        string[] hub = (
            "OnQARNReady OnConfigurationLoaded OnConfigurationReady OnLocMgrConfigurationLoaded "
            + "OnRemoteConsentModeReady OnPermissionsRequestResult OnRequestEngagementComplete OnGetSceneName "
            + "OnCDPStoreChange OnCDPUpdate onPlaySound onBannerFailed OnLocationLoaded OnLocationFailed OnShown "
            + "OnShownFailed OnClosed OnRewardedAdIsReady OnRewardedAdIsNotReady OnRewardedAdWillShow "
            + "OnRewardedAdDidClose OnRewardedAdShouldReward OnRewardedAdShouldNotReward OnSplashAdded "
            + "OnSplashRemoved OnResumeEvent onResumed OnNativeAndroidResume applicationDidBecomeActive "
            + "OnNativeAndroidBackPressed onPaused NoSuchMessage"
        ).Split(' ');
        string[] plugins = (
            "OnCrossPromotionReady OnCrossPromotionShown OnCrossPromotionClosed OnPromotionLoaded "
            + "OnPromotionClosed OnInterstitialLoaded OnInterstitialShown OnInterstitialClosed OnRewardedAdsReady "
            + "OnRewardedAdsShown OnRewardedAdsClosed OnNewKVPSession OnRemoteConfigUpdate OnPopupShown "
            + "OnPopupClosed OnConsentProcessDone OnConsentUpdate OnForgetMe OnPrivacySettingsPopUpClosed "
            + "OnOpenAdShown OnOpenAdClosed ShowLoadingScreen CloseLoadingScreen NoSuchMessage"
        ).Split(' ');
        using Player player = Start();
        // All the messages go out in one frame, so whatever state one of them leaves behind, such
        // as an open ad or a splash, is met by the next.
        Tell(player, [.. hub.Select(message => $"{message} {text}")]);
        TellPlugins(player, [.. plugins.Select(message => $"{message} {text}")]);
        player.Wait(1);

        // Whatever it was told, it goes on hearing.
        List<string?> heard = [];
        Hub.onLocationLoadedEvent += (location, _) => heard.Add(location);
        Tell(player, """OnLocationLoaded {"location":"after","attributes":2}""");
        Assert.Equal(["after"], heard);
    }

    [Fact]
    public void InterstitialLocationsAreReportedInTheirOrderAndUnderAnyName()
    {
        using Player player = Start(
            """{"locationMgr":{"locations":{"sessionStart":0, "z\"\\":0, "moreApps":0, "a":0}}}"""
        );
        List<string> heard = [];
        Hub.onLocationLoadedEvent += (location, attributes) => heard.Add($"{location} {attributes}");
        Hub.onLocationFailedEvent += (location, error) => heard.Add($"{location} {error}");
        // Text that cannot be read counts as not loaded, so the second message raises the failed
        // event for the same locations. sessionStart and moreApps get no event from either, and
        // GetLocations puts them last. The quote and backslash in one name check that names
        // survive the trip.
        TellPlugins(player, """OnInterstitialLoaded {"loaded":true}""", "OnInterstitialLoaded nonsense");

        Assert.Equal(
            ["z\"\\ 2", "a 2", "z\"\\ KVP Interstitial failed to load.", "a KVP Interstitial failed to load."],
            heard
        );
        Assert.Equal("z\"\\,a,sessionStart,moreApps", QARNMgr.Instance.GetLocationManagerService()!.GetLocations());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMusicReturnsToHowItWasWhenTheLastCallerReleasesIt(bool wasOn)
    {
        using Player player = Start();
        Current.MusicIsOn = wasOn;
        // Two callers hold the pause under different names. Releasing one leaves the music off;
        // releasing the last restores the state from before the first pause, so music that was off
        // stays off.
        Hub.PauseGameMusicEventNotification(2, true, "locMgr");
        Hub.PauseGameMusicEventNotification(2, true, "rewardedAds");
        Hub.PauseGameMusicEventNotification(2, false, "locMgr");
        Assert.False(Current.MusicIsOn);

        Hub.PauseGameMusicEventNotification(2, false, "rewardedAds");
        Assert.Equal(wasOn, Current.MusicIsOn);
    }

    [Fact]
    public void AdsThatCannotShowCloseAtOnceAndLeaveTheMusicPlaying()
    {
        using Player player = Start();
        List<string> heard = [];
        Hub.onClosedEvent += (location, _) => heard.Add($"closed {location}");
        Hub.onRewardedAdDidClosedWithResultEvent += reward => heard.Add($"reward {reward}");

        // Show returns 0 and still raises the closed event, so code that waits for the close is
        // not left hanging.
        Assert.Equal(0, QARNMgr.Instance.GetLocationManagerService()!.Show(QarnLocation.SceneTransitions));
        Assert.True(Current.MusicIsOn);
        Assert.False(QARNMgr.Instance.GetRewardedAdsService()!.ShowAd());
        Assert.True(Current.MusicIsOn);
        // No frame is stepped before the list is read, so the video's answer must come within Run.
        // The two rewarded calls together raise the result event just once.
        Bridge.Run(Bridge.PlayRewardVideo(reward => heard.Add($"video {reward}")));
        Assert.Equal(["closed sceneTransitions", "reward False", "video False"], heard);
    }

    /// <summary>
    /// Close and result may come in either order. Neither is enough alone, and the result message
    /// decides the reward.
    /// </summary>
    [Theory]
    [InlineData("OnRewardedAdShouldReward", "OnRewardedAdDidClose", true)]
    [InlineData("OnRewardedAdDidClose", "OnRewardedAdShouldNotReward", false)]
    public void ARewardIsAnnouncedOnceWhenBothCloseAndResultHaveCome(string first, string second, bool reward)
    {
        using Player player = Start();
        List<bool> rewards = [];
        Hub.onRewardedAdDidClosedWithResultEvent += rewards.Add;
        Tell(player, "OnRewardedAdWillShow", first);
        Assert.Empty(rewards);
        // The second message is sent twice to show that a repeat announces nothing more.
        Tell(player, second, second);
        Assert.Equal([reward], rewards);
    }

    [Fact]
    public void TouchesStayBlockedForAUiThatIsBuiltMeanwhile()
    {
        using Player player = Start();
        // Each button gets a UI root of its own on the given layer, and the two lie 400 apart so
        // that neither covers the other.
        Entity Button(Layer layer, float x) =>
            new Entity("UI").UiRoot((int)layer, layer).Child("Button").At(x, 0).Sprite("btn_ok").Touchable();
        Entity old = Button(Layer.UI, -200);
        Tell(player, "OnSplashAdded");
        // Built after the splash was announced, so blocking only the buttons that existed at that
        // moment would miss it.
        Entity late = Button(Layer.Transition, 200);
        player.Step();
        Assert.Equal((false, false), (Player.CanTouch(old), Player.CanTouch(late)));

        Tell(player, "OnSplashRemoved");
        Assert.Equal((true, true), (Player.CanTouch(old), Player.CanTouch(late)));
    }

    [Fact]
    public void ASoundFileIsPlayedAndAnythingElseIsNot()
    {
        using Player player = Start();
        string sound = player.Game.Content.FullPath("sounds/ui_click.wav");
        // The first path is a real file but a picture, and the second message has no path. Both
        // must be passed over without keeping the sound after them from playing.
        Tell(player, $"onPlaySound {player.WritePicture("a.png")}", "onPlaySound", $"onPlaySound {sound}");
        player.Step(2);
        Assert.Equal(["ui_click.wav"], player.Sounds);
    }

    [Fact]
    public void ASecondHubGoesAndTheFirstStays()
    {
        using Player player = Start();
        // Hub is read before the spare is added, so first is the instance already in place. The
        // spare must be gone after one frame and must not have taken over Instance.
        QarnEventSystem first = Hub,
            second = new Entity("Spare").Add<QarnEventSystem>();
        player.Step();
        Assert.False(second.Exists());
        Assert.Same(first, QarnEventSystem.Instance);
    }
}
