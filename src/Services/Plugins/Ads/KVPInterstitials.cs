/*
 * Offers interstitials through one AdPlugin per runtime, to which InterstitialsDelegate hands the
 * native messages, and turns the closing message into a KVPILRDData for the caller.
 */
namespace Pelmarino.Services;

/// <summary>Ads that cover the screen between two scenes.</summary>
public static class KVPInterstitials
{
    public static event Action<bool>? ReadyEvent
    {
        add => Shared.ReadyEvent += value;
        remove => Shared.ReadyEvent -= value;
    }

    static Plugin Shared => Runtime.Current.Shared<Plugin>();

    public static bool IsReady() => Shared.IsReady();

    public static bool Show(string location, Action onContinueAction) => Show(location, _ => onContinueAction());

    /// <summary>
    /// A refused show runs the action at once with null; without a native implementation Show
    /// returns false and the action doesn't run. A closing message without "revenue" gives a record
    /// with Revenue 0.
    /// </summary>
    public static bool Show(string location, Action<KVPILRDData?> onContinueAction) =>
        Shared.Show(location, message => onContinueAction(KVPILRDData.From(message)));

    sealed class Plugin()
        : AdPlugin(
            new(nameof(KVPInterstitials), "getInterstitials", "interstitials"),
            "show",
            KVPSoundMgr.Caller.INTERSTITIAL
        );

    internal sealed class InterstitialsDelegate()
        : AdDelegate(Shared, "OnInterstitialLoaded", "OnInterstitialShown", "OnInterstitialClosed");
}
