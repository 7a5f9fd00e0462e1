using Microsoft.Extensions.Logging;

namespace Pelmarino.Engine;

/// <summary>What a game needs of the machine that it runs on.</summary>
public interface IHost
{
    Folders Folders { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    ILogger Logger { get; }

    /// <summary>Null when nothing is drawn.</summary>
    IGraphics? Graphics { get; }

    /// <summary>Null when nothing is heard.</summary>
    Mixer? Mixer { get; }

    IWebcams Webcams { get; }

    /// <summary>A language with an optional region, such as "zh_TW"; empty when the system doesn't say.</summary>
    string Locale { get; }

    /// <summary>Gives the system back what loading has left behind. It takes a moment, so it isn't for the middle of play.</summary>
    void TidyMemory() { }

    /// <summary>Hands an address to the system's browser, and tells whether that worked.</summary>
    bool OpenUrl(string url);

    /// <summary>Lets the player choose a picture file. The answer may come on any thread, and is null without a choice.</summary>
    void PickPicture(Action<string?> answer);
}

/// <summary>Where a game reads its content and keeps its files.</summary>
public sealed record Folders(string Content, string Data, string Cache, string Album)
{
    /// <summary>The content that is fetched by address rather than loaded by name.</summary>
    public string Streaming => Path.Combine(Content, "streaming");

    /// <summary>Keeps everything that the game writes under one folder.</summary>
    public static Folders Under(string data, string content) =>
        new(content, data, Path.Combine(data, "cache"), Path.Combine(data, "album"));
}

/// <summary>The machine's cameras.</summary>
public interface IWebcams
{
    IReadOnlyList<WebcamInfo> Devices { get; }

    /// <summary>Null when the camera can't be opened.</summary>
    IWebcamFeed? Open(string name, int width, int height, int framesPerSecond);
}

public sealed record WebcamInfo(string Name, bool IsFrontFacing);

/// <summary>A running camera, which is released by disposing of it.</summary>
public interface IWebcamFeed : IDisposable
{
    /// <summary>The player or the system has denied the use of the camera.</summary>
    bool IsRefused { get; }

    /// <summary>The newest picture, upright and not mirrored, or null when none has come since the last call.</summary>
    Pixels? TakeFrame();
}
