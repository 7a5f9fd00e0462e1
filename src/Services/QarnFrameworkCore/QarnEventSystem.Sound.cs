/*
 * Collects each caller's wish to pause the game's music and plays sounds that the native half
 * names by path. The game is told to resume only when no caller still wants a pause.
 */
namespace Pelmarino.Services;

public sealed partial class QarnEventSystem
{
    public const string MUSIC_PAUSE_CALLER_LOC_MGR = "locMgr";
    public const string MUSIC_PAUSE_CALLER_SPLASH = "splash";
    public const string MUSIC_PAUSE_CALLER_REWARDED_ADS = "rewardedAds";

    readonly Dictionary<string, bool> musicPauseDic = [];
    (string Path, Sound? Clip) lastSound;

    /// <summary>True asks the game to pause its music; false says that nobody wants it paused any more.</summary>
    public event Action<bool>? pauseGameMusicEvent;

    public event Action<Sound?>? onPlaySoundEvent;

    /// <summary>
    /// While the location view is visible the call is dropped whole, and the wish is not even
    /// recorded.
    /// </summary>
    public void PauseGameMusicEventNotification(long attributes, bool pause, string caller)
    {
        QARNMgr manager = QARNMgr.Instance;
        if (manager.GetLocationManagerService()?.IsViewVisible() == true)
            return;
        musicPauseDic[caller] = pause;
        if (manager.DebugMode)
            foreach (var (name, wish) in musicPauseDic)
                Log.Info($"Current music pause dictionary entry :: {name}, {wish}");

        bool playsMusic = (attributes & LocationMgrAttributes.LOCATION_MGR_ATTR_PLAYING_MUSIC) != 0;
        // With splash true and locMgr turning false, a true remains and nothing is raised; once
        // splash turns false too, the event carries false.
        if (playsMusic && (pause || !musicPauseDic.ContainsValue(true)))
            pauseGameMusicEvent?.Invoke(pause);
    }

    static Sound? ReadSound(string path)
    {
        try
        {
            return Sound.Read(Path.GetFileName(path), path);
        }
        // The file is not the game's own, so it can be wrong in any way.
        catch (Exception exception)
        {
            Log.Warning($"QarnEventSystem::onPlaySound: {path}: {exception.Message}");
            return null;
        }
    }

    Steps PlaySound(string path)
    {
        // Only the last clip is kept. A failed read leaves it unchanged, so the same path is read
        // again next time.
        if (path != lastSound.Path)
        {
            yield return Wait.Frame;
            if (ReadSound(path) is not { } clip)
                yield break;
            lastSound = (path, clip);
        }
        onPlaySoundEvent?.Invoke(lastSound.Clip);
    }
}
