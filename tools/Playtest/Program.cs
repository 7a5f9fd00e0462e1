/*
 * Runs the subcommand named on the command line and returns its exit code.
 */
using System.CommandLine;
using Pelmarino.Playtest;

RootCommand playtest = new("Plays Pelmarino as a child would, and draws its content")
{
    PlayCommand.Create(),
    SheetCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    KillCommand.Create(),
    ContentCheck.Create(),
};
try
{
    // With the library's own handler off, a PlaytestException reaches the catch below; other
    // exceptions stay unhandled.
    return playtest.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine($"Failed: {failure.Message}");
    Console.Error.WriteLine(failure.StackTrace);
    return 1;
}
