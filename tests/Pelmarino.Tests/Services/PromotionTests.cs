/*
 * Works the promotion panel and the more-apps stand with taps, the back key and spells in the
 * background. Four tests launch TinyScene with the example SDK folder, where the promotion opens
 * by itself; the other two use Start, with a stand of their own or none. Panel and stand both go
 * by the entity name Promotion, so IsOpen and Close serve either. Links that a card opens are read
 * from the host.
 */
using static Pelmarino.Tests.BareSdk;

namespace Pelmarino.Tests;

public class PromotionTests
{
    static bool IsOpen => Entity.Find("Promotion") is not null;

    static Player LaunchExample() => TinyScene.Launch(new() { Settings = new() { SdkFolder = "example" } });

    /// <summary>
    /// Waits half a second after the tap so that the panel is gone before the caller looks for it.
    /// </summary>
    static void Close(Player player)
    {
        player.Tap("Promotion Close");
        player.Wait(.5f);
    }

    [Fact]
    public void ThePromotionHoldsTouchesAndMusicUntilTheBackKeyClosesIt()
    {
        using Player player = LaunchExample();
        player.WaitFor("Promotion");
        player.Wait(2);
        // The tap on Map and the one in the corner must get no further than the panel, which has
        // to stay open through all three; only the card opens a link.
        player.Tap("Map");
        player.Tap(new Vector2(40, 40));
        player.Tap("Promotion Card 1");
        Assert.False(TinyScene.Controller.MusicIsOn);
        Assert.Equal(["https://example.com/pond"], player.Host.OpenedUrls);

        // The back key must be used up by the panel: the scene hears nothing, and the game stays
        // on Main.
        player.PressKey(Key.Back);
        player.Wait(.5f);
        Assert.False(IsOpen);
        Assert.Empty(TinyScene.Current.Heard);
        Assert.Equal(GameSceneId.Main, TinyScene.Controller.CurSceneId);
        Assert.Contains(Audio.Shared.Playing, voice => voice.Sound.Name == "BG_005");
        Assert.True(Player.CanTouch(Entity.Named("Map")));
    }

    [Fact]
    public void ThePromotionShowsOnceInEachSession()
    {
        using Player player = LaunchExample();
        Close(player);
        // 290 seconds away still belong to the same session, while 300 begin a new one and bring
        // the promotion back. Absences are not added up, so one more second changes nothing. With
        // the launch and the restart that makes three sessions.
        GoAway(player, seconds: 290);
        Assert.False(IsOpen);

        GoAway(player, seconds: 300);
        Close(player);
        GoAway(player, seconds: 1);
        Assert.False(IsOpen);

        player.Restart();
        player.WaitFor("Promotion");
        Assert.Equal(3, Preferences.GetFloat("qarnKvpSessionNum"));
    }

    [Fact]
    public void TheMoreAppsButtonOpensTheStandAndTheMusicPlaysOn()
    {
        using Player player = LaunchExample();
        TinyScene.Controller.ShowOrHideAppShelf(true);
        // Closes the promotion that opened at launch; the button is not tapped before that panel
        // is out of the way.
        Close(player);
        player.Wait(1);
        player.Tap("Texture_MoreApp");
        player.Wait(1);
        player.Tap("Promotion Card 3");

        Assert.Equal(["https://example.com/garden"], player.Host.OpenedUrls);
        Assert.Contains("Cover_Page(Clicks=More_Apps)", player.Events);
        Assert.True(TinyScene.Controller.MusicIsOn);

        // A session that begins meanwhile puts no second panel over it.
        GoAway(player, seconds: 600);
        // One close must leave nothing open, which shows that the new session put no panel of its
        // own underneath.
        Close(player);
        Assert.False(IsOpen);
        Assert.True(Player.CanTouch(Entity.Named("Texture_MoreApp")));
    }

    [Fact]
    public void TheStandPagesThroughTheEntriesThatHaveAPictureAndOpensOnlyWebLinks()
    {
        using var server = new LoopbackServer();
        server.Serve("/good.png", new Pixels(8, 4).EncodePng());
        server.Serve("/bad.png", "<html>");
        // "bad" is no picture and "gone" is never served, so both drop out. The three good ones
        // and promotions/pond remain as cards 1 to 4.
        string[] pictures = ["bad", "good", "gone", "good", "good"];
        using Player player = Start(
            $$$"""
            {"promotionStand":{"entries":[
              {{{string.Concat(
                pictures.Select(name => $$"""{"picture":"{{server.Address}}/{{name}}.png", "link":"file:///bin/sh"},""")
            )}}}
              {"picture":"file://{{{HeadlessHost.BakedContent}}}/textures/promotions/pond@2x.png"},
              {"picture":"promotions/pond", "link":"https://example.com/last"}]}}
            """
        );
        LoopbackServer.PlayUntil(player, () => Bridge.IsMoreAppsLocationReady);
        Assert.True(Bridge.ShowMoreApps());
        player.Wait(1);

        // Card 3 links to a local file, so the tap opens nothing. Going back from the first page
        // leads round to the last, where card 4 has a web link.
        player.Tap("Promotion Card 3");
        player.Tap("Promotion Previous");
        player.Tap("Promotion Card 4");
        Assert.Null(Entity.Find("Promotion Card 5"));
        Assert.Equal(["https://example.com/last"], player.Host.OpenedUrls);
    }

    [Fact]
    public void WaitingForAStandThatNeverComesAllocatesNothing()
    {
        using Player player = Start();
        // The first read may allocate for work that is done only once, so it is made before the
        // count is taken and just the second is measured.
        Assert.False(Bridge.IsMoreAppsLocationReady);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = Bridge.IsMoreAppsLocationReady;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheMoreAppsButtonStaysAwayUntilTheStandIsReadyAndWhenItIsCalledOff()
    {
        using Player player = LaunchExample();
        Entity button = Entity.Tagged("MoreApps_AppShelf");
        player.WaitFor("Promotion");
        TinyScene.Controller.ShowOrHideAppShelf(true);
        player.Wait(1);
        // Calls the button off while the promotion still holds it back. Closing the panel must
        // then not bring it in: it stays at -100, and only a new request moves it to 50.
        TinyScene.Controller.ShowOrHideAppShelf(false);
        Assert.Equal(-100, button.LocalPosition.Y, .01f);
        Close(player);
        player.Wait(1);
        Assert.Equal(-100, button.LocalPosition.Y, .01f);

        TinyScene.Controller.ShowOrHideAppShelf(true);
        player.Wait(1);
        Assert.Equal(50, button.LocalPosition.Y, .01f);
    }
}
