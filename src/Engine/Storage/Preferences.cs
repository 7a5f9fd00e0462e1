namespace Pelmarino.Engine;

/// <summary>The game's saved values. One of the wrong type reads as its default.</summary>
public static class Preferences
{
    static PreferenceFile File => Runtime.Current.Preferences;

    public static bool Has(string key) => File[key] is not null;

    public static int GetInt(string key, int fallback = 0) => File[key] is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => File[key] is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => File[key] as string ?? fallback;

    public static void SetInt(string key, int value) => File[key] = value;

    public static void SetFloat(string key, float value) => File[key] = float.IsFinite(value) ? value : 0f;

    public static void SetString(string key, string value) => File[key] = value;

    public static void Delete(string key) => File[key] = null;

    /// <summary>Writes what has changed to disk.</summary>
    public static void Flush() => File.Flush();
}
