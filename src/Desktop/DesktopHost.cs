/*
 * Gathers what the engine asks of a desktop system into one object, mostly by passing calls on to
 * the window, the system services and the heap tuning. The window and folders are handed in and
 * left alone at disposal, while the audio output is made here and disposed of here.
 */
using Microsoft.Extensions.Logging;
using static System.Environment;

namespace Pelmarino.Desktop;

/// <summary>The host that draws in a window and sounds through the sound card.</summary>
sealed class DesktopHost(Window window, Folders folders, ILogger log) : IHost, IDisposable
{
    readonly AudioOutput audio = new(log);

    public Folders Folders => folders;

    public DateTime Now => DateTime.Now;

    public ILogger Logger => log;

    public IGraphics Graphics => window.Graphics;

    public Mixer? Mixer => audio.Mixer;

    public IWebcams Webcams { get; } = new Webcams();

    public string Locale => SystemServices.Locale();

    public static Folders FindFolders(string? dataDir)
    {
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        // A given folder takes everything, pictures included. Without one, the data goes under
        // local application data and the album alone moves to the user's pictures.
        if (dataDir is not null)
            return Folders.Under(Path.GetFullPath(dataDir is "" ? "." : dataDir), content);
        return Folders.Under(Own(SpecialFolder.LocalApplicationData), content) with
        {
            Album = Own(SpecialFolder.MyPictures),
        };

        // DoNotVerify gives the path even where the folder doesn't exist yet.
        static string Own(SpecialFolder folder) =>
            Path.GetFullPath(Path.Combine(GetFolderPath(folder, SpecialFolderOption.DoNotVerify), "Pelmarino"));
    }

    public void TidyMemory() => Heaps.Tidy();

    public bool OpenUrl(string url) => SystemServices.OpenUrl(url);

    public void PickPicture(Action<string?> answer) => SystemServices.PickPicture(window, answer);

    public void Dispose() => audio.Dispose();
}
