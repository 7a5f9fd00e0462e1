/*
 * Puts static calls in front of one AdPlugin per runtime; CrossPromotionDelegate feeds the native
 * messages to that same object, so the closing message finds the action that Show stored there.
 */
namespace Pelmarino.Services;

/// <summary>The promotion that opens a session.</summary>
public static class KVPCrossPromotion
{
    public static event Action<bool>? ReadyEvent
    {
        add => Shared.ReadyEvent += value;
        remove => Shared.ReadyEvent -= value;
    }

    static Plugin Shared => Runtime.Current.Shared<Plugin>();

    public static bool IsReady() => Shared.IsReady();

    public static bool Show(string location, Action? onContinueAction) =>
        Shared.Show(location, _ => onContinueAction?.Invoke());

    /// <summary>
    /// Uses the same INTERSTITIAL entry in KVPSoundMgr as KVPInterstitials, so the two count as one
    /// pause there.
    /// </summary>
    sealed class Plugin()
        : AdPlugin(new(nameof(KVPCrossPromotion), "getCrossPromotion"), "show", KVPSoundMgr.Caller.INTERSTITIAL);

    internal sealed class CrossPromotionDelegate()
        : AdDelegate(Shared, "OnCrossPromotionReady", "OnCrossPromotionShown", "OnCrossPromotionClosed");
}
