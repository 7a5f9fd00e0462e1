namespace Pelmarino.Services;

/// <summary>Keeps the plug-ins' wishes for silence: a pause is passed on at once, a release when all have released.</summary>
public sealed class KVPSoundMgr
{
    readonly HashSet<Caller> pausing = [];

    internal event Action<bool>? Paused;

    /// <summary>The plug-ins that make sound.</summary>
    public enum Caller
    {
        INTERSTITIAL,
        REWARDED_ADS,
        BANNERS,
        OPEN_ADS,
        REWARDED_INTER,
    }

    public void PauseGameMusic(bool pause, Caller caller)
    {
        if (pause)
            pausing.Add(caller);
        else
            pausing.Remove(caller);
        if (pause || pausing.Count == 0)
            Paused?.Invoke(pause);
    }
}
