/*
 * Opens the native stand through one AdPlugin per runtime, with PromotionDelegate handing the
 * loaded and closed messages to that same object.
 */
namespace Pelmarino.Services;

/// <summary>The stand of more apps.</summary>
public static class KVPPromotion
{
    public static event Action<bool>? ReadyEvent
    {
        add => Shared.ReadyEvent += value;
        remove => Shared.ReadyEvent -= value;
    }

    static Plugin Shared => Runtime.Current.Shared<Plugin>();

    public static bool IsReady() => Shared.IsReady();

    public static bool ShowStand(string location, Action? onContinueAction) =>
        Shared.Show(location, _ => onContinueAction?.Invoke());

    /// <summary>
    /// With sound null, PauseMusic does nothing, so the stand asks for no silence; its delegate
    /// accordingly names no "shown" message.
    /// </summary>
    sealed class Plugin() : AdPlugin(new(nameof(KVPPromotion), "getPromotion"), "showStand", sound: null);

    internal sealed class PromotionDelegate()
        : AdDelegate(Shared, "OnPromotionLoaded", shown: null, "OnPromotionClosed");
}
