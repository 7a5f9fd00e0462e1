namespace Pelmarino.Services;

public sealed partial class QarnEventSystem
{
    readonly Dictionary<Camera, Layer> cameraEventMasks = [];
    bool touchesBlocked;

    public event Action<bool>? OnBlockTouchesEvent,
        onBlockTouches;

    /// <summary>Keeps the pointer from the game's whole UI. What the device shows over the game stays touchable.</summary>
    public void BlockTouches()
    {
        SetBlocked(true);
        foreach (Camera camera in Camera.All)
            if (TakesGameTouches(camera))
            {
                cameraEventMasks.TryAdd(camera, camera.EventMask);
                camera.EventMask = Layer.None;
            }
    }

    public void UnblockTouches()
    {
        SetBlocked(false);
        foreach (var (camera, mask) in cameraEventMasks)
            camera.EventMask = mask;
        cameraEventMasks.Clear();
    }

    // A scene or a level that arrives meanwhile brings cameras of its own.
    protected override void OnLateUpdate()
    {
        for (int i = 0; touchesBlocked && i < Camera.All.Count; i++)
            if (TakesGameTouches(Camera.All[i]))
                BlockTouches();
    }

    static bool TakesGameTouches(Camera camera) => camera.EventMask is not (Layer.None or Layer.Overlay);

    void SetBlocked(bool isBlocked)
    {
        OnBlockTouchesEvent?.Invoke(isBlocked);
        onBlockTouches?.Invoke(isBlocked);
        touchesBlocked = isBlocked;
    }
}
