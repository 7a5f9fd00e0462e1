using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pelmarino.Desktop;

/// <summary>Something that the game can't run without is lacking on this machine.</summary>
public sealed class PlatformException(string message) : Exception(message);

/// <summary>A window with an OpenGL context, in which the game's screen lies scaled and centred.</summary>
public sealed unsafe class Window : IDisposable
{
    // Tests open hidden windows from several threads, and SDL's video calls are not safe for that.
    static readonly Lock Gate = new();

    readonly SDL_GLContextState* context;

    public Window(bool fullscreen)
        : this(
            Screen.Width,
            Screen.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0)
        )
    {
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 3, Screen.Height / 3);
        SDL_GL_SetSwapInterval(1);
    }

    Window(int width, int height, SDL_WindowFlags flags)
    {
        lock (Gate)
        {
            bool isShown = !flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            Heaps.ReturnLargeBlocksAtOnce();
            StartVideo(isShown);
            if (isShown)
                FitOnDisplay(ref width, ref height);
            Handle = SDL_CreateWindow("Pelmarino"u8, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            context = Handle is null ? null : SDL_GL_CreateContext(Handle);
            if (context is null)
                throw new PlatformException(
                    $"The game needs OpenGL 3.3, which this machine doesn't offer ({SDL_GetError()})."
                );
            Graphics = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
            FollowSize();
        }
    }

    public GlGraphics Graphics { get; }

    internal SDL_Window* Handle { get; }

    internal float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode
        && mode is not null
        && mode->refresh_rate >= 30
            ? mode->refresh_rate
            : 60;

    Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>A window for pictures and measurements, which never waits for the display. A hidden one needs none.</summary>
    public static Window OfSize(int width, int height, bool isShown)
    {
        var window = new Window(width, height, isShown ? 0 : SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        Graphics.Present((int)PixelSize.X, (int)PixelSize.Y);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        lock (Gate)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(Handle);
        }
    }

    internal void FollowSize()
    {
        Vector2 fitted = Screen.Size * Zoom(PixelSize);
        Graphics.Resize(Math.Max(1, (int)MathF.Round(fitted.X)), Math.Max(1, (int)MathF.Round(fitted.Y)));
    }

    /// <summary>From window coordinates, as the mouse reports them.</summary>
    internal Vector2 PointToScreen(float x, float y) =>
        ShareToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle) / PixelSize);

    /// <summary>From a share of the window's width and height, as a finger reports it.</summary>
    internal Vector2 ShareToScreen(Vector2 share) =>
        Screen.Center + new Vector2(share.X - .5f, .5f - share.Y) * PixelSize / Zoom(PixelSize);

    internal void SetIcon(Pixels icon)
    {
        fixed (byte* bytes = icon.Bytes)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)bytes,
                icon.Width * 4
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    static float Zoom(Vector2 room) => MathF.Min(room.X / Screen.Width, room.Y / Screen.Height);

    static void StartVideo(bool isShown)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Left to itself SDL falls back to a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, isShown ? "x11,wayland"u8 : "offscreen"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Never unloaded: a driver leaves hooks in each thread that has drawn, which run when that thread ends.
        SDL_GL_LoadLibrary((byte*)null);
    }

    static void FitOnDisplay(ref int width, ref int height)
    {
        SDL_Rect room;
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return;
        float zoom = MathF.Min(MathF.Max(1, SDL_GetDisplayContentScale(display)), Zoom(new(room.w, room.h)));
        (width, height) = ((int)(width * zoom), (int)(height * zoom));
    }
}
