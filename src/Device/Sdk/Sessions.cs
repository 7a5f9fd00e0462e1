namespace Pelmarino.Device;

/// <summary>Counts sessions: one begins with each launch, and after a long time in the background.</summary>
sealed class Sessions : NativeClass
{
    const string NumberKey = "qarnNativeSessionNum";
    const double UsualTimeoutSeconds = 300;

    int number;
    DateTime? leftAt;

    /// <summary>0 until the native half has started.</summary>
    public long GetSessionNumber() => number;

    internal void Begin()
    {
        Preferences.SetInt(NumberKey, number = Preferences.GetInt(NumberKey) + 1);
        SdkMessages.ToPlugins("OnNewKVPSession");
    }

    internal void Leave() => leftAt = Clock.Now;

    /// <returns>Whether a new session has begun.</returns>
    internal bool ComeBack(double? timeoutSeconds)
    {
        bool isOver = (Clock.Now - leftAt)?.TotalSeconds >= (timeoutSeconds ?? UsualTimeoutSeconds);
        if (isOver)
            Begin();
        return isOver;
    }
}
