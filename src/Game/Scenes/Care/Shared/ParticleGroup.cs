namespace Pelmarino.Game;

/// <summary>Like bursts that are played in turn, so that one needn't end before the next begins.</summary>
public sealed class ParticleGroup : Component
{
    int next;

    /// <summary>What each burst sounds like, if anything.</summary>
    public GameAudioClipType? Sound { get; init; }

    public void PlayAt(Vector3 position)
    {
        Entity burst = Entity.Children[next];
        next = (next + 1) % Entity.Children.Count;
        burst.Position = position;
        burst.Require<ParticleEmitter>().Play();
    }
}
