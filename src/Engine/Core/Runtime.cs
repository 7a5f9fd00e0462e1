using System.Collections.Concurrent;

namespace Pelmarino.Engine;

/// <summary>One whole game: its entities, clock, chance, preferences and singletons.</summary>
public sealed class Runtime : IDisposable
{
    // The one static that changes: it says which game this thread is running, so that several can run side by side.
    [ThreadStatic]
    static Runtime? current;

    readonly Dictionary<Type, object> shared = [];
    readonly ConcurrentQueue<Action> arrivals = [];
    bool isDisposed;

    public Runtime(IHost host, int seed)
    {
        Host = host;
        Random = new Random(seed);
        CosmeticRandom = new Random(~seed);
        current = this;
        Preferences = new PreferenceFile(Path.Combine(host.Folders.Data, "preferences.json"));
        Content = new ContentFolder(host.Folders.Content);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>Raised for an exception in a component or sequence, and for a missing resource. The frame goes on.</summary>
    public event Action<string>? Faulted;

    public IHost Host { get; }

    /// <summary>Null on a host without device services.</summary>
    public INativeBridge? Device { get; set; }

    public InputQueue Input { get; } = new();

    public PreferenceFile Preferences { get; }

    public ContentFolder Content { get; }

    public bool HasFocus { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Why the game can't go on, in words for the player; null while it can.</summary>
    public string? FatalError { get; private set; }

    internal World World { get; } = new();

    internal FrameTime Time { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Random Random { get; }

    /// <summary>Chance for looks alone, so that changing an effect doesn't change what a seed plays.</summary>
    internal Random CosmeticRandom { get; }

    /// <summary>Makes this the game that the static accessors reach on this thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>This game's one instance of a class, made on first use. It stands in for every mutable static.</summary>
    public T Shared<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>What was last provided under this type; a destroyed component counts as none.</summary>
    public T? Find<T>()
        where T : class =>
        shared.TryGetValue(typeof(T), out object? found) && found is not Component { IsDestroyed: true }
            ? (T)found
            : null;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    /// <summary>Registers a singleton or a service. One that is disposable is disposed of with the game.</summary>
    public T Provide<T>(T instance)
        where T : class => (T)(shared[typeof(T)] = instance);

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => arrivals.Enqueue(action);

    /// <summary>Delivers a message to the receivers on the entity of that name, at the start of the next frame.</summary>
    public void SendMessage(string entityName, string method, string text) =>
        Post(() =>
        {
            if (Entity.Find(entityName)?.GetAll<IMessageReceiver>().Any(r => r.Receive(method, text)) != true)
                Log.Warning($"Runtime::SendMessage: nothing on \"{entityName}\" takes \"{method}\".");
        });

    /// <summary>Plays one frame that lasts the given real time.</summary>
    public void Step(float seconds, bool draw = true)
    {
        current = this;
        Time.Advance(seconds);

        for (int waiting = arrivals.Count; waiting > 0 && arrivals.TryDequeue(out Action? arrival); waiting--)
            Guard(arrival, null);
        World.StartNewComponents();

        Shared<PhysicsWorld>().Advance(Time.Delta);

        Shared<InputState>().Take(Input);
        Shared<PointerRouter>().Route();
        GestureRecognizer.RecognizeAll();

        World.StartNewComponents();
        World.Each(static component => component.OnUpdate());
        Shared<Tweener>().Advance();
        Scheduler.RunDelayedCalls();
        Scheduler.Resume(atFrameEnd: false);

        World.StartNewComponents();
        World.Each(static component => component.OnAnimate());
        World.Each(static component => component.OnLateUpdate());
        World.StartNewComponents();

        if (draw)
            Draw();

        Scheduler.Resume(atFrameEnd: true);
        World.RemoveDestroyed();
        Shared<LevelLoader>().LoadRequested();
    }

    /// <summary>Draws the game as it stands, without moving it on.</summary>
    public void Draw()
    {
        current = this;
        if (Host.Graphics is not null)
            Shared<Canvas>().DrawCameras();
    }

    /// <summary>Sends the game to the background, where it saves and falls silent, or brings it back.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        current = this;
        HasFocus = hasFocus;
        Host.Mixer?.IsPaused = !hasFocus;
        World.Each(component => component.OnAppFocus(hasFocus));
        World.Each(component => component.OnAppPaused(!hasFocus));
        if (hasFocus)
            return;
        Input.ReleaseAll();
        Preferences.Flush();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the game with a message for the player and a failing exit code.</summary>
    public void Abort(string message)
    {
        FatalError ??= message;
        QuitRequested = true;
        Report(message);
    }

    /// <summary>Tells the components that the game quits, saves, and lets go of what the game holds.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        current = this;
        World.Each(static component => component.OnAppQuit());
        Preferences.Flush();
        foreach (IDisposable service in shared.Values.OfType<IDisposable>().Distinct().ToArray())
            service.Dispose();
    }

    /// <summary>Logs a fault of the game's own, which fails a test.</summary>
    public void Report(string fault)
    {
        Log.Error(fault);
        Faulted?.Invoke(fault);
    }

    internal void Report(Exception exception, Entity? place)
    {
        if (exception is ContentException)
            Abort(exception.Message);
        else
            Report($"{place?.Path ?? "Runtime"}: {exception}");
    }

    internal void Guard(Action action, Entity? place) => Guard(static action => action(), action, place);

    /// <summary>Calls an action, reporting an exception as a fault at an entity rather than letting it through.</summary>
    public void Guard<T>(Action<T> action, T argument, Entity? place)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Report(exception, place);
        }
    }
}
