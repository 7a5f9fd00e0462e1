/*
 * Reads the command line, then sets up the folders, settings, log, window and host that a game
 * needs and runs it until it quits. Parsing errors end here, and otherwise Invoke calls Play,
 * whose result becomes the exit code: 0 after a normal end, 1 after a failure, 2 for a bad command
 * line.
 */
using System.CommandLine;
using Pelmarino.Desktop;
using Pelmarino.Game;

Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen" };
Option<string> dataDir = new("--data-dir")
{
    Description = "Keep preferences, cache, logs and album under this folder",
    HelpName = "DIR",
};
Option<string> settingsFile = new("--settings") { Description = "Read the settings from this file", HelpName = "FILE" };
Option<bool> verbose = new("--verbose") { Description = "Show the log on the console too" };
var command = new RootCommand("Pelmarino, a puppy to look after") { fullscreen, dataDir, settingsFile, verbose };
command.SetAction(Play);

ParseResult parsed = command.Parse(args);
return parsed.Errors is [var error, ..] ? Fail($"{error.Message} Try --help.", 2) : parsed.Invoke();

int Play(ParseResult options)
{
    try
    {
        Folders folders = DesktopHost.FindFolders(options.GetValue(dataDir));
        string usualSettings = Path.Combine(folders.Data, "settings.json");
        // A file named on the command line wins, even if it doesn't exist; the usual one is used
        // only if it is there.
        string? file = options.GetValue(settingsFile) ?? (File.Exists(usualSettings) ? usualSettings : null);
        Settings settings = file is null ? new() : Settings.Load(file);

        // These are disposed of in reverse order, so the log outlives the game, host and window.
        using var log = new FileLog(Path.Combine(folders.Data, "logs", "pelmarino.log"), options.GetValue(verbose));
        using var window = new Window(options.GetValue(fullscreen));
        using var host = new DesktopHost(window, folders, log);
        using Runtime game = PelmarinoGame.Start(host, settings, Random.Shared.Next());
        new GameLoop(window, game).Run();
        return game.FatalError is { } fatal ? Fail(fatal) : 0;
    }
    catch (Exception exception) when (exception is PlatformException or ContentException or InvalidDataException)
    {
        return Fail(exception.Message);
    }
}

static int Fail(string message, int code = 1)
{
    // Line breaks become spaces, so that an error takes one line.
    Console.Error.WriteLine($"Pelmarino: {message.ReplaceLineEndings(" ")}");
    return code;
}
