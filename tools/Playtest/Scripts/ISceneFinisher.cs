namespace Pelmarino.Playtest;

/// <summary>Proves that a scene has no dead end, whatever has been done in it.</summary>
public interface ISceneFinisher
{
    GameSceneId Scene { get; }

    /// <summary>Gets into the scene from the map.</summary>
    void Enter(Player player) => player.GoTo(Scene);

    /// <summary>
    /// Plays from any state of the scene to its end, by pointer alone. Nothing is pressed when it starts and the shared
    /// pop-ups are closed, but an action may be running, the scene's own pop-up may be open, or its ending may have begun.
    /// It returns when the scene has left, or where <see cref="Player.GoTo"/> can leave it.
    /// </summary>
    void Finish(Player player);
}
