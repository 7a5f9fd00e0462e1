using System.Runtime.CompilerServices;
using Pelmarino.Desktop;

namespace Pelmarino.Playtest;

/// <summary>Plays a game in a fresh folder, on a manual clock. It may look at anything, but acts only through the host's input.</summary>
public sealed partial class Player : IDisposable
{
    readonly Func<Player, Runtime> start;
    readonly string folder = Directory.CreateTempSubdirectory("pelmarino-").FullName;

    public Player(PlayOptions? options, Func<Player, Runtime> start)
    {
        (Options, this.start) = (options ?? new(), start);
        FrameSeconds = 1 / Options.FramesPerSecond;
        if (Options.Draws || Options.Shots is not null)
            Window = Window.OfSize(
                (int)MathF.Round(Options.Height * Screen.Size.X / Screen.Height),
                Options.Height,
                Options.IsShown
            );
        Host = new(Folders.Under(folder, Options.Content)) { Graphics = Window?.Graphics, Locale = Options.Locale };
        Options.Prepare?.Invoke(Host);
        Game = Start();
    }

    public PlayOptions Options { get; }

    public HeadlessHost Host { get; }

    public Runtime Game { get; private set; }

    /// <summary>Null unless it draws.</summary>
    public Window? Window { get; }

    public float FrameSeconds { get; set; }

    /// <summary>Stands in for the plain undrawn frame, for those who want to draw or measure each.</summary>
    public Action<float>? PlayFrame { get; set; }

    /// <summary>The names of the sounds heard so far, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Exceptions and missing resources. One fails the frame that had it, unless they are expected.</summary>
    public List<string> Faults { get; } = [];

    public bool ExpectsFaults { get; set; }

    /// <summary>Starts the whole game.</summary>
    public static Player Launch(PlayOptions? options = null) =>
        new(options, player => PelmarinoGame.Start(player.Host, player.Options.Settings, player.Options.Seed));

    /// <summary>Starts the engine with nothing in it.</summary>
    public static Player OnEmptyStage(PlayOptions? options = null) =>
        new(
            options,
            player =>
            {
                var game = new Runtime(player.Host, player.Options.Seed);
                game.Provide(player.Options.Settings);
                return game;
            }
        );

    /// <summary>Quits, and starts again over the same folder.</summary>
    public void Restart()
    {
        Game.Dispose();
        Window?.Graphics.Release(_ => true);
        Game = Start();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Now += TimeSpan.FromSeconds(FrameSeconds);
            if (PlayFrame is null)
                Game.Step(FrameSeconds, draw: false);
            else
                PlayFrame(FrameSeconds);
            CheckFaults();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    public void WaitUntil(
        Func<bool> condition,
        float within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Game.MakeCurrent();
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > within)
                throw Failure($"Waited {within} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Waits until an entity of that name is active.</summary>
    public Entity WaitFor(string name, float within = 30)
    {
        WaitUntil(() => Entity.Find(name) is not null, within, $"\"{name}\"");
        return Entity.Named(name);
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw Failure($"Expected {what}");
    }

    public void Dispose()
    {
        Game.Dispose();
        Window?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    Runtime Start()
    {
        Runtime game = start(this);
        game.Faulted += Faults.Add;
        Audio.Shared.Started += voice => Sounds.Add(voice.Sound.Name);
        return game;
    }

    void CheckFaults()
    {
        if (Faults.Count > 0 && !ExpectsFaults)
            throw new PlaytestException(
                $"{string.Join('\n', Faults.Distinct())}\n(seed {Options.Seed}, at {Clock.RealTime:0.0} s)"
            );
    }

    PlaytestException Failure(string message)
    {
        Shot("failure");
        return new($"{message} (seed {Options.Seed}, at {Clock.RealTime:0.0} s)");
    }
}
