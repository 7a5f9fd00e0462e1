namespace Pelmarino.Services;

/// <summary>Small facts about the game that the SDK shares.</summary>
public static class QarnUtils
{
    /// <summary>The SDK's configuration, which goes whole to the native half.</summary>
    public const string ConfigurationFile = "qarn_google.json";

    public static string BundleIdentifier => QarnSerializedData.Instance?.bundleIdentifier ?? "";

    public static string bundleVersion => typeof(QarnUtils).Assembly.GetName().Version!.ToString(3);

    public static void NativeLog(string line) => Log.Info($"{Clock.RealTime:N1}:{line}");
}

/// <summary>How the game was built: content/data/QarnSerializedData.json, and what the program knows of itself.</summary>
public sealed class QarnSerializedData(JsonMap values)
{
    const string CoreLabel = "QARNCore:";

    /// <summary>Null when the game has no such file.</summary>
    public static QarnSerializedData? Instance =>
        Runtime.Current.Find<QarnSerializedData>()
        ?? (
            KVPUtils.ReadDataAsset(nameof(QarnSerializedData)) is { } values
                ? Runtime.Current.Provide(new QarnSerializedData(values))
                : null
        );

    public string engineVersion => typeof(Runtime).Assembly.GetName().Version!.ToString(3);

    public string productName => Field(nameof(productName));

    public string bundleIdentifier => Field(nameof(bundleIdentifier));

    public string bundleVersion => QarnUtils.bundleVersion;

    public string androidBundleVersionCode => Field(nameof(androidBundleVersionCode));

    public string qarnVersion => Field(nameof(qarnVersion));

    /// <summary>Set by hand for a release, since the same sources must build to the same bytes.</summary>
    public string buildTime => Field(nameof(buildTime));

    public string engineScriptingBackend => $".NET{Environment.Version.Major}";

    public string qarnCoreVersion => qarnVersion.Split(CoreLabel) is [_, var rest, ..] ? rest.Split(',')[0] : "";

    public override string ToString() =>
        $"{engineVersion} {productName} {bundleIdentifier} {bundleVersion} {androidBundleVersionCode} "
        + $"{buildTime} {engineScriptingBackend} {qarnVersion}";

    string Field(string name) => values.Text(name) ?? "";
}
