using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pelmarino.Desktop;

/// <summary>Runs a game in its window until it quits: events in, a frame out, and sleep in between.</summary>
public sealed unsafe class GameLoop(Window window, Runtime game)
{
    readonly InputTranslator input = new(window, game.Input);
    readonly Stopwatch clock = Stopwatch.StartNew();

    string shownLevel = "";

    /// <summary>The log's line for the first frame of a level.</summary>
    public static string Showing(string level) => $"GameLoop::Run: showing {level}";

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        if (Resources.Texture("window_icon") is { } icon)
            window.SetIcon(icon.ReadPixels());

        TimeSpan lastFrame = clock.Elapsed;
        while (!game.QuitRequested)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
            if (game.HasFocus)
            {
                TimeSpan now = clock.Elapsed;
                PlayFrame(now - lastFrame);
                lastFrame = now;
                LimitFrameRate(now);
            }
            else if (!game.QuitRequested && SDL_WaitEvent(null))
                lastFrame = clock.Elapsed;
        }
    }

    void PlayFrame(TimeSpan length)
    {
        string level = Levels.Current;
        game.Step((float)length.TotalSeconds);
        window.Present();
        if (level != shownLevel)
            Log.Info(Showing(shownLevel = level));
    }

    // Some displays ignore vsync. The limit lies a little above their rate, so that it never fights one that works.
    void LimitFrameRate(TimeSpan frameStart)
    {
        TimeSpan left = TimeSpan.FromSeconds(.95 / window.RefreshRate) - (clock.Elapsed - frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                game.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                game.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                game.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FollowSize();
                break;
            case SDL_EVENT_WINDOW_EXPOSED when !game.HasFocus:
                game.Draw();
                window.Present();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN when !game.HasFocus:
                // Not every desktop gives the focus to a window that is clicked, but a child who clicks wants to play.
                game.SetFocus(true);
                input.Translate(happened);
                break;
            default:
                if (game.HasFocus)
                    input.Translate(happened);
                break;
        }
    }

    static void QuitInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
