/*
 * Shows rewarded videos through one AdPlugin per runtime and reduces the closing message, which
 * RewardedAdsDelegate delivers to that object, to a yes or no for the caller.
 */
namespace Pelmarino.Services;

/// <summary>Videos for which the player is rewarded.</summary>
public static class KVPRewardedAds
{
    public static event Action<bool>? ReadyEvent
    {
        add => Shared.ReadyEvent += value;
        remove => Shared.ReadyEvent -= value;
    }

    static Plugin Shared => Runtime.Current.Shared<Plugin>();

    public static bool IsReady() => Shared.IsReady();

    /// <summary>
    /// Only a true "shouldReward" in the closing message rewards. A refused show or an unreadable
    /// message gives false; without a native implementation the action isn't called and only the
    /// return value tells.
    /// </summary>
    public static bool Show(string location, Action<bool>? onResultAction) =>
        Shared.Show(location, message => onResultAction?.Invoke(message?.Flag("shouldReward") == true));

    sealed class Plugin()
        : AdPlugin(new(nameof(KVPRewardedAds), "getRewardedAds", "rvs"), "show", KVPSoundMgr.Caller.REWARDED_ADS);

    internal sealed class RewardedAdsDelegate()
        : AdDelegate(Shared, "OnRewardedAdsReady", "OnRewardedAdsShown", "OnRewardedAdsClosed");
}
