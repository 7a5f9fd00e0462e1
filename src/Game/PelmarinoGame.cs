using Pelmarino.Device;

namespace Pelmarino.Game;

/// <summary>Puts the game together on a host.</summary>
public static class PelmarinoGame
{
    /// <summary>Makes a game that shows its start level in its first frames.</summary>
    /// <param name="withDevice">False leaves out the album, alerts and everything else that a phone would supply.</param>
    public static Runtime Start(IHost host, Settings settings, int seed, bool withDevice = true)
    {
        var runtime = new Runtime(host, seed);
        runtime.Provide(settings);
        runtime.Input.PassesDeveloperKeys = settings.DeveloperKeys;
        if (withDevice)
            DesktopDevice.Attach(runtime);

        Levels.Register(LumoGlobalSplash.StartLevel, MainLevel.Level, MainLevel.Empty);
        Resources.Register(CaptureLayout.Template);
        foreach (GameSceneData scene in GameScenes.All)
        {
            Resources.Register(scene.Templates);
            Levels.Register(scene.Levels);
        }
        Levels.Load(0);
        return runtime;
    }
}
