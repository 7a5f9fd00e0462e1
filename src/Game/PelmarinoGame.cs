namespace Pelmarino.Game;

/// <summary>Puts the game together on a host.</summary>
public static class PelmarinoGame
{
    /// <summary>Makes a game that shows its start level in its first frames.</summary>
    public static Runtime Start(IHost host, Settings settings, int seed)
    {
        var runtime = new Runtime(host, seed);
        runtime.Provide(settings);
        runtime.Input.PassesDeveloperKeys = settings.DeveloperKeys;
        return runtime;
    }
}
