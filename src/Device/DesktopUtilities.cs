/*
 * Carries out the game's requests for pictures, alerts, toasts and web pages with the desktop host
 * and the overlay. NativeClass finds these public methods by name at run time, so renaming one or
 * changing its parameters still compiles but breaks the call. Results that come later, such as a
 * chosen picture or button, go back through Answer as a message to DeviceUtilities.
 */
using System.Runtime.InteropServices;

namespace Pelmarino.Device;

/// <summary>The device's album, alerts, toasts and web view, as a desktop has them.</summary>
sealed class DesktopUtilities : NativeClass
{
    Entity? alert;
    Entity? toast;

    public static string GetDeviceModel() => "Desktop";

    public static string GetOperatingSystem() => RuntimeInformation.OSDescription;

    public static void PromptForPictureFromAlbum(string copyName)
    {
        Runtime runtime = Runtime.Current;
        // The answer is handed to Post instead of being worked out inside the picker's callback. A
        // picture that was chosen but couldn't be copied is still reported as a success, with an
        // empty path.
        runtime.Host.PickPicture(chosen =>
            runtime.Post(() =>
            {
                if (chosen is null)
                    Answer(nameof(DeviceUtilities.AlbumChooserCancelled));
                else
                    Answer(nameof(DeviceUtilities.AlbumChooserSucceeded), Album.CopyPicked(chosen, copyName) ?? "");
            })
        );
    }

    public static bool SaveImageToGallery(string path, string title) => Album.Save(path, title);

    /// <summary>Alerts are drawn in the game's own look, whatever the theme.</summary>
    public static void SetAlertDialogTheme(int theme) { }

    public void ShowAlert(string title, string message, string button, string otherButton)
    {
        // The old alert is destroyed without going through Close, the path that reports a choice.
        // The field may also hold an alert that has already closed and destroyed itself.
        alert?.Destroy();
        alert = Alert.Show(
            title,
            message,
            otherButton == "" ? [button] : [button, otherButton],
            chosen =>
                Answer(
                    chosen is null
                        ? nameof(DeviceUtilities.AlertCancelled)
                        : nameof(DeviceUtilities.AlertButtonClicked),
                    chosen ?? ""
                )
        );
    }

    public void ShowToast(string text, bool isLong)
    {
        toast?.Destroy();
        toast = Toast.Show(text, isLong);
    }

    public void ShowWebView(string url)
    {
        // Only a failure to open the browser is shown; the game gets no message either way.
        if (!Runtime.Current.Host.OpenUrl(url))
            ShowToast(Localization.Get("txt_prompt_info_link_failed"), isLong: true);
    }

    static void Answer(string message, string text = "") =>
        Runtime.Current.SendMessage(nameof(DeviceUtilities), message, text);
}
