/*
 * Looks up values in parsed JSON maps so that a missing key or a value of the wrong type gives an
 * empty result, not an exception. The typed readers go through PhaseValueFromJSONObject, which
 * tries an optional priority key before the plain one. LumoAdIndexData takes the platform and
 * language keys from here and passes them on to its apps.
 */
using LumoCommon.GlobalCommon;

namespace LumoCommon.EmbeddedAdvertising;

/// <summary>Reads the index's values, which a platform or a language can override.</summary>
public static class LumoAdHelper
{
    public const string DataKey_Language_Default = "en";

    public static string DataKey_Platform =>
        LumoPlatformSpecialSettings.Platform switch
        {
            LumoPlatform.iOS => "ios",
            LumoPlatform.Amazon => "amazon",
            LumoPlatform.GooglePlay => "googleplay",
            _ => "",
        };

    public static string DataKey_Language =>
        LumoPlatformSpecialSettings.Language switch
        {
            LumoLanguage.ChineseSimplified => "zh-Hans",
            LumoLanguage.Japanese => "ja",
            LumoLanguage.Korean => "ko",
            LumoLanguage.ChineseTraditional => "zh-Hant",
            _ => DataKey_Language_Default,
        };

    /// <summary>A priority key that is present wins, whatever it holds.</summary>
    public static object? PhaseValueFromJSONObject(JsonMap? pJo, string pKey, string? pPriorityKey = null) =>
        !string.IsNullOrEmpty(pPriorityKey) && pJo?.TryGetValue(pPriorityKey, out object? value) == true
            ? value
            : pJo?.GetValueOrDefault(pKey);

    /// <summary>
    /// The fallback to pKey depends on presence alone, so a priority key that holds null or a
    /// number gives an empty string.
    /// </summary>
    public static string PhaseStringFromJSONObject(JsonMap? pJo, string pKey, string? pPriorityKey = null) =>
        PhaseValueFromJSONObject(pJo, pKey, pPriorityKey) as string ?? "";

    /// <summary>
    /// A value that AsNumber can't read becomes 0, so an app without an id gets id 0.
    /// </summary>
    public static double PhaseNumberFromJSONObject(JsonMap? pJo, string pKey, string? pPriorityKey = null) =>
        JsonMap.AsNumber(PhaseValueFromJSONObject(pJo, pKey, pPriorityKey)) ?? 0;

    public static JsonMap? PhaseObjectFromJSONObject(JsonMap? pJo, string pKey, string? pPriorityKey = null) =>
        PhaseValueFromJSONObject(pJo, pKey, pPriorityKey) as JsonMap;

    public static List<object?>? PhaseArrayFromJSONObject(JsonMap? pJo, string pKey, string? pPriorityKey = null) =>
        PhaseValueFromJSONObject(pJo, pKey, pPriorityKey) as List<object?>;
}
