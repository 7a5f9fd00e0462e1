namespace Pelmarino.Device;

/// <summary>How the native half speaks to the game: by name, with one text, at the start of the next frame.</summary>
static class SdkMessages
{
    public static void ToHub(string message, string text = "") =>
        Runtime.Current.SendMessage(nameof(QarnEventSystem), message, text);

    public static void ToPlugins(string message, JsonMap? payload = null) =>
        Runtime.Current.SendMessage(KVPCore.ObjectName, message, payload?.ToString() ?? "");
}
