namespace Pelmarino.Device;

/// <summary>Answers, on a desktop, the calls that a phone would.</summary>
public sealed class DesktopDevice : INativeBridge
{
    readonly Dictionary<string, INativeObject> classes = [];

    /// <summary>Gives a game its device, so that it takes its on-device paths.</summary>
    public static void Attach(Runtime runtime)
    {
        var device = new DesktopDevice();
        runtime.Device = device;
        device.Register(DeviceUtilities.PluginClass, new DesktopUtilities());
        device.Register(LumoCommonAndroid.PluginClass, new LanguagePlugin());
        device.Register(LumoPlatformSpecialSettings.ExpansionDownloaderClass, new InstalledContent());
        NativeSdk.RegisterOn(device);
    }

    public void Register(string className, INativeObject nativeClass) => classes[className] = nativeClass;

    public INativeObject? FindClass(string name) => classes.GetValueOrDefault(name);
}
