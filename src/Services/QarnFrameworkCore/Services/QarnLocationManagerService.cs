/*
 * Chooses a promotion source from a location's name, shows it, and tells the game through
 * QarnEventSystem what loaded, failed, opened or closed. Setup must run first: it restores the
 * last session number, reads the interstitial locations from the configuration and then subscribes
 * to the ready events of the three sources. Show and the cross-promotion's ready handler both
 * consult DetermineSessionStart, which limits "sessionStart" to one showing a session. The visible
 * flag is set by Show and cleared by the callback that the source runs on closing.
 */
using static Pelmarino.Services.LocationMgrAttributes;

namespace Pelmarino.Services;

/// <summary>Shows promotions by the name of their location.</summary>
public interface IQarnLocationManagerService : IQarnService
{
    /// <returns>The <see cref="LocationMgrAttributes"/> of what shows; 0 when nothing does.</returns>
    long Show(string location);

    /// <summary>What <see cref="Show"/> would answer for a location that is ready; 0 for one that isn't.</summary>
    long LocationStatus(string location);

    bool IsLocationReady(string location);

    bool IsViewVisible();

    string GetLocations();
}

/// <summary>Maps locations to their sources, shows "sessionStart" once a session, and reports to the event hub.</summary>
public sealed class QarnLocationManagerService : IQarnLocationManagerService
{
    const string SessionKey = "qarnKvpSessionNum";
    /// <summary>
    /// Takes the place of a session number in the answer of DetermineSessionStart, so it must
    /// differ from any real one.
    /// </summary>
    const long SameSession = -1;

    /// <summary>
    /// Filled by ReadQarnJson without "sessionStart" and "moreApps", which GetLocations appends
    /// itself.
    /// </summary>
    readonly List<string> interstitialLocations = [];
    /// <summary>
    /// The session in which "sessionStart" last showed. It is also kept in Preferences, as a float,
    /// so that the limit survives a restart within the same session number.
    /// </summary>
    long lastSessionNumber;
    bool shown;

    enum Source
    {
        PROMOTION_STAND = 1,
        CROSS_PROMOTION,
        INTERSTITIAL,
    }

    public bool Setup()
    {
        // The number and the locations are read before the handlers are added, because the
        // handlers use both.
        lastSessionNumber = (long)Preferences.GetFloat(SessionKey);
        ReadQarnJson();
        KVPCrossPromotion.ReadyEvent += KVPCrossPromotion_ReadyEvent;
        KVPPromotion.ReadyEvent += loaded => SendLoad(QarnLocation.MoreApps, loaded, "KVP Promotion failed to load.");
        // Interstitials have one ready state for all their locations, so one event becomes a
        // message for each configured location, and none when the list is empty.
        KVPInterstitials.ReadyEvent += loaded =>
            interstitialLocations.ForEach(location => SendLoad(location, loaded, "KVP Interstitial failed to load."));
        return true;
    }

    public long Show(string location)
    {
        long session = DetermineSessionStart();
        Source source = SourceOf(location);
        // With 7 stored and session 7 running, the answer is -1 and the show is refused; in
        // session 8 it goes ahead and 8 is stored.
        if (source == Source.CROSS_PROMOTION && session == SameSession)
        {
            Log.Warning(
                "QarnLocationManagerService:: Show called for sessionStart but session hasnt pass. Blocking show."
            );
            return LOCATION_MGR_ATTR_NO_SOURCE;
        }

        bool shows = source switch
        {
            Source.PROMOTION_STAND => KVPPromotion.ShowStand(location, Closed),
            Source.CROSS_PROMOTION => KVPCrossPromotion.Show(location, Closed),
            _ => KVPInterstitials.Show(location, Closed),
        };
        if (!shows)
            return LOCATION_MGR_ATTR_NO_SOURCE;
        // Stored only after the source has agreed to show, so a failed attempt doesn't use up the
        // session's one showing.
        if (source == Source.CROSS_PROMOTION)
            Preferences.SetFloat(SessionKey, lastSessionNumber = session);

        // The hub ignores wishes about the music while a view is visible, so this goes before the flag.
        long attributes = AttributesOf(location);
        QarnEventSystem.Instance?.PauseGameMusicEventNotification(
            attributes,
            true,
            QarnEventSystem.MUSIC_PAUSE_CALLER_LOC_MGR
        );
        shown = true;
        Send("OnShown", location);
        return attributes;

        void Closed()
        {
            // Cleared before the message goes out, so a listener that asks IsViewVisible is told
            // that the view is gone.
            shown = false;
            Send("OnClosed", location);
        }
    }

    public long LocationStatus(string location) => IsLocationReady(location) ? AttributesOf(location) : 0;

    /// <summary>
    /// Asks the source alone and not the session limit, so "sessionStart" can be ready here while
    /// Show still answers 0.
    /// </summary>
    public bool IsLocationReady(string location) =>
        SourceOf(location) switch
        {
            Source.PROMOTION_STAND => KVPPromotion.IsReady(),
            Source.CROSS_PROMOTION => KVPCrossPromotion.IsReady(),
            _ => KVPInterstitials.IsReady(),
        };

    public bool IsViewVisible() => shown;

    /// <summary>
    /// With no interstitial locations configured the result is "sessionStart,moreApps".
    /// </summary>
    public string GetLocations() =>
        string.Join(',', [.. interstitialLocations, QarnLocation.SessionStart, QarnLocation.MoreApps]);

    /// <summary>The native session's number, or -1 when "sessionStart" has shown in it.</summary>
    public long DetermineSessionStart()
    {
        long session = KVPCore.GetSessionNumber();
        Log.Info($"QarnLocationManagerService:: DetermineSessionStart: {session}, {lastSessionNumber}");
        return session == lastSessionNumber ? SameSession : session;
    }

    static Source SourceOf(string location) =>
        location switch
        {
            QarnLocation.SessionStart => Source.CROSS_PROMOTION,
            QarnLocation.MoreApps => Source.PROMOTION_STAND,
            _ => Source.INTERSTITIAL,
        };

    /// <summary>
    /// Gives 1 for "moreApps" and 2 for any other location, by the name alone and whether or not
    /// something is loaded.
    /// </summary>
    static long AttributesOf(string location) =>
        SourceOf(location) == Source.PROMOTION_STAND ? LOCATION_MGR_ATTR_SOURCE_EXIST : LOCATION_MGR_ATTR_PLAYING_MUSIC;

    /// <summary>
    /// A success carries the location's attributes, a failure the error text under "qarnError" in
    /// their place.
    /// </summary>
    static void SendLoad(string location, bool loaded, string error)
    {
        if (loaded)
            Send("OnLocationLoaded", location);
        else
            Send("OnLocationFailed", location, "qarnError", error);
    }

    static void Send(string message, string location) => Send(message, location, "attributes", AttributesOf(location));

    static void Send(string message, string location, string key, object value) =>
        QarnEventSystem.Instance?.Receive(message, new JsonMap { ["location"] = location, [key] = value }.ToString());

    void ReadQarnJson()
    {
        // Without a device nothing is read, and the list of interstitial locations stays empty.
        if (Runtime.Current.Device is null)
            return;
        string file =
            LumoPlatformSpecialSettings.Platform == LumoPlatform.iOS ? "qarn_ios.json" : QarnUtils.ConfigurationFile;
        JsonMap? configuration = JsonMap.Parse(KVPUtils.ReadStreamingAssetsFile(file));
        // A missing file section yields an empty loop and not an exception. Names with another
        // source are skipped, so GetLocations doesn't list them twice.
        foreach (var (location, _) in configuration?.Map("locationMgr")?.Map("locations") ?? [])
            if (SourceOf(location) == Source.INTERSTITIAL)
                interstitialLocations.Add(location);
    }

    void KVPCrossPromotion_ReadyEvent(bool loaded)
    {
        // A promotion that loads after "sessionStart" has shown in this session is reported as
        // failed, since Show would refuse it anyway.
        if (loaded && DetermineSessionStart() == SameSession)
        {
            Log.Warning(
                "QarnLocationManagerService:: KVPCrossPromotion_ReadyEvent called for sessionStart but session hasnt pass. Blocking call."
            );
            SendLoad(
                QarnLocation.SessionStart,
                false,
                "KVP Cross Promotion loaded but block because its the same session."
            );
        }
        else
            SendLoad(QarnLocation.SessionStart, loaded, "KVP Cross Promotion failed to load.");
    }
}
