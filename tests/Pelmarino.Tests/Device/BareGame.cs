using Pelmarino.Device;

namespace Pelmarino.Tests;

/// <summary>The game's data and its device, without any scene.</summary>
static class BareGame
{
    public static Player Start(PlayOptions? options = null, bool withDevice = true) =>
        new(
            options,
            player =>
            {
                var game = new Runtime(player.Host, player.Options.Seed);
                game.Provide(player.Options.Settings);
                if (withDevice)
                    DesktopDevice.Attach(game);
                GameData.SharedData.Init();
                GamePluginManager.ShareManager.Init();
                return game;
            }
        );

    /// <summary>Writes a picture 8 pixels wide into the player's folder, and gives its path.</summary>
    public static string WritePicture(this Player player, string name, int height = 4)
    {
        string path = Path.Combine(player.Host.Folders.Data, name);
        File.WriteAllBytes(path, new Pixels(8, height).EncodePng());
        return path;
    }
}
