using Pelmarino.Services;
using static Pelmarino.Tests.BareSdk;

namespace Pelmarino.Tests;

public class EventHubTests
{
    [Theory]
    [InlineData("""{"location":"a","attributes":2}""", "a", 2)]
    [InlineData("""{"location":5,"attributes":"2"}""", null, 0)]
    [InlineData("""{"location":"a","other":1e999}""", "a", 0)]
    [InlineData("{}", "ErrorLocation", 0)]
    [InlineData("[1]", "ErrorLocation", 0)]
    [InlineData("""{"location":"\ud800"}""", "ErrorLocation", 0)]
    [InlineData("""{"location":""", "ErrorLocation", 0)]
    public void A_location_message_raises_its_event_whatever_it_holds(string text, string? location, long attributes)
    {
        using Player player = Start();
        List<(string?, long)> heard = [];
        Hub.onLocationLoadedEvent += (location, attributes) => heard.Add((location, attributes));
        Tell(player, $"OnLocationLoaded {text}");
        Assert.Equal([(location, attributes)], heard);
    }

    [Fact]
    public void Interstitial_locations_are_reported_in_their_order_and_under_any_name()
    {
        using Player player = Start(
            """{"locationMgr":{"locations":{"sessionStart":0, "z\"\\":0, "moreApps":0, "a":0}}}"""
        );
        List<string> heard = [];
        Hub.onLocationLoadedEvent += (location, attributes) => heard.Add($"{location} {attributes}");
        Hub.onLocationFailedEvent += (location, error) => heard.Add($"{location} {error}");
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
    public void The_music_returns_to_how_it_was_when_the_last_caller_releases_it(bool wasOn)
    {
        using Player player = Start();
        Current.MusicIsOn = wasOn;
        Hub.PauseGameMusicEventNotification(2, true, "locMgr");
        Hub.PauseGameMusicEventNotification(2, true, "rewardedAds");
        Hub.PauseGameMusicEventNotification(2, false, "locMgr");
        Assert.False(Current.MusicIsOn);

        Hub.PauseGameMusicEventNotification(2, false, "rewardedAds");
        Assert.Equal(wasOn, Current.MusicIsOn);
    }

    [Fact]
    public void Ads_that_cannot_show_close_at_once_and_leave_the_music_playing()
    {
        using Player player = Start();
        List<string> heard = [];
        Hub.onClosedEvent += (location, _) => heard.Add($"closed {location}");
        Hub.onRewardedAdDidClosedWithResultEvent += reward => heard.Add($"reward {reward}");

        Assert.Equal(0, QARNMgr.Instance.GetLocationManagerService()!.Show(QarnLocation.SceneTransitions));
        Assert.True(Current.MusicIsOn);
        Assert.False(QARNMgr.Instance.GetRewardedAdsService()!.ShowAd());
        Assert.True(Current.MusicIsOn);
        Bridge.Run(Bridge.PlayRewardVideo(reward => heard.Add($"video {reward}")));
        Assert.Equal(["closed sceneTransitions", "reward False", "video False"], heard);
    }

    [Theory]
    [InlineData("OnRewardedAdShouldReward", "OnRewardedAdDidClose", true)]
    [InlineData("OnRewardedAdDidClose", "OnRewardedAdShouldNotReward", false)]
    public void A_reward_is_announced_once_when_both_close_and_result_have_come(
        string first,
        string second,
        bool reward
    )
    {
        using Player player = Start();
        List<bool> rewards = [];
        Hub.onRewardedAdDidClosedWithResultEvent += rewards.Add;
        Tell(player, "OnRewardedAdWillShow", first);
        Assert.Empty(rewards);
        Tell(player, second, second);
        Assert.Equal([reward], rewards);
    }

    [Fact]
    public void Touches_stay_blocked_for_a_ui_that_is_built_meanwhile()
    {
        using Player player = Start();
        Entity Button(Layer layer, float x) =>
            new Entity("UI").UiRoot((int)layer, layer).Child("Button").At(x, 0).Sprite("btn_ok").Touchable();
        Entity old = Button(Layer.UI, -200);
        Tell(player, "OnSplashAdded");
        Entity late = Button(Layer.Transition, 200);
        player.Step();
        Assert.Equal((false, false), (Player.CanTouch(old), Player.CanTouch(late)));

        Tell(player, "OnSplashRemoved");
        Assert.Equal((true, true), (Player.CanTouch(old), Player.CanTouch(late)));
    }

    [Fact]
    public void A_sound_file_is_played_and_anything_else_is_not()
    {
        using Player player = Start();
        string sound = player.Game.Content.FullPath("sounds/ui_click.wav");
        Tell(player, $"onPlaySound {player.WritePicture("a.png")}", "onPlaySound", $"onPlaySound {sound}");
        player.Step(2);
        Assert.Equal(["ui_click.wav"], player.Sounds);
    }

    [Fact]
    public void A_second_hub_goes_and_the_first_stays()
    {
        using Player player = Start();
        QarnEventSystem first = Hub,
            second = new Entity("Spare").Add<QarnEventSystem>();
        player.Step();
        Assert.False(second.Exists());
        Assert.Same(first, QarnEventSystem.Instance);
    }
}
