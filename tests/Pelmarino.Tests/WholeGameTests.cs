/*
 * Drives the game as a whole through helpers such as ContentCheck, Player, MonkeyRun and
 * SwitchRounds. The content tests work on a ContentCopy, a temporary copy of the baked content
 * that they can damage, and FatalErrorOfLaunch turns a failed start into the text of its error.
 * The others kill the game while it saves, play scripted and random runs, and compare what is held
 * after many scene switches.
 */
namespace Pelmarino.Tests;

public class WholeGameTests
{
    [Fact]
    public void NothingThatTheGameNamesIsMissing() => Assert.Empty(ContentCheck.Run());

    [Fact]
    public void TheContentCheckReportsEverythingThatIsMissingAtOnce()
    {
        string[] gone = ["sounds/6.03.wav", "sounds/star_drop.wav", "models/feed_cake.glb", "atlases/care.json"];
        using var content = new ContentCopy();
        // Only the manifest's lines go, and the files stay in the folder. ReadAllLines has closed
        // the manifest before WriteAllLines opens it again, which a lazy ReadLines would not have
        // done.
        File.WriteAllLines(
            content["manifest.txt"],
            File.ReadAllLines(content["manifest.txt"]).Where(line => !gone.Any(line.EndsWith))
        );

        string report = string.Join('\n', ContentCheck.Run(new() { Content = content.Folder }));

        Assert.All(
            ["\"6.03\"", "\"star_drop\"", "\"feed_cake\"", "\"Take 0010\"", "\"meter_star\""],
            name => Assert.Contains(name, report)
        );
    }

    [Fact]
    public void EachKindOfFileMissingEmptyOrCutShortEndsTheGameWithItsName()
    {
        using var content = new ContentCopy();
        IEnumerable<string> files = File.ReadLines(content["manifest.txt"]).Select(line => line.Split('\t')[1]);
        // One file stands for each pair of top folder and extension, so two .png files under
        // atlases are tried once. ToArray finishes reading the manifest before the loop starts to
        // replace files, the manifest itself among them.
        foreach (
            string file in files
                .DistinctBy(file => (file.Split('/')[0], Path.GetExtension(file)))
                .Append("manifest.txt")
                .ToArray()
        )
        {
            byte[] whole = File.ReadAllBytes(content[file]);
            // The whole file comes last, so that the next kind is tried in an intact folder. A
            // file of 100 bytes is cut to 49; one of fewer than two would make the range negative
            // and throw.
            foreach (byte[]? damaged in (byte[]?[])[null, [], whole[..(whole.Length / 2 - 1)], whole])
            {
                content.Replace(file, damaged);
                // Arrays compare by reference here, so only the last entry, which is the same
                // object, skips the launch.
                if (damaged != whole)
                    Assert.Contains(Path.GetFileName(file), FatalErrorOfLaunch(content.Folder));
            }
        }
    }

    [Fact]
    public void AGameKilledWhileItSavesFindsTheOldRecordOrTheNew() =>
        Assert.Equal(0, KillCommand.CountLosses(kills: 24));

    [Fact]
    public void EverySceneIsPlayedInOneRunAndARestartKeepsWhatWasEarned()
    {
        using Player player = Player.Launch(new() { Draws = true });
        PlayCommand.Play(player, "all");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMonkeyBreaksNothingInAnyScene(int seed)
    {
        using var run = new MonkeyRun(seed);
        run.Play(events: 5000);
        // The first argument is the set that must be contained: the monkey has to reach every
        // listed scene, but may reach others too.
        Assert.Superset(PlayCommand.Scenes.Values.ToHashSet(), run.Reached);
    }

    [Fact]
    public void AMonkeyTakesTheSameCourseWithAndWithoutARenderer()
    {
        Assert.Equal(FramesOfRun(draws: false), FramesOfRun(draws: true));

        static int FramesOfRun(bool draws)
        {
            using var run = new MonkeyRun(seed: 5, draws);
            run.Play(events: 600, GameSceneId.Photo);
            return run.Frames;
        }
    }

    [Fact]
    public void TwoHundredSceneSwitchesLeaveNothingBehind()
    {
        using var rounds = new SwitchRounds();
        // The baseline is taken after a full round, so what the first round loads and keeps is not
        // counted as a leak. Switches is read only between rounds, so the last one may go past
        // 200.
        Holdings first = rounds.PlayRound();
        while (rounds.Switches < 200)
            Assert.Equal(first, rounds.PlayRound());
    }

    /// <summary>
    /// Broken content shows in two ways: the launch itself throws, or the game starts, sets
    /// FatalError and asks to quit. Both end as one text for the caller.
    /// </summary>
    static string? FatalErrorOfLaunch(string content)
    {
        try
        {
            using Player player = Player.Launch(new() { Content = content });
            player.ExpectsFaults = true;
            player.WaitUntil(() => player.Game.QuitRequested, within: 1);
            return player.Game.FatalError;
        }
        catch (ContentException refusal)
        {
            return refusal.Message;
        }
    }

    /// <summary>The baked content in a folder of its own, where it can be damaged.</summary>
    sealed class ContentCopy : IDisposable
    {
        public ContentCopy()
        {
            foreach (
                string file in Directory.EnumerateFiles(HeadlessHost.BakedContent, "*", SearchOption.AllDirectories)
            )
            {
                string copy = this[Path.GetRelativePath(HeadlessHost.BakedContent, file)];
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }

        /// <summary>
        /// The initialiser runs before the constructor's body, which needs the folder as soon as it
        /// copies the first file.
        /// </summary>
        public string Folder { get; } = Directory.CreateTempSubdirectory("pelmarino-content-").FullName;

        public string this[string path] => Path.Combine(Folder, path);

        /// <param name="bytes">Null removes the file.</param>
        public void Replace(string path, byte[]? bytes)
        {
            // Delete accepts a file that is already gone, so a removed file can be replaced again.
            File.Delete(this[path]);
            if (bytes is not null)
                File.WriteAllBytes(this[path], bytes);
        }

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
