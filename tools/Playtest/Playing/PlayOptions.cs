namespace Pelmarino.Playtest;

/// <summary>How a scripted game is set up.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    public float FramesPerSecond { get; init; } = 30;

    public string Locale { get; init; } = "en_US";

    public Settings Settings { get; init; } = new();

    /// <summary>Where pictures of telling moments go; null takes none.</summary>
    public string? Shots { get; init; }

    /// <summary>Gives the game the real renderer even without shots, so that read-backs hold real pictures.</summary>
    public bool Draws { get; init; }

    /// <summary>Puts its window on the display, rather than hiding it.</summary>
    public bool IsShown { get; init; }

    /// <summary>The window's height in pixels.</summary>
    public int Height { get; init; } = Screen.Height;

    public string Content { get; init; } = HeadlessHost.BakedContent;

    /// <summary>Runs before the game is made: the place for a date, a webcam or files in the data folder.</summary>
    public Action<HeadlessHost>? Prepare { get; init; }
}

/// <summary>The game didn't do what a script expected, or reported a fault.</summary>
public sealed class PlaytestException(string message) : Exception(message);
