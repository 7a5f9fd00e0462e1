/*
 * Checks that saved preferences survive a kill in mid-save, by running this program in two roles.
 * The judge, one for each seed, starts the program again with the hidden option, kills it after a
 * random spin, then restarts its own game on the same data folder and compares. The started
 * process saves without end and prints an empty line after each flush. The judge counts those
 * lines, so that role must print nothing else.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pelmarino.Playtest;

/// <summary>The command "kills": kills a game that does nothing but save, and sees what the next start finds.</summary>
public static class KillCommand
{
    const string CountKey = "count",
        CopyKey = "copy";

    public static Command Create()
    {
        Option<int> count = new("--count") { DefaultValueFactory = _ => 1000 };
        Option<string> saveIn = new("--save-in") { Hidden = true };
        var command = new Command("kills", "Kills the game while it saves, and checks that no record is lost")
        {
            count,
            saveIn,
        };
        command.SetAction(given =>
        {
            // SaveForEver doesn't return, so only the judge gets past this.
            if (given.GetValue(saveIn) is { } folder)
                SaveForEver(folder);
            int losses = CountLosses(given.GetValue(count));
            Console.WriteLine($"{losses} losses in {given.GetValue(count)} kills");
            return Math.Sign(losses);
        });
        return command;
    }

    public static int CountLosses(int kills) =>
        Enumerable.Range(0, kills).AsParallel().Count(seed => !Survives(new Random(seed)));

    static bool Survives(Random dice)
    {
        using Player player = Player.OnEmptyStage();
        string tool = Path.Combine(AppContext.BaseDirectory, "Playtest");
        using Process saver = Process.Start(
            new ProcessStartInfo(tool, ["kills", "--save-in", player.Host.Folders.Data])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Waits for the first save before the spin begins. ReadLine drops the newline, which is
        // put back to be counted.
        string saved = saver.StandardOutput.ReadLine() + "\n";
        Thread.SpinWait(dice.Next(400_000));
        saver.Kill();
        saver.WaitForExit();
        int lastSaved = (saved + saver.StandardOutput.ReadToEnd()).Count(letter => letter == '\n');

        player.Restart();
        int found = Preferences.GetInt(CountKey);
        // The kill may fall between a flush and its line: after 41 lines, 41 or 42 will do, but 40
        // is a lost save. The copy must be of the same count, or the two keys come from different
        // saves.
        return found - lastSaved is 0 or 1
            && Preferences.GetString(CopyKey) == Copy(found)
            && player.Host.LogLines.Count == 0;
    }

    // A line is printed after each save, so the lines count the saves that are known to be whole.
    static void SaveForEver(string folder)
    {
        using var game = new Runtime(new HeadlessHost(Folders.Under(folder, HeadlessHost.BakedContent)), seed: 0);
        for (int count = 1; ; count++)
        {
            Preferences.SetInt(CountKey, count);
            Preferences.SetString(CopyKey, Copy(count));
            Preferences.Flush();
            Console.WriteLine();
        }
    }

    /// <summary>Long enough to need several writes.</summary>
    static string Copy(int count) => string.Concat(Enumerable.Repeat($"{count} ", 5000));
}
