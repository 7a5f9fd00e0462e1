/*
 * Checks that the game stops with a clear error when an installed file is missing or has the wrong
 * size. Install writes a manifest that names one file, lays down that file whole, short or not at
 * all, and starts a player on the folder. One test goes through the splash, the other asks for the
 * bundle directly.
 */
using LumoCommon.GlobalCommon;
using Pelmarino.Device;

namespace Pelmarino.Tests;

public sealed class InstalledContentTests : IDisposable
{
    readonly string content = Directory.CreateTempSubdirectory("pelmarino-content-").FullName;

    string Installed => Path.Combine(content, "streaming", "hat");

    /// <summary>
    /// The player is disposed inside each test, so it is gone before its content folder is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(content, recursive: true);

    [Theory]
    [InlineData("12345", null)]
    [InlineData("123", "is damaged")]
    [InlineData(null, "is missing")]
    public void TheSplashLeadsOnOnlyWhenTheContentIsWhole(string? file, string? problem)
    {
        using Player player = Install(file);
        DesktopDevice.Attach(player.Game);
        // The level does nothing on entry; its name in Levels.Current shows that the splash led
        // on.
        Levels.Register(LumoGlobalSplash.StartLevel, new("main", () => { }));
        Levels.Load(0);
        player.Step(5);

        Assert.Equal(problem is null, Levels.Current == "main");
        Assert.Equal(problem is not null, player.Game.QuitRequested);
        Assert.Equal(problem is null ? null : new ContentException(Installed, problem).Message, player.Game.FatalError);
    }

    [Theory]
    [InlineData("12345", "is damaged")]
    [InlineData(null, "is missing")]
    public void NobodyWaitsForEverOnAnInstalledBundle(string? file, string problem)
    {
        using Player player = Install(file);
        player.Game.Provide<IAssetDownloadHost>(new Entity("Host").Add<AssetReferenceTests.Host>());
        // Asking IsDownloaded sets the load going. The answer is dropped, because the outcome is
        // read from FatalError.
        _ = new LumoAssetBundleRefData(LumoPlatformSpecialSettings.AssetEmbeddedRootUrl + "hat", -1).IsDownloaded;
        player.Step(3);
        Assert.Contains($"\"{Installed}\" {problem}", player.Game.FatalError);
    }

    Player Install(string? file)
    {
        // The manifest promises 5 bytes: "12345" matches it, while "123" has only 3 and counts as
        // damaged.
        File.WriteAllText(Path.Combine(content, "manifest.txt"), "5\tstreaming/hat\n");
        if (file is not null)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory($"{content}/streaming").FullName, "hat"), file);
        Player player = Player.OnEmptyStage(new() { Content = content });
        player.ExpectsFaults = true;
        return player;
    }
}
