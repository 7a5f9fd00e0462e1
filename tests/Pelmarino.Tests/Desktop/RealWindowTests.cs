/*
 * Plays the built program in a real window beside a scripted twin, a Player in this process. After
 * Follow, the twin's pointing moves the real mouse, and each press waits until the window looks
 * like the twin; so Follow has to come before the steps that the window should copy. The twin runs
 * ahead, so tests wait for the real game through its log, screen, files or recording before they
 * judge it. Some tests need no twin and only start the program and read how it ends.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelmarino.Tests;

public class RealWindowTests
{
    [Fact]
    public void TheMouseFeedsThePuppyUntilItMayRace()
    {
        using Player twin = Player.Launch(new() { Draws = true });
        using var game = new RealGame();
        game.Follow(twin);

        twin.GoTo(GameSceneId.Feed);
        GameUIDragDropItem beef = twin.Tool(GameItemId.Feed_Beef);
        for (int meal = 1; meal <= 4; meal++)
        {
            // The wait before each press lets 15% of the whole screen differ, which could hide a
            // missing tool. This one looks only at the spot around the beef, which must be back
            // before it is dragged again.
            if (meal > 1)
                game.WaitToShow(beef, twin);
            twin.Drag(beef).Onto(FeedLayout.BowlName);
            // The log is never cleared, so the nth meal shows as the nth occurrence.
            game.WaitForLog("pItemAniDatas", times: meal);
            twin.WaitUntil(() => !twin.Scene<GameFeedSceneManager>().mIsDrag);
            twin.Wait(1);
        }
        Entity yes = twin.WaitFor("Button_Ok");
        twin.Wait(1);
        twin.Tap(yes);
        twin.WaitForScene(GameSceneId.Race);

        game.WaitForLog("playUpdate -> Race Scene");
        Assert.DoesNotContain("Error", game.Log);
    }

    [Fact]
    public void TheMouseVisitsEveryOtherSceneAndEscapeLeavesIt()
    {
        using Player twin = Player.Launch(new() { Draws = true });
        using var game = new RealGame();
        // Main and Map are passed on the way to the others, and the feeding test covers Feed and
        // Race.
        GameSceneId[] visitedElsewhere = [GameSceneId.Main, GameSceneId.Map, GameSceneId.Feed, GameSceneId.Race];

        foreach (var (visits, scene) in PlayCommand.Scenes.Values.Except(visitedElsewhere).Index())
        {
            game.Follow(twin);
            twin.GoTo(scene);
            game.WaitForLog($"playUpdate -> {GameData.SharedData.mSceneName[scene]}");

            // The real game leaves by Escape and the twin by its own Leave, so the twin's pointing
            // must not reach the window meanwhile.
            game.StopFollowing(twin);
            // The map is created once on the way in and once more after each return: during visit
            // 0 the count goes from 1 to 2, during visit 1 from 2 to 3. Striking stops as soon as
            // the count is reached.
            game.StrikeUntil("Escape", () => game.CountInLog("create new scene :Map") == visits + 2);
            twin.Leave();
        }
        Assert.DoesNotContain("Error", game.Log);
    }

    [Fact]
    public void ThePublishedGamePlaysFromAnotherFolder()
    {
        string program = Path.GetFullPath("../../../publish/Pelmarino-linux-x64/Pelmarino", AppContext.BaseDirectory);
        Assert.SkipUnless(File.Exists(program), "scripts/test.sh publishes the game first.");
        using Player twin = Player.Launch(new() { Draws = true });
        using var game = new RealGame(program: program);
        game.Follow(twin);

        twin.GoTo(GameSceneId.Feed);

        // No further press follows that would compare the pictures, so the arrival in the scene is
        // compared here.
        game.WaitToLookLike(twin);
        Assert.DoesNotContain("Error", game.Log);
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
        // The gifts are stored and the twin restarted before RealGame copies its preferences, so
        // both begin with 3 gifts.
        twin.Restart();
        using var game = new RealGame(twin.Host.Folders.Data);
        game.Follow(twin);
        twin.GoTo(GameSceneId.Feed);
        twin.Tap(GameButtonId.Feed_Gift);
        twin.Wait(1);
        // The twin is ahead of the window. Leaving before the real game has logged the use could
        // end it with the gift unspent.
        game.WaitUntil(() => game.Events.Contains("Gift_Used"), "the gift to be spent");
        string before = File.ReadAllText(game.PreferencesFile);

        if (way == "terminate")
            game.Terminate();
        else if (way == "close")
            game.StrikeUntil("alt+F4", () => game.Program.HasExited);
        else
            game.Xdotool("getactivewindow", "windowminimize");
        // A minimised game goes on running, so a change in its preferences file is the only sign
        // that it has saved.
        game.WaitUntil(
            () => way == "minimise" ? File.ReadAllText(game.PreferencesFile) != before : game.Program.HasExited,
            "it to leave"
        );

        // ExitCode throws while a process runs, and ReadToEnd would wait for its end, so the
        // minimised game is left out.
        if (way != "minimise")
            Assert.Equal((0, ""), (game.Program.ExitCode, game.Program.StandardOutput.ReadToEnd()));
        using Player next = Player.Launch(
            new()
            {
                Prepare = host => File.Copy(game.PreferencesFile, Path.Combine(host.Folders.Data, "preferences.json")),
            }
        );
        next.WaitForScene(GameSceneId.Main);
        // Three gifts less the one spent, read by a new game from the file that the real one left
        // behind.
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
        // The recording only grows, so its length now marks where the click will be found. It has
        // to be taken before the tap.
        long clickFrom = new FileInfo(game.Recording).Length;
        twin.Tap(GameButtonId.Common_Music);
        game.WaitUntil(() => Peak(game.Recording) == 0, "silence");
        // No tune comes near this on its own: only the switch's click, which sounds even as it turns everything off.
        Assert.InRange(Peak(game.Recording, clickFrom), .4f, .99f);
        // Taken once a whole second has been silent, so the click lies before this mark.
        long silentFrom = new FileInfo(game.Recording).Length;
        twin.GoTo(GameSceneId.Map);
        game.WaitToLookLike(twin);

        Assert.Equal(0, Peak(game.Recording, silentFrom));
    }

    [Fact]
    public void WithoutASoundCardTheGamePlaysSilentlyAndSaysNothing()
    {
        // A card that no machine has, so that the system's sound library fails wherever the test runs.
        using var game = new RealGame(changes: new() { ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CARD"] = "NoSuchCard" });
        game.WaitForLog("no sound device");
        game.WaitForLog("create new scene :Main");
        // Striking ends when the program has exited, which the exit code and the reads to the end
        // below depend on.
        game.StrikeUntil("alt+F4", () => game.Program.HasExited);

        Assert.Equal(0, game.Program.ExitCode);
        Assert.Equal("", game.Program.StandardOutput.ReadToEnd() + game.Program.StandardError.ReadToEnd());
    }

    [Fact]
    public void ALinkIsHandedToTheSystemWhoseChatterStaysOffTheConsole()
    {
        using Player twin = Player.Launch(new() { Draws = true });
        string tools = twin.Host.Folders.Cache,
            opened = Path.Combine(tools, "opened");
        string opener = Path.Combine(Directory.CreateDirectory(tools).FullName, "xdg-open");
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$1\" > '{opened}'\necho opening; echo no browser >&2\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The folder comes first in PATH, so its xdg-open is found before the system's.
        string path = $"{tools}:{Environment.GetEnvironmentVariable("PATH")}";
        using var game = new RealGame(changes: new() { ["PATH"] = path, ["SDL_AUDIO_DRIVER"] = "dummy" });
        game.Follow(twin);
        twin.WaitForScene(GameSceneId.Main);
        twin.Tap(GameButtonId.Common_ForParent);
        game.WaitUntil(() => File.Exists(opened), "the parents' page");
        game.StrikeUntil("alt+F4", () => game.Program.HasExited);

        Assert.EndsWith("/pages/privacy_policy_none_multiview.html", File.ReadAllText(opened).Trim());
        Assert.Equal("", game.Program.StandardOutput.ReadToEnd() + game.Program.StandardError.ReadToEnd());
    }

    /// <summary>
    /// DIR becomes a scratch folder. It holds no none.json, and its broken.json has a bare yes,
    /// which is not JSON. The last case has nothing wrong in its arguments and so gets as far as
    /// opening a display.
    /// </summary>
    [Theory]
    [InlineData("--data-dir DIR --loud", "--loud")]
    [InlineData("--data-dir DIR --settings DIR/none.json", "none.json")]
    [InlineData("--data-dir DIR --settings DIR/broken.json", "broken.json")]
    [InlineData("--data-dir DIR", "no display")]
    public void ABadStartEndsWithOneClearLine(string arguments, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can the display be taken away.");
        using Player scratch = Player.OnEmptyStage();
        File.WriteAllText(Path.Combine(scratch.Host.Folders.Data, "broken.json"), "{ \"developerKeys\": yes }");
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
        // Both streams are joined before splitting, so a second line on either of them fails the
        // test.
        Assert.Contains(expected, Assert.Single(said.TrimEnd().Split('\n')));
    }

    /// <summary>The loudest sample of a recording from some place on: of its last second unless given.</summary>
    static float Peak(string recording, long? from = null)
    {
        // Each moment holds two float samples, which makes this the size of one second.
        const int BytesPerSecond = Mixer.SampleRate * 2 * sizeof(float);
        // A recording that is absent or empty peaks at 0, so waiting for silence says something
        // only after sound has been heard.
        byte[] bytes = File.Exists(recording) ? File.ReadAllBytes(recording) : [];
        // Rounding down to a multiple of 4 keeps the floats aligned: a start of 10 becomes 8. A
        // recording shorter than a second is read from its beginning.
        int start = (int)Math.Max(0, from ?? bytes.Length - BytesPerSecond) / 4 * 4;
        return MemoryMarshal.Cast<byte, float>(bytes.AsSpan(start)).ToArray().Select(MathF.Abs).DefaultIfEmpty().Max();
    }
}
