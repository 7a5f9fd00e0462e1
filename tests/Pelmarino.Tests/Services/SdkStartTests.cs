/*
 * Follows the SDK from its start to the ready event and checks what its services answer before,
 * after and without a setup. TimesReady counts the ready events, as a resume raises another. The
 * configuration given to Start picks the path: null leaves the shipped one in use, a text is
 * written to the data folder as the configuration file, and an empty text leaves that folder
 * without one. In that last case the native start fails and the test sends the plugin messages
 * itself.
 */
using Pelmarino.Services;
using static Pelmarino.Tests.BareSdk;

namespace Pelmarino.Tests;

public class SdkStartTests
{
    /// <summary>
    /// Ends the open ad step only because its result is true; the same message with false does not
    /// count.
    /// </summary>
    const string OpenAdOver = """CloseLoadingScreen {"result":true}""";

    [Theory]
    [InlineData(null)]
    [InlineData("not JSON")]
    [InlineData("""{"locationMgr":[], "crossPromotion":{"entries":[1, {"picture":7}]}, "promotionStand":"x"}""")]
    public void TheSdkGetsReadyAndShowsNothingWithTheShippedConfigurationOrABrokenOne(string? configuration)
    {
        using Player player = Start(configuration);
        // Ready must not come at once, which leaves listeners time to subscribe: not yet after .1
        // seconds, but by .4.
        player.Wait(.1f);
        Assert.Equal(0, Current.TimesReady);

        player.Wait(.3f);
        Assert.NotEqual(0, Current.TimesReady);
        Assert.Null(Entity.Find("Promotion"));
        Assert.False(Bridge.IsMoreAppsLocationReady);
        Assert.False(QARNMgr.Instance.OnBackPressed());
    }

    /// <summary>
    /// Consent and the end of the open ad are both needed, in either order, and the second case
    /// ends the ad with OnOpenAdClosed instead.
    /// </summary>
    [Theory]
    [InlineData("OnConsentProcessDone", OpenAdOver)]
    [InlineData("OnOpenAdClosed", "OnConsentProcessDone")]
    public void WithoutTheNativeStartItIsReadyOnlyAfterBothStepsAndAgainAfterAResume(string first, string last)
    {
        using Player player = Start(configuration: "");
        // Sends one real step and a loading screen result of false, so 20 seconds later one step
        // is still missing.
        TellPlugins(player, first, """CloseLoadingScreen {"result":false}""");
        player.Wait(20);
        Assert.Equal(0, Current.TimesReady);
        Assert.Contains(player.Host.LogLines, line => line.StartsWith("QARNMgr:: SetupNativeQarn: Internal error."));

        TellPlugins(player, last);
        player.Wait(.2f);
        Assert.Equal(1, Current.TimesReady);

        List<AppLifeCycleResumeState> resumes = [];
        Hub.onResumeEvent += resumes.Add;
        // A resume goes through the ready event again without the two steps being repeated, so
        // listeners must expect it more than once.
        Tell(player, "onResumed");
        Assert.Equal([AppLifeCycleResumeState.ALCRS_RESUME], resumes);
        player.Wait(.2f);
        Assert.Equal(2, Current.TimesReady);
    }

    [Fact]
    public void ServicesExistOnlyAfterTheSetupAndOnlyIfTheyAreIncluded()
    {
        using Player player = Player.OnEmptyStage();
        Assert.Null(QARNMgr.Instance.GetAnalyticsService());
        Assert.False(Bridge.IsMoreAppsLocationReady);
        // Both calls above came before the setup, yet the log holds one line for the two.
        Assert.Equal(["qarn setup was not finished yet, qarn services are not registered !"], player.Host.LogLines);

        Assert.True(QARNMgr.Instance.Setup(null, null));
        Assert.NotNull(QARNMgr.Instance.GetAnalyticsService());
        // A service that is not included gives null and a log line, while the setup itself still
        // succeeds.
        Assert.Null(QARNMgr.Instance.GetAppsFlyerService());
        Assert.Equal("Could not initiate QarnAppsFlyerService", player.Host.LogLines[^1]);

        player.Host.LogLines.Clear();
        // A repeated setup answers true without logging anything.
        Assert.True(QARNMgr.Instance.Setup(null, null));
        Assert.Empty(player.Host.LogLines);
    }

    /// <summary>
    /// Each call must come back with false, null or no effect instead of throwing, since there is
    /// nothing to answer it.
    /// </summary>
    [Fact]
    public void WithoutADeviceEveryCallIsAnsweredWithNo()
    {
        using Player player = Start(withDevice: false);
        Bridge.ActivitiesNumberCountNotWithPara("Lost");
        player.Wait(1);

        Assert.False(Bridge.ShowMoreApps());
        Assert.False(QARNMgr.Instance.OnBackPressed());
        Assert.Null(AndroidPermissionsWrapper.Instance);
        Assert.Empty(player.Events);
    }

    [Fact]
    public void TheConfigurationCanLieBehindAnAddress()
    {
        using var server = new LoopbackServer();
        // The byte order mark in front must be gone from the text that is read. The folder's
        // closing slash must still lead to /sdk/a.json.
        server.Serve("/sdk/a.json", "\uFEFF{}");
        using Player player = Player.OnEmptyStage(new() { Settings = new() { SdkFolder = $"{server.Address}/sdk/" } });

        Assert.Equal("{}", KVPUtils.ReadStreamingAssetsFile("a.json"));
        Assert.Null(KVPUtils.ReadStreamingAssetsFile("b.json"));
        // A reply that breaks off gives null, like a missing file, and not the part that did
        // arrive.
        server.CutsShort = true;
        Assert.Null(KVPUtils.ReadStreamingAssetsFile("a.json"));
    }

    [Fact]
    public void APermissionRequestIsAnsweredInALaterFrame()
    {
        const string Camera = AndroidPermissionsWrapper.Camera,
            Storage = AndroidPermissionsWrapper.WriteExternalStorage;
        using Player player = Start($$"""{"deniedPermissions":["{{Camera}}"]}""");
        AndroidPermissionsWrapper permissions = AndroidPermissionsWrapper.Instance!;
        List<string> answers = [];
        permissions.OnRequestPermissionsResultEvent += (names, granted) =>
            answers.Add(string.Join(' ', names.Zip(granted)));
        // Storage is not on the denied list, but it is not granted either until it has been asked
        // for.
        Assert.False(permissions.CheckSelfPermission(Storage));

        permissions.RequestPermissions([Storage, Camera]);
        Assert.Empty(answers);
        // The step inside Tell delivers the answer to the request, ahead of the two messages.
        // Without text the answer is empty. In "a;perhaps;b" names and values alternate: "perhaps"
        // is not true, so a is refused, and b has no value and is dropped.
        Tell(player, "OnPermissionsRequestResult", "OnPermissionsRequestResult a;perhaps;b");

        Assert.Equal([$"({Storage}, True) ({Camera}, False)", "", "(a, False)"], answers);
        Assert.True(permissions.CheckSelfPermission(Storage));
        Assert.False(permissions.CheckSelfPermission(Camera));
    }

    [Fact]
    public void ConsentAndAgeAreKeptUntilThePlayerIsForgotten()
    {
        using Player player = Start("""{"privacySettings":{"audience":"mixed"}}""");
        QARNMgr.Instance.GetConsentService()!.SetConsent(ConsentType.PA);
        Bridge.ActivitiesNumberCountNotWithPara("Played");
        player.Restart();
        // The services are fetched again after the restart, so what they say comes from what was
        // stored. The mixed audience has no age yet and is MIXED_UNKNOWN.
        var (consent, audience) = (QARNMgr.Instance.GetConsentService()!, QARNMgr.Instance.GetAudience()!);
        Assert.Equal(
            (ConsentType.PA, QARNAudienceMode.MIXED_UNKNOWN),
            (consent.GetConsent(), audience.GetAudienceMode())
        );

        // Five years or less makes the player a child, and that alone turns the consent from PA to
        // UA.
        audience.SetBirthYear(player.Host.Now.Year - 5);
        Assert.Equal((ConsentType.UA, QARNAudienceMode.CHILDREN), (consent.GetConsent(), audience.GetAudienceMode()));

        Assert.Equal(["Played"], player.Events);
        // Forgetting the player also wipes the event written before the restart, and the age goes
        // back to -1, meaning unknown.
        consent.ForgetUser();
        Assert.Equal(-1, audience.GetAge());
        Assert.Empty(player.Events);
    }

    [Fact]
    public void TheLoadingScreenCoversTheGameUntilTheAppOpenAdShows()
    {
        using Player player = Start();
        TellPlugins(player, "ShowLoadingScreen");
        // The bare game has no UI of its own at the centre, so whatever is found there is the
        // loading screen.
        Assert.NotNull(Input.UiAt(Screen.Center));
        TellPlugins(player, "OnOpenAdShown");
        Assert.Null(Input.UiAt(Screen.Center));
    }
}
