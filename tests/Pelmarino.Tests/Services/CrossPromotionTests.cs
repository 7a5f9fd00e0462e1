/*
 * Runs the loader of the more-apps icons against a loopback server and judges it by the requests
 * the server saw, the files in the cache folder and the texture on the button. The constructor
 * serves three icons and starts a bare game; a test then serves an index, launches and watches the
 * button. Launch restarts the game while the server, the cache folder and the preferences carry
 * over, so a second launch meets what the first one stored. Icons are fetched only once there is a
 * button to show them on.
 */
using LumoCommon.EmbeddedAdvertising;
using static LumoCommon.EmbeddedAdvertising.LumoAppShelfIconController;
using static Pelmarino.Playtest.LoopbackServer;

namespace Pelmarino.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    const string VersionKey = "lumo_ad_update_version";

    readonly LoopbackServer server = new();
    readonly Player player;

    // An icon is known by its height: that of "2.png" is 2.
    public CrossPromotionTests()
    {
        for (int id = 1; id <= 3; id++)
            server.Serve($"/{id}.png", new Pixels(8, id).EncodePng());
        // The Japanese locale is why the index test expects 池 rather than Pond; an app without a
        // Japanese name falls back to its English one.
        player = BareGame.Start(new() { Locale = "ja_JP" });
    }

    static ProcessStatus Status => SharedController!.mStatus;

    string Cache => player.Host.Folders.Cache;

    string[] CachedFiles => [.. Directory.GetFiles(Cache).Select(file => Path.GetFileName(file)).Order()];

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AnIndexIsReadForThisPlatformAndLanguage()
    {
        // Fractions are cut towards zero: 7.9 gives 7 and -2.9 gives -2. A value of the wrong type
        // becomes empty, so the time 5 gives "", and icon_googleplay 1 gives "" instead of falling
        // back to "plain". The entry that is no map is dropped, and a missing id or loop_delay is
        // 0.
        LumoAdIndexData index = LumoAdIndexData.PhaseData(
            JsonMap.Parse(
                """
                {"version":"0.1", "time":5, "main_app_id":7.9, "more_apps":[
                  {"id":1, "id_googleplay":-2.9, "icon":"plain", "icon_googleplay":"store", "name":{"en":"Pond", "ja":"池"}},
                  "no app",
                  {"icon":"plain", "icon_googleplay":1, "icon_ios":"other", "name":{"en":"Party"}, "content_image":"flat"}]}
                """
            )
        )!;

        Assert.Equal(("", 7, 0), (index.UpdateTime, index.MainAppId, index.LoopDelay));
        Assert.Equal(
            [(-2, "store", "池", ""), (0, "", "Party", "")],
            index.AppDatas!.Select(app => (app.Id, app.Icon, app.Name, app.ContentImage))
        );
    }

    [Fact]
    public void IconsTakeTurnsAndEachIsFetchedOnce()
    {
        ServeIndex();
        Launch();
        // Nothing has asked for the button yet, so half a minute passes without a single icon
        // request. WatchIcons creates it, and the fourth turn shows icon 1 again without a fifth
        // request.
        player.Wait(30);
        Assert.Equal(["/index.json"], server.Requests);

        Assert.Equal([1, 2, 3, 1], WatchIcons(4));
        Assert.Equal(["/index.json", "/1.png", "/2.png", "/3.png"], server.Requests);
        Assert.Equal(["1_0.png", "2_0.png", "3_0.png", "index_.json"], CachedFiles);
    }

    [Fact]
    public void TheMainAppsIconIsTheOnlyOne()
    {
        ServeIndex(mainApp: 3);
        Launch();
        Assert.Equal([3], WatchIcons(1));
        player.Wait(60);
        Assert.Equal((ProcessStatus.LoopDelay, 3), (Status, Button.Texture!.Height));
        Assert.Equal(["/index.json", "/3.png"], server.Requests);
    }

    [Fact]
    public void AButtonThatIsHiddenInTheMiddleOfAFadeComesBackWhole()
    {
        ServeIndex(mainApp: 1);
        Launch();
        TextureWidget button = Button;
        // Hides the button when its fade is past half way. One frame after it returns it must be
        // fully opaque, not stuck at the alpha it had.
        PlayUntil(player, () => button.Alpha < .5f);
        button.Entity.Active = false;
        player.Wait(5);
        button.Entity.Active = true;
        player.Step();
        Assert.Equal((1, 1), (button.Texture!.Height, button.Alpha));
    }

    /// <summary>
    /// The version goes up only for a later time: an earlier date keeps it at 0, and so does the
    /// same day written with 00:00. Texts that are no dates count as newer as soon as they differ.
    /// </summary>
    [Theory]
    [InlineData("2026-01-02", "2026-01-10", 1)]
    [InlineData("2026-01-02", "2026-01-01", 0)]
    [InlineData("2026-01-02", "2026-01-02 00:00", 0)]
    [InlineData("spring", "autumn", 1)]
    [InlineData("spring", "spring", 0)]
    public void OnlyANewerIndexHasTheIconsFetchedAgain(string first, string second, int version)
    {
        ServeIndex(first, mainApp: 1);
        Launch();
        WatchIcons(1);
        // The same address now gives a picture of height 9, so height 1 afterwards means the
        // cached file was used and 9 means it was fetched again.
        server.Serve("/1.png", new Pixels(8, 9).EncodePng());
        ServeIndex(second, mainApp: 1);
        Launch();

        Assert.Equal([version == 0 ? 1 : 9], WatchIcons(1));
        Assert.Equal(version, Preferences.GetInt(VersionKey, -1));
        Assert.Equal(version == 0 ? first : second, Preferences.GetString("lumo_ad_update_time"));
    }

    /// <summary>
    /// The four answers are a page that is no JSON, an index with a numeric version and an empty
    /// app, a reply that breaks off, and a server that is gone.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"version":0.1, "more_apps":[{}]}""")]
    [InlineData("cut short")]
    [InlineData("down")]
    public void AServerThatFailsLeavesTheCachedIndexInUse(string answer)
    {
        string good = ServeIndex(mainApp: 2);
        Launch();
        WatchIcons(1);
        server.Serve("/index.json", answer);
        server.CutsShort = answer == "cut short";
        if (answer == "down")
            server.Dispose();
        Launch();

        Assert.Equal([2], WatchIcons(1));
        Assert.Equal(good, File.ReadAllText(Path.Combine(Cache, "index_.json")));
    }

    [Fact]
    public void TheGamePlaysOnWhileTheServerIsSlowAndGivesUpWhenNothingComes()
    {
        // Holds back the server's answers until Set, which keeps the download pending through the
        // ten seconds below. The second InitAd must join the running download, as one request is
        // expected in all.
        server.Answers.Reset();
        InitAd($"{server.Address}/index.json");
        InitAd($"{server.Address}/index.json");
        PlayUntil(player, () => !server.Requests.IsEmpty);
        player.Wait(10);
        Assert.Equal(ProcessStatus.DataDownload, Status);

        // No index was served in this test, so the released answer brings none and the status
        // falls back to Non.
        server.Answers.Set();
        PlayUntil(player, () => Status == ProcessStatus.Non);
        Assert.Single(server.Requests);
        Assert.EndsWith("index data download failed.", player.Host.LogLines[^1]);
    }

    [Fact]
    public void BadIconsArePassedOverAndNoAddressReachesBeyondTheCacheFolder()
    {
        // %2F and %5C are an escaped slash and backslash; decoded, they would make the file name
        // climb out of the cache folder. In the cached name each % becomes an underscore instead.
        const string Climbing = "/..%2F..%5Cup.png";
        server.Serve("/text.png", "no picture");
        server.Serve(Climbing, new Pixels(8, 5).EncodePng());
        string local = player.WritePicture("private.png", height: 7);
        // The first two icons name a local picture of height 7, as a file address and as a plain
        // path, and the third is text. Only the last may show, with height 5.
        ServeIndex(icons: [$"file://{local}", local, $"{server.Address}/text.png", server.Address + Climbing]);
        Launch();

        Assert.Equal([5], WatchIcons(1));
        Assert.Equal([".._2F.._5Cup_0.png", "index_.json"], CachedFiles);
    }

    [Fact]
    public void ADamagedIconInTheCacheIsFetchedAgain()
    {
        ServeIndex(mainApp: 2);
        Launch();
        // The button does not exist yet, so icon 2 has not been fetched. The text planted under
        // its cache name must be refused and the picture taken from the server.
        File.WriteAllText(Path.Combine(Cache, "2_0.png"), "damaged");
        Assert.Equal([2], WatchIcons(1));
    }

    /// <summary>
    /// Finds the button or builds it, so the first use after a launch has an effect: it gives the
    /// icons a place to appear, which sets off their download.
    /// </summary>
    static TextureWidget Button =>
        (
            Entity.Find("Texture_MoreApp") ?? new Entity("UI").UiRoot(0).Child(LumoAppShelfFadeDisplay.Template)
        ).Require<TextureWidget>();

    /// <summary>
    /// Ids count from 1 in the order of the icons, so a mainApp of 0 matches none and all of them
    /// take turns. Returns the served text for comparing with the cached copy.
    /// </summary>
    string ServeIndex(string time = "", int mainApp = 0, string[]? icons = null)
    {
        icons ??= [.. Enumerable.Range(1, 3).Select(id => $"{server.Address}/{id}.png")];
        string index = new JsonMap
        {
            ["version"] = "0.1",
            ["time"] = time,
            ["main_app_id"] = mainApp,
            ["loop_delay"] = 1,
            ["more_apps"] = icons.Select((icon, i) => new JsonMap { ["id"] = i + 1, ["icon"] = icon }).ToList(),
        }.ToString();
        server.Serve("/index.json", index);
        return index;
    }

    /// <summary>
    /// LoopDelay is reached once the index has been dealt with, whether it came from the server or
    /// from the cache. The restart removes the old button, so Button has to be read again
    /// afterwards.
    /// </summary>
    void Launch()
    {
        player.Restart();
        InitAd($"{server.Address}/index.json");
        PlayUntil(player, () => Status == ProcessStatus.LoopDelay);
    }

    /// <summary>Shows the button, and gives the icons that come onto it. Each comes while the button is faded out.</summary>
    List<int> WatchIcons(int count)
    {
        TextureWidget button = Button;
        List<int> seen = [];
        while (seen.Count < count)
        {
            Texture? shown = button.Texture;
            PlayUntil(player, () => button.Texture != shown);
            Assert.InRange(button.Alpha, 0, .1f);
            seen.Add(button.Texture!.Height);
        }
        return seen;
    }
}
