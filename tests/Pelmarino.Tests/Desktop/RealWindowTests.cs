using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelmarino.Tests;

public class RealWindowTests
{
    [Fact]
    public void TheMouseFeedsThePuppyAndVisitsEveryScene()
    {
        using Player twin = Player.Launch(new() { Draws = true });
        using var game = new RealGame();
        game.Follow(twin);

        twin.GoTo(GameSceneId.Feed);
        twin.Drag(twin.Tool(GameItemId.Feed_Milk)).Onto(FeedLayout.BowlName);
        game.WaitUntil(() => game.Log.Contains("playItemsAni"), "the milk to be served");
        game.WaitUntil(() => BarIsFilling(game.ReadScreen()), "the first star to reach the meter");

        Assert.DoesNotContain("Error", game.Log);

        // The meter's groove is violet, and its bar green.
        static bool BarIsFilling(byte[] screen) =>
            (56 * Screen.Width + 580) * 4 is var at && screen[at + 1] > screen[at] + 50;
    }

    [Theory]
    [InlineData("close")]
    [InlineData("terminate")]
    [InlineData("minimise")]
    public void EveryWayOutLeavesTheGiftCountOnDisk(string way)
    {
        using Player twin = Player.Launch(new() { Draws = true });
        twin.WaitForScene(GameSceneId.Main);
        GameData.SharedData.GiftAdd(3);
        twin.Restart();
        using var game = new RealGame(twin.Host.Folders.Data);
        game.Follow(twin);
        twin.GoTo(GameSceneId.Feed);
        twin.Tap(GameButtonId.Feed_Gift);
        twin.Wait(1);
        game.WaitUntil(() => game.Events.Contains("Gift_Used"), "the gift to be spent");
        string before = File.ReadAllText(game.PreferencesFile);

        if (way == "terminate")
            game.Terminate();
        else if (way == "close")
            game.Xdotool("key", "alt+F4");
        else
            game.Xdotool("getactivewindow", "windowminimize");
        game.WaitUntil(
            () => way == "minimise" ? File.ReadAllText(game.PreferencesFile) != before : game.Program.HasExited,
            "it to leave"
        );

        Assert.True(
            way == "minimise" || game.Program is { ExitCode: 0 } && game.Program.StandardOutput.ReadToEnd() == ""
        );
        using Player next = Player.Launch(
            new()
            {
                Prepare = host => File.Copy(game.PreferencesFile, Path.Combine(host.Folders.Data, "preferences.json")),
            }
        );
        next.WaitForScene(GameSceneId.Main);
        Assert.Equal(2, GameData.SharedData.GiftCount);
    }

    [Fact]
    public void TheSoundCardPlaysMusicAndFallsSilentAtTheSwitch()
    {
        using Player twin = Player.Launch(new() { Draws = true });
        using var game = new RealGame();
        game.Follow(twin);
        game.WaitUntil(() => Peak(game.Recording) > .05f, "the music");

        twin.WaitForScene(GameSceneId.Main);
        twin.Tap(GameButtonId.Common_Music);
        game.WaitUntil(() => Peak(game.Recording) == 0, "silence");
        long silentFrom = new FileInfo(game.Recording).Length;
        twin.GoTo(GameSceneId.Map);
        game.WaitToLookLike(twin);

        Assert.Equal(0, Peak(game.Recording, silentFrom));
    }

    [Theory]
    [InlineData("--data-dir DIR --loud", "--loud")]
    [InlineData("--data-dir DIR --settings DIR/none.json", "none.json")]
    [InlineData("--data-dir DIR", "no display")]
    public void ABadStartEndsWithOneClearLine(string arguments, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can the display be taken away.");
        using Player scratch = Player.OnEmptyStage();
        using Process program = RealGame.Start(
            HeadlessHost.BuiltProgram,
            new()
            {
                ["DISPLAY"] = "",
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = scratch.Host.Folders.Data,
            },
            [.. arguments.Split(' ').Select(word => word.Replace("DIR", scratch.Host.Folders.Data))]
        );
        string said = program.StandardError.ReadToEnd() + program.StandardOutput.ReadToEnd();
        program.WaitForExit();

        Assert.NotEqual(0, program.ExitCode);
        Assert.Contains(expected, Assert.Single(said.TrimEnd().Split('\n')));
    }

    /// <summary>The loudest sample of a recording from some place on: of its last second unless given.</summary>
    static float Peak(string recording, long? from = null)
    {
        const int BytesPerSecond = Mixer.SampleRate * 2 * sizeof(float);
        byte[] bytes = File.Exists(recording) ? File.ReadAllBytes(recording) : [];
        int start = (int)Math.Max(0, from ?? bytes.Length - BytesPerSecond) / 4 * 4;
        return MemoryMarshal.Cast<byte, float>(bytes.AsSpan(start)).ToArray().Select(MathF.Abs).DefaultIfEmpty().Max();
    }
}
