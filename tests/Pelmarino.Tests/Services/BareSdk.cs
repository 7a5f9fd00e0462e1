using Pelmarino.Device;
using Pelmarino.Services;

namespace Pelmarino.Tests;

/// <summary>The SDK with its native half, in a game that has nothing but a music switch.</summary>
sealed class BareSdk : IMusicSwitch
{
    public bool MusicIsOn { get; set; } = true;

    public static BareSdk Current => (BareSdk)Runtime.Current.Get<IMusicSwitch>();

    public static QarnEventSystem Hub => QarnEventSystem.Instance!;

    public static LumoAdRewardController Bridge => LumoAdRewardController.SharedController;

    public int TimesReady { get; private set; }

    /// <param name="configuration">Stands in for the shipped one; an empty text for none at all.</param>
    public static Player Start(string? configuration = null, bool withDevice = true) =>
        new(
            null,
            player =>
            {
                var game = new Runtime(player.Host, player.Options.Seed);
                string folder = player.Host.Folders.Data;
                if (configuration is { Length: > 0 })
                    File.WriteAllText(Path.Combine(folder, QarnUtils.ConfigurationFile), configuration);
                game.Provide(new Settings { SdkFolder = configuration is null ? "" : folder });
                if (withDevice)
                    DesktopDevice.Attach(game);
                game.Provide<IMusicSwitch>(new BareSdk());
                Hub.onQarnReady += () => Current.TimesReady++;
                Bridge.InitAdReward();
                return game;
            }
        );

    /// <summary>Sends messages to the hub as the native half would, all in one frame.</summary>
    public static void Tell(Player player, params string[] messages) => Send(player, nameof(QarnEventSystem), messages);

    public static void TellPlugins(Player player, params string[] messages) =>
        Send(player, KVPCore.ObjectName, messages);

    /// <summary>Takes the game to the background for a while.</summary>
    public static void GoAway(Player player, int seconds)
    {
        player.Game.SetFocus(false);
        player.Host.Now += TimeSpan.FromSeconds(seconds);
        player.Game.SetFocus(true);
        player.Wait(1);
    }

    /// <param name="messages">Each a name, and its text after a blank.</param>
    static void Send(Player player, string entity, string[] messages)
    {
        foreach (string[] words in messages.Select(message => message.Split(' ', 2)))
            player.Game.SendMessage(entity, words[0], words.ElementAtOrDefault(1) ?? "");
        player.Step();
    }
}
