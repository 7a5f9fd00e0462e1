namespace Pelmarino.Game;

/// <summary>What stands behind the puppy in the photo studio: a ring of pictures, or a live camera.</summary>
public sealed partial class GamePhotoSceneBgController : Component
{
    /// <summary>A background's angles when it faces the player, and when it is edge-on and so unseen.</summary>
    public static readonly Vector3 Facing = Vector3.Zero,
        EdgeOn = new(90, 0, 0);

    Template sceneBackgroundObjectPrefab = null!;
    Entity mBackgroundRootTrans = null!;

    public enum BackgroundMode
    {
        Non,
        ImageMode,
        CameraMode,
        ModeSwitch,
    }

    public BackgroundMode CurrBackgroundMode { get; set; }

    public void setPrefab(Template pSceneBackgroundObjectPrefab, Entity pBackgroundRootTrans) =>
        (sceneBackgroundObjectPrefab, mBackgroundRootTrans) = (pSceneBackgroundObjectPrefab, pBackgroundRootTrans);

    /// <summary>Turns a background about x, the short way round and slowing down.</summary>
    public static Steps RotateBackground(
        Entity pBackgroundTrans,
        float pDuration,
        Vector3 pFromEulerAngle,
        Vector3 pToEulerAngle
    )
    {
        Vector3 angles = pBackgroundTrans.LocalAngles = pFromEulerAngle;
        for (float elapsed = 0; elapsed < pDuration; )
        {
            yield return Wait.EndOfFrame;
            elapsed += Clock.Delta;
            angles.X += Maths.DeltaAngle(angles.X, pToEulerAngle.X) * Maths.Clamp01(elapsed / pDuration);
            pBackgroundTrans.LocalAngles = angles;
        }
        pBackgroundTrans.LocalAngles = pToEulerAngle;
    }

    /// <summary>Lays out the ring and turns its picture in.</summary>
    /// <param name="needCleaned">Turns the camera's picture along with it, and then closes the camera.</param>
    public Steps SwitchToImageMode(float pDuration, Vector3 pFromEulerAngle, Vector3 pToEulerAngle, bool needCleaned)
    {
        InitPreloadedImageBackground();
        if (needCleaned && CurrCameraBackgroundTrans is { } camera)
            Run(RotateBackground(camera, pDuration, pFromEulerAngle, pToEulerAngle));
        yield return Wait.For(RotateBackground(CurrImageBackgroundTrans, pDuration, pFromEulerAngle, pToEulerAngle));
        if (needCleaned)
            CleanCameraBackground();
    }

    protected override void OnUpdate() => ShowNewCameraPicture();

    protected override void OnLateUpdate() => PlaceImageBackgrounds();

    // Quitting destroys nothing, and would leave the camera to the system.
    protected override void OnAppQuit() => CleanCameraBackground();

    protected override void OnDestroyed()
    {
        CleanImageBackground();
        CleanCameraBackground();

        // A picture that was scrolled past before it had arrived is loaded, but was never anyone's to give back.
        foreach (LumoAssetRefData picture in mImageBackgroundAssetDatas)
            picture.CleanAllUnusedDatas();
    }

    /// <summary>An empty widget that spans the background root.</summary>
    TextureWidget GenerateBackgroundUITexture(int pDepth)
    {
        var widget = LumoGlobalDefs
            .AddChild(mBackgroundRootTrans, sceneBackgroundObjectPrefab)
            .Require<TextureWidget>();
        (widget.Texture, widget.Depth, widget.Size, widget.Enabled) = (null, pDepth, new(2), false);
        return widget;
    }
}
