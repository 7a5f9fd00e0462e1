namespace Pelmarino.Device;

/// <summary>Tells the game the system's language.</summary>
sealed class LanguagePlugin : NativeClass
{
    public LanguagePlugin Instance() => this;

    /// <summary>A phone always names the region of Chinese; a desktop may name its script, or nothing.</summary>
    public static string GetCurrentLanguage() =>
        Runtime.Current.Host.Locale.Replace('-', '_') switch
        {
            var locale when locale == "zh" || locale.StartsWith("zh_Hans") => "zh_CN",
            var locale when locale.StartsWith("zh_Hant") => "zh_TW",
            var locale => locale,
        };
}
