namespace Pelmarino.Playtest;

/// <summary>What a game holds while it stands on the map.</summary>
/// <param name="OldScenes">Managers of scenes that are over, which something still refers to: a subscription, most likely.</param>
public readonly record struct Holdings(int Entities, int Components, int Assets, int OnTheCard, int OldScenes);

/// <summary>Goes round and round all the scenes, to see whether anything is left behind.</summary>
public sealed class SwitchRounds : IDisposable
{
    readonly Player player = Player.Launch(new() { Draws = true, Height = 192 });
    readonly List<WeakReference> visited = [];

    public int Switches => 2 * visited.Count;

    /// <summary>Visits every scene once.</summary>
    public Holdings PlayRound()
    {
        foreach (GameSceneId scene in PlayCommand.Scenes.Values.Where(scene => scene != GameSceneId.Map))
            Visit(scene);
        player.Wait(3);
        player.Look();
        player.Host.LogLines.Clear();
        player.Sounds.Clear();
        Resources.ReleaseUnused();
        GC.Collect();

        Entity[] all = [.. Entity.Roots.SelectMany(root => root.Subtree(includeInactive: true))];
        return new(
            all.Length,
            all.Sum(entity => entity.Components.Count),
            Resources.LoadedCount,
            player.Window!.Graphics.HeldCount,
            visited.Count(scene => scene.IsAlive)
        );
    }

    public void Dispose() => player.Dispose();

    void Visit(GameSceneId scene)
    {
        player.GoTo(scene);
        visited.Add(new(GameMainController.SharedController.CurSceneManager));
        player.Wait(1);
        player.Look();
        player.GoTo(GameSceneId.Map);
    }
}
