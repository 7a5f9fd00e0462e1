/*
 * Photographs an alert and a toast once for each text table in the content, on a stage with just a
 * background picture. Each round switches the table, shows both messages, lets a second pass and
 * adds the whole view to a shared sheet.
 */
using LumoCommon.GlobalCommon;
using Pelmarino.Device;

namespace Pelmarino.Playtest;

/// <summary>An alert and a toast in each language.</summary>
sealed class DeviceSheet : ISheet
{
    public string Name => "device";

    public void Draw(string folder)
    {
        var sheet = new ContactSheet(2, 900, 506);
        using Player player = Player.OnEmptyStage(new() { Draws = true });
        DesktopDevice.Attach(player.Game);
        new Entity("Room").UiRoot(cameraOrder: 0).Child("Picture").Picture("boutique_bg");
        foreach (var (index, file) in player.Game.Content.Names("texts").Order().Index())
        {
            // Has to come before the calls of Text, which look their keys up in the current table.
            Localization.Table = Path.GetFileNameWithoutExtension(file);
            // Tables alternate between two variants: index 0, 2 and so on get the success toast,
            // while 1, 3 and so on get a cancel button and the toast about an unreadable picture.
            bool isOdd = index % 2 == 1;
            DeviceUtilities.ShowAlert(
                Text("title_info"),
                Text("info_camera_not_available"),
                Text("button_ok"),
                isOdd ? Text("button_cancel") : ""
            );
            DeviceUtilities.ShowToast(Text(isOdd ? "info_picture_unreadable" : "info_share_photo_album_succeed"), true);
            player.Wait(1);
            sheet.Add(player.Look(), Localization.Table);
        }
        sheet.Save(Path.Combine(folder, "device.png"));

        static string Text(string key) => Localization.Get($"txt_prompt_{key}");
    }
}
