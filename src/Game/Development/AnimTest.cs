namespace Pelmarino.Game;

/// <summary>For trying clips out: put on a model, it plays them in turn, from the fourth on.</summary>
public sealed class AnimTest : Component
{
    public required string[] animNames;

    int pIdex = 3;
    float pTime;

    protected override void OnStart() => PlayNext();

    protected override void OnUpdate()
    {
        if (Clock.Time > pTime)
            PlayNext();
    }

    void PlayNext()
    {
        if (animNames.Length == 0)
            return;
        pIdex %= animNames.Length;
        pTime = Clock.Time + (Entity.Require<ClipPlayer>().Play(animNames[pIdex++])?.Length ?? 0);
    }
}
