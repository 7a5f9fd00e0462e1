namespace Pelmarino.Engine;

/// <summary>A set of root entities that replaces the one before it.</summary>
public sealed record Level(string Name, Action Build);

/// <summary>A level that has been asked for.</summary>
public sealed class LevelRequest
{
    public bool IsDone { get; internal set; }
}

/// <summary>Loads levels. A load happens at the end of the frame, and of several in one frame the last counts.</summary>
public static class Levels
{
    public static bool IsLoading => Loader.Requested is not null;

    public static string Current => Loader.Current;

    static LevelLoader Loader => Runtime.Current.Shared<LevelLoader>();

    /// <summary>A level's index is its place in the order of registration.</summary>
    public static void Register(params IEnumerable<Level> levels) => Loader.Known.AddRange(levels);

    public static LevelRequest Load(int index) => Loader.Request(Loader.Known[index]);

    public static LevelRequest Load(string name) =>
        Loader.Request(
            Loader.Known.Find(level => level.Name == name)
                ?? throw new InvalidOperationException($"There is no level \"{name}\".")
        );
}

sealed class LevelLoader
{
    LevelRequest request = new();

    public List<Level> Known { get; } = [];

    public Level? Requested { get; private set; }

    public string Current { get; private set; } = "";

    public LevelRequest Request(Level level)
    {
        Requested = level;
        return request;
    }

    public void LoadRequested()
    {
        if (Requested is null)
            return;
        World world = Runtime.Current.World;
        foreach (Entity root in world.Roots.Where(root => !root.Stays))
            root.Destroy();
        world.RemoveDestroyed();

        (Level level, LevelRequest finished) = (Requested, request);
        (Requested, request, Current) = (null, new(), level.Name);
        Runtime.Current.Guard(world.Build, level.Build, null);
        finished.IsDone = true;
    }
}
