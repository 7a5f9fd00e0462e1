/*
 * Turns the parsed index into typed records, settling each app's platform and language variants
 * while reading. LumoAdIndexData.PhaseData checks the format version, then has
 * LumoAdIndexAppData.PhaseData read each entry of the app list. A null result means that the index
 * can't be used, while a missing field only becomes an empty string or 0.
 */
using static LumoCommon.EmbeddedAdvertising.LumoAdHelper;

namespace LumoCommon.EmbeddedAdvertising;

/// <summary>The index of the developer's other apps.</summary>
/// <param name="MainAppId">The app whose icon is the only one to be shown, if there is such an app.</param>
/// <param name="LoopDelay">Seconds between two icons.</param>
public sealed record LumoAdIndexData(
    string UpdateTime,
    long MainAppId,
    double LoopDelay,
    List<LumoAdIndexAppData>? AppDatas
)
{
    const string FormatVersion = "0.1";

    public static LumoAdIndexData? PhaseData(JsonMap? pJo)
    {
        if (pJo is null)
        {
            Log.Warning("LumoAdIndexData->PhaseData: json object is NULL !");
            return null;
        }
        // The comparison is between strings: a version written as the JSON number 0.1 reads as ""
        // and is refused.
        string version = PhaseStringFromJSONObject(pJo, "version");
        if (version != FormatVersion)
        {
            Log.Warning($"LumoAdIndexData->PhaseData: data version [{version}] NOT matched !");
            return null;
        }
        var (platform, language) = (DataKey_Platform, DataKey_Language);
        // Entries that aren't objects are dropped by OfType, nulls included, so the app parser
        // never returns null here. AppDatas is null without a "more_apps" list and empty when no
        // entry is an object.
        return new(
            PhaseStringFromJSONObject(pJo, "time"),
            (long)PhaseNumberFromJSONObject(pJo, "main_app_id"),
            PhaseNumberFromJSONObject(pJo, "loop_delay"),
            PhaseArrayFromJSONObject(pJo, "more_apps")
                ?.OfType<JsonMap>()
                .Select(app => LumoAdIndexAppData.PhaseData(app, platform, language)!)
                .ToList()
        );
    }
}

/// <summary>One app of the index, as it reads on this platform and in this language.</summary>
public sealed record LumoAdIndexAppData(
    long Id,
    string BundleId,
    string UrlScheme,
    string Icon,
    string PromotionUrl,
    string PromotionUrlDeep,
    string Name,
    string ContentImage
)
{
    public static LumoAdIndexAppData? PhaseData(JsonMap? pJo, string pPlatform, string pLanguage)
    {
        if (pJo is null)
        {
            Log.Warning("LumoAdIndexAppData->PhaseData: json object is NULL !");
            return null;
        }
        return new(
            (long)PhaseNumberFromJSONObject(pJo, "id", $"id_{pPlatform}"),
            ByPlatform("bundle_id"),
            ByPlatform("url_scheme"),
            ByPlatform("icon"),
            ByPlatform("promotion_url"),
            ByPlatform("promotion_url_deep"),
            ByLanguage("name"),
            ByLanguage("content_image")
        );

        // On iOS, "icon" is looked up as "icon_ios" first and as "icon" if that key is absent.
        string ByPlatform(string key) => PhaseStringFromJSONObject(pJo, key, $"{key}_{pPlatform}");

        // The value is itself an object keyed by language. With "en" and "ja" in it, a Japanese
        // player gets "ja" and a Korean one falls back to "en".
        string ByLanguage(string key) =>
            PhaseStringFromJSONObject(PhaseObjectFromJSONObject(pJo, key), DataKey_Language_Default, pLanguage);
    }
}
