using Microsoft.Extensions.Logging;

namespace Pelmarino.Playtest;

/// <summary>A host with a clock that is set by hand, which records what the game logs and opens.</summary>
public sealed class HeadlessHost(Folders folders) : IHost, ILogger
{
    /// <summary>The checkout that this tool was built in.</summary>
    public static string Repository { get; } = Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    public static string BakedContent { get; } = Path.Combine(Repository, "artifacts", "content");

    /// <summary>The real program, as it was built along with this tool.</summary>
    public static string BuiltProgram { get; } =
        Path.GetFullPath(
            $"../../Desktop/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Pelmarino",
            AppContext.BaseDirectory
        );

    public Folders Folders => folders;

    public DateTime Now { get; set; } = new(2026, 6, 1, 10, 0, 0);

    public ILogger Logger => this;

    public IGraphics? Graphics { get; set; }

    public Mixer? Mixer { get; set; }

    public IWebcams Webcams { get; set; } = new NoWebcams();

    public string Locale { get; set; } = "en_US";

    public List<string> LogLines { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>What the file dialog answers; null is a cancel.</summary>
    public string? PictureToPick { get; set; }

    // Games that draw nothing run side by side by the dozen, and would hold each other up.
    public void TidyMemory()
    {
        if (Graphics is not null)
            Desktop.Heaps.Tidy();
    }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void PickPicture(Action<string?> answer) => answer(PictureToPick);

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    ) => LogLines.Add(format(state, exception));

    sealed class NoWebcams : IWebcams
    {
        public IReadOnlyList<WebcamInfo> Devices => [];

        public IWebcamFeed? Open(string name, int width, int height, int framesPerSecond) => null;
    }
}
