namespace Pelmarino.Game;

/// <summary>A running webcam as a texture, which is released by disposing of it.</summary>
public sealed class LiveCamera(IWebcamFeed feed) : IDisposable
{
    /// <summary>Some cameras send a tiny stand-in until they have started.</summary>
    const int LeastSide = 64;

    public Texture Texture { get; } = new(new Pixels(1, 1));

    /// <summary>Freezes the picture.</summary>
    public bool IsPaused { get; set; }

    public bool IsRefused => feed.IsRefused;

    public bool HasPicture => Texture is { Width: >= LeastSide, Height: >= LeastSide };

    /// <returns>Whether a new picture has come.</returns>
    public bool Refresh()
    {
        if (IsPaused || feed.TakeFrame() is not { } frame)
            return false;
        Texture.Replace(frame);
        return true;
    }

    public void Dispose()
    {
        feed.Dispose();
        Resources.Unload(Texture);
    }
}
