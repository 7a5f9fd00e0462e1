/*
 * Plays rewarded videos through KVPRewardedAds and reports their course to QarnEventSystem as
 * messages without content. ShowAd starts a video and OnResult, its callback, ends it; the two
 * share isAdPlaying.
 */
namespace Pelmarino.Services;

/// <summary>Shows a video for which the player is rewarded; the result comes through the event hub.</summary>
public interface IQarnRewardedAds : IQarnService
{
    bool ShowAd();

    bool IsAdReady();

    bool IsAdPlaying();
}

/// <summary>Rewarded videos, through the plug-in layer.</summary>
public sealed class QarnRewardedAds : IQarnRewardedAds
{
    bool isAdPlaying;

    public bool Setup()
    {
        KVPRewardedAds.ReadyEvent += ready => Send(ready ? "OnRewardedAdIsReady" : "OnRewardedAdIsNotReady");
        return true;
    }

    public bool ShowAd()
    {
        // The music is paused before the video can start, and the pause is taken back if the
        // plug-in refuses to show one.
        PauseMusic(true);
        isAdPlaying = KVPRewardedAds.Show("qarn", OnResult);
        if (isAdPlaying)
            Send("OnRewardedAdWillShow");
        else
            PauseMusic(false);
        return isAdPlaying;
    }

    public bool IsAdReady() => KVPRewardedAds.IsReady();

    public bool IsAdPlaying() => isAdPlaying;

    static void Send(string message) => QarnEventSystem.Instance?.Receive(message, "");

    static void PauseMusic(bool pause) =>
        QarnEventSystem.Instance?.PauseGameMusicEventNotification(
            LocationMgrAttributes.LOCATION_MGR_ATTR_PLAYING_MUSIC,
            pause,
            QarnEventSystem.MUSIC_PAUSE_CALLER_REWARDED_ADS
        );

    /// <summary>
    /// The flag falls between the two messages: it is still true while the closing is announced and
    /// false once the reward is decided.
    /// </summary>
    void OnResult(bool shouldReward)
    {
        Send("OnRewardedAdDidClose");
        isAdPlaying = false;
        Send(shouldReward ? "OnRewardedAdShouldReward" : "OnRewardedAdShouldNotReward");
    }
}
