namespace LumoCommon.GlobalCommon;

/// <summary>The game's side of the device's album, alerts, toasts and web view. Without a device, nothing answers.</summary>
public sealed class DeviceUtilities : Component, IMessageReceiver
{
    public const string PluginClass = "com.orvendal.utilities.DeviceUtilities";

    /// <summary>Carries the chosen picture's path, which is empty when it can't be used.</summary>
    public event Action<string>? AlbumChooserSucceeded;
    public event Action? AlbumChooserCancelled;

    /// <summary>Carries the button's title.</summary>
    public event Action<string>? AlertButtonClicked;
    public event Action? AlertCancelled;

    /// <summary>The receiver of the device's answers, on an entity named after this class.</summary>
    public static DeviceUtilities Events =>
        Runtime.Current.Find<DeviceUtilities>()
        ?? Runtime.Current.Provide(RegisterReceiver(nameof(DeviceUtilities)).Add<DeviceUtilities>());

    public static string DeviceModel => Call("getDeviceModel") as string ?? "";

    public static string OperatingSystem => Call("getOperatingSystem") as string ?? "";

    /// <summary>Keeps an entity of that name through every level, for the device to send its messages to.</summary>
    public static Entity RegisterReceiver(string name) => Entity.Find(name) ?? new Entity(name) { Stays = true };

    /// <param name="copyName">What the device calls its copy of the chosen picture.</param>
    public static void PromptForPictureFromAlbum(string copyName) => Call("promptForPictureFromAlbum", copyName);

    public static bool SaveImageToGallery(string path, string title) => Call("saveImageToGallery", path, title) is true;

    /// <summary>Reads a picture over a few frames, and answers with it: opaque, or null when the file is none.</summary>
    public static Steps ReadTextureFromFile(string path, Action<Texture?> answer)
    {
        const int LongestSide = 2560;
        byte[]? file = null;
        if (File.Exists(path))
            Disk.Try(() => file = File.ReadAllBytes(path), path);
        if (file is null)
        {
            answer(null);
            yield break;
        }
        yield return Wait.For(Texture.ReadPhoto(path, file, LongestSide, answer));
    }

    public static void SetAlertDialogTheme(int theme) => Call("setAlertDialogTheme", theme);

    /// <param name="otherButton">Empty for an alert with one button.</param>
    public static void ShowAlert(string title, string message, string button, string otherButton) =>
        Call("showAlert", title, message, button, otherButton);

    public static void ShowToast(string text, bool isLong) => Call("showToast", text, isLong);

    public static void ShowWebView(string url) => Call("showWebView", url);

    bool IMessageReceiver.Receive(string method, string text)
    {
        switch (method)
        {
            case nameof(AlbumChooserSucceeded):
                AlbumChooserSucceeded?.Invoke(text);
                return true;
            case nameof(AlbumChooserCancelled):
                AlbumChooserCancelled?.Invoke();
                return true;
            case nameof(AlertButtonClicked):
                AlertButtonClicked?.Invoke(text);
                return true;
            case nameof(AlertCancelled):
                AlertCancelled?.Invoke();
                return true;
            default:
                return false;
        }
    }

    static object? Call(string method, params object?[] arguments) =>
        Runtime.Current.Device?.FindClass(PluginClass)?.Call(method, arguments);
}
