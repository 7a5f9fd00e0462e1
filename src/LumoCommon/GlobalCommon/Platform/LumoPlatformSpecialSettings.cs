namespace LumoCommon.GlobalCommon;

/// <summary>The stores that a build can be made for.</summary>
public enum LumoPlatform
{
    Unknown,
    iOS,
    Amazon,
    GooglePlay,
    WP8,
}

/// <summary>The languages of the cross-promotion index.</summary>
public enum LumoLanguage
{
    English,
    ChineseSimplified,
    Japanese,
    Korean,
    ChineseTraditional,
}

/// <summary>Facts about the device and the build, and the services that depend on them.</summary>
public static class LumoPlatformSpecialSettings
{
    public const string LocalPathProtocalHeader = "file://";

    /// <summary>The installed content is a plain folder on every host, so its addresses always need the scheme.</summary>
    public const string EmbeddedPathProtocalHeader = LocalPathProtocalHeader;
    public const string DefaultImageFormat = "png";
    public const string LowEndDeviceAssetSuffix = "_1x";
    public const string ExpansionDownloaderClass = "com.orvendal.store.ExpansionDownloader";

    const int LowResolutionBelow = 600;
    const int HighResolutionAbove = 1024;
    const float ExpansionPollSeconds = .5f;

    /// <summary>The text that is mixed into the check values of saved counts.</summary>
    public static string UUID => Settings.Current.CheckValueText;

    public static bool IsLowResolutionDevice => Screen.Height < LowResolutionBelow;

    public static bool IsHighResolutionDevice => Screen.Height > HighResolutionAbove;

    public static bool IsLowEndDevice => IsLowResolutionDevice;

    public static bool IsHighEndDevice => IsHighResolutionDevice;

    public static bool CameraDeviceIsAvailable => Runtime.Current.Host.Webcams.Devices.Count > 0;

    public static string AssetEmbeddedRootUrl =>
        $"{EmbeddedPathProtocalHeader}{Runtime.Current.Host.Folders.Streaming}/";

    public static string DeviceAssetSuffix =>
        IsLowResolutionDevice ? LowEndDeviceAssetSuffix
        : IsHighResolutionDevice ? "_4x"
        : "";

    public static LumoPlatform Platform => LumoPlatform.GooglePlay;

    public static LumoLanguage Language =>
        LanguageCode switch
        {
            "zh_CN" => LumoLanguage.ChineseSimplified,
            ['j', 'a', ..] => LumoLanguage.Japanese,
            ['k', 'o', ..] => LumoLanguage.Korean,
            var code when code.StartsWith("zh_TW") || code.StartsWith("zh_HK") => LumoLanguage.ChineseTraditional,
            _ => LumoLanguage.English,
        };

    /// <summary>The device's language code or, without a device, the host's, where all Chinese counts as simplified.</summary>
    public static string LanguageCode =>
        Runtime.Current switch
        {
            { Device: not null } => LumoCommonAndroid.GetCurrentLanguage() ?? "",
            { Host.Locale: ['z', 'h', ..] } => "zh_CN",
            var runtime => runtime.Host.Locale,
        };

    /// <summary>The variant of a resource for this screen, else the plain one, else null.</summary>
    public static T? LoadResourceMatchDevice<T>(string name)
        where T : class => Resources.TryLoad<T>(name + DeviceAssetSuffix) ?? Resources.TryLoad<T>(name);

    /// <summary>The game never looks at what else is installed.</summary>
    public static bool IsAppInstalled(string packageName, string urlScheme) => false;

    /// <summary>Opens an http(s) address, or a page shipped with the game ("pages/…"), and nothing else.</summary>
    public static void OpenUrl(string? url, bool forceOutside = false)
    {
        if (Openable(url ?? "") is not { } address)
            Log.Warning($"LumoPlatformSpecialSettings->OpenUrl: \"{url}\" is no web address and no page of the game.");
        else if (Runtime.Current.Device is not null)
            DeviceUtilities.ShowWebView(address);
        else if (!Runtime.Current.Host.OpenUrl(address))
            Log.Warning($"LumoPlatformSpecialSettings->OpenUrl: the system didn't open {address}.");
    }

    /// <summary>Makes sure that the game's content is on the device, and tells the end action whether it is.</summary>
    public static Steps DownloadExpansion(Action<bool> endAction)
    {
        if (Runtime.Current.Device is not { } device)
        {
            yield return Wait.Frame;
            endAction(true);
            yield break;
        }

        INativeObject? downloader = device.FindClass(ExpansionDownloaderClass);
        if (downloader?.Call("runsOnAndroid") is not true)
        {
            endAction(false);
            yield break;
        }
        downloader.Call("initialize", Settings.Current.StoreKey);
        if (downloader.Call("getExpansionFolder") is not string { Length: > 0 } folder)
        {
            endAction(false);
            yield break;
        }

        if (!IsPresent())
        {
            downloader.Call("fetchMainFile");
            while (!IsPresent())
                yield return Wait.Seconds(ExpansionPollSeconds);
        }
        endAction(true);

        bool IsPresent() => downloader.Call("getMainFilePath", folder) is string { Length: > 0 };
    }

    static string? Openable(string url)
    {
        if (Download.IsWebAddress(url))
            return new Uri(url).AbsoluteUri;
        ContentFolder content = Runtime.Current.Content;
        return url.StartsWith("pages/") && content.Find(url.Split('?')[0]) is { } page
            ? new UriBuilder(Uri.UriSchemeFile, "")
            {
                Path = Path.GetFullPath(content.FullPath(page)).Replace("%", "%25"),
            }
                .Uri
                .AbsoluteUri
            : null;
    }
}
