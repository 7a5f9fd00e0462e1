namespace LumoCommon.GlobalCommon;

/// <summary>The bridge to the developer's own plug-in on the device, which knows the device's language.</summary>
public sealed class LumoCommonAndroid
{
    public const string PluginClass = "com.orvendal.lumocommonplugin.LumoCommonPlugin";

    readonly INativeObject? _plugin;

    public LumoCommonAndroid()
    {
        DeviceUtilities.RegisterReceiver(nameof(LumoCommonAndroid));
        _plugin = Runtime.Current.Device?.FindClass(PluginClass)?.Call("instance") as INativeObject;
    }

    static LumoCommonAndroid Shared => Runtime.Current.Shared<LumoCommonAndroid>();

    /// <summary>Connects to the plug-in, which needs no start of its own.</summary>
    public static void InitApp() => _ = Shared;

    /// <summary>A language with an optional region, joined by an underscore.</summary>
    public static string? GetCurrentLanguage() =>
        Shared._plugin is { } plugin ? plugin.Call("getCurrentLanguage") as string : "en-US";
}
