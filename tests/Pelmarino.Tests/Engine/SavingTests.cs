/*
 * Checks that preferences outlast restarts, damaged files and failed saves. Tests set values
 * through the static Preferences, have them written by a flush, a restart or a loss of focus, and
 * read them back through Preferences or straight from the record file.
 */
namespace Pelmarino.Tests;

public sealed class SavingTests : IDisposable
{
    readonly Player player = Player.OnEmptyStage();

    string RecordFile => Path.Combine(player.Host.Folders.Data, "preferences.json");

    public void Dispose() => player.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        Preferences.SetInt("int", 7);
        Preferences.SetFloat("float", 7);
        Preferences.SetString("text", "\"7\"");
        player.Restart();

        Assert.Equal(
            (7, 7f, "\"7\""),
            (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text"))
        );
        // A value asked for as another type gives the fallback instead of being converted: the
        // float 7 is not read as the int 7.
        Assert.Equal(
            (-1, -1f, "none"),
            (Preferences.GetInt("float", -1), Preferences.GetFloat("text", -1), Preferences.GetString("int", "none"))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gifts\": 9")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        Preferences.SetInt("gifts", 3);
        Preferences.Flush();
        // The second round shows that damaged files are numbered and not overwritten, and that a
        // good copy is still there after a recovery.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(RecordFile, damage);
            player.Restart();
            Assert.Equal(3, Preferences.GetInt("gifts"));
            Assert.Equal(damage, File.ReadAllText($"{RecordFile}.damaged-{time}"));
            Preferences.Flush();
        }
    }

    [Fact]
    public void AFailedSaveIsLoggedLeavesTheOldRecordAndIsTriedAgain()
    {
        Preferences.SetInt("gifts", 1);
        Preferences.Flush();
        // A directory in the place of the new file makes the save fail.
        DirectoryInfo obstacle = Directory.CreateDirectory(RecordFile + ".new");

        Preferences.SetInt("gifts", 2);
        Preferences.Flush();
        Assert.Contains(player.Host.LogLines, line => line.Contains(RecordFile));
        Assert.Equal(1, new PreferenceFile(RecordFile)["gifts"]);

        obstacle.Delete();
        // Losing focus saves again, and the value that failed before must still be waiting.
        player.Game.SetFocus(false);
        Assert.Equal(2, new PreferenceFile(RecordFile)["gifts"]);
    }
}
