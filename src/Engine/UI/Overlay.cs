namespace Pelmarino.Engine;

/// <summary>The UI on which the device draws over the game. It stays through every level.</summary>
public sealed class Overlay : Component
{
    // Panel depths. Promotions and the like lie below both.
    public const int AlertDepth = 100;
    public const int ToastDepth = 200;

    const int CameraOrder = 1000;

    public static Entity Root => (Runtime.Current.Find<Overlay>() ?? Runtime.Current.Provide(Build())).Entity;

    static Overlay Build() =>
        new Entity("Device Overlay") { Stays = true }
            .UiRoot(CameraOrder, Layer.Overlay)
            .Add<Overlay>();
}
