namespace Pelmarino.Game;

/// <summary>Which way round a screen is held.</summary>
public enum ScreenOrientation
{
    Unknown = 0,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}

public sealed partial class GamePhotoSceneBgController
{
    const int CameraFramesPerSecond = 12;
    const float CameraPatienceSeconds = 5;

    /// <summary>A front camera's picture rests turned over, which with its reversal makes it a mirror.</summary>
    static readonly Vector3 TurnedOver = new(180, 0, 0);

    public Shader? backCameraShader,
        frontCameraShader;

    LiveCamera? mCurrWebCamTexture,
        mNextWebCamTexture;
    TextureWidget? mCameraBackground;
    ScreenOrientation mCurrScreenOrientation;

    /// <summary>Before the first start, it is the opposite of the camera to start.</summary>
    public bool mCurrIsForeCamera { get; private set; }

    public bool CameraIsSwitching { get; private set; }

    /// <summary>False after a start or a flip whose camera was refused or gave no picture.</summary>
    public bool CameraIsRunning => mCurrWebCamTexture is not null;

    public Entity? CurrCameraBackgroundTrans => mCameraBackground?.Entity;

    /// <summary>The angles at which the current camera's picture rests.</summary>
    public Vector3 CameraAngles => mCurrIsForeCamera ? TurnedOver : Facing;

    public static bool CanSwitchCamera =>
        Device is { ForeWebCamDeviceName.Length: > 0, BackWebCamDeviceName.Length: > 0 };

    static GamePluginManager Device => GamePluginManager.ShareManager;

    public void InitCameraBackground()
    {
        CleanCameraBackground();
        mCameraBackground = GenerateBackgroundUITexture(0);
        mCurrScreenOrientation = ScreenOrientation.Unknown;
        mCurrIsForeCamera = !string.IsNullOrEmpty(Device.BackWebCamDeviceName);
    }

    public void CleanCameraBackground()
    {
        mCameraBackground?.Entity.Destroy();
        mCameraBackground = null;
        Close(ref mCurrWebCamTexture);
        Close(ref mNextWebCamTexture);
    }

    /// <summary>Flips over to the other side's camera.</summary>
    /// <param name="pIsForced">For the first start, which has no picture to turn away and needs no second camera.</param>
    public Steps SwitchCamera(float pDuration, bool pIsForced)
    {
        if (mCameraBackground is not { } widget || !pIsForced && !CanSwitchCamera)
            yield break;
        CameraIsSwitching = true;
        if (!pIsForced)
        {
            mCurrWebCamTexture?.IsPaused = true;
            yield return Wait.For(RotateBackground(widget.Entity, pDuration / 2, CameraAngles, EdgeOn));
            (widget.Texture, widget.Enabled) = (null, false);
            Close(ref mCurrWebCamTexture);
        }

        yield return Wait.For(PrepareNextWebCamTexture(!mCurrIsForeCamera));
        (mCurrWebCamTexture, mNextWebCamTexture) = (mNextWebCamTexture, null);
        (mCurrIsForeCamera, mCurrScreenOrientation) = (!mCurrIsForeCamera, ScreenOrientation.Unknown);
        if (mCurrWebCamTexture is { } camera)
        {
            if ((mCurrIsForeCamera ? frontCameraShader : backCameraShader) is { } shader)
                widget.Material = new(shader);
            (widget.Texture, widget.Enabled) = (camera.Texture, true);
            LumoGlobalDefs.NormalizeUITextureUVRect(widget, useParentScale: true);
            yield return Wait.For(RotateBackground(widget.Entity, pDuration / 2, EdgeOn, CameraAngles));
        }
        CameraIsSwitching = false;
    }

    /// <summary>Keeps the camera's picture upright, however the screen is held and the camera is built in.</summary>
    public void UpdateCameraBackgroundTextureDirection(ScreenOrientation pOrientation)
    {
        if (mCameraBackground is null || pOrientation == mCurrScreenOrientation)
            return;
        mCurrScreenOrientation = pOrientation;
        bool isReversed = mCurrIsForeCamera ? Device.FrontFacingCameraIsReversed : Device.BackFacingCameraIsReversed;
        float sign = isReversed == (pOrientation == ScreenOrientation.LandscapeRight) ? 1 : -1;
        mCameraBackground.Entity.Scaled(sign, sign);
        Log.Info($"GamePhotoSceneBgController->UpdateCameraBackgroundTextureDirection: {pOrientation}, scale {sign}");
    }

    static void Close(ref LiveCamera? camera)
    {
        camera?.Dispose();
        camera = null;
    }

    /// <summary>Starts a camera and waits for its first picture. Without one it leaves no next camera.</summary>
    Steps PrepareNextWebCamTexture(bool pIsForeCamera)
    {
        if ((pIsForeCamera ? Device.ForeWebCamDeviceName : Device.BackWebCamDeviceName) is not { Length: > 0 } name)
            yield break;
        Vector2 size = Vector2.Truncate(Screen.Size * Device.ScreenshotScaleRatio);
        Log.Warning(
            $"GamePhotoSceneBgController->PrepareNextWebCamTexture: {name}, {(pIsForeCamera ? "front" : "back")}, {size.X} x {size.Y}, {CameraFramesPerSecond} fps"
        );
        if (Runtime.Current.Host.Webcams.Open(name, (int)size.X, (int)size.Y, CameraFramesPerSecond) is not { } feed)
            yield break;

        LiveCamera camera = mNextWebCamTexture = new(feed);
        for (float waited = 0; !camera.HasPicture && !camera.IsRefused && waited < CameraPatienceSeconds; )
        {
            yield return Wait.EndOfFrame;
            waited += Clock.RealDelta;
            camera.Refresh();
        }
        if (!camera.HasPicture)
            Close(ref mNextWebCamTexture);
    }

    // A camera may change the shape of its pictures as it runs.
    void ShowNewCameraPicture()
    {
        if (mCurrWebCamTexture?.Refresh() == true)
            LumoGlobalDefs.NormalizeUITextureUVRect(mCameraBackground!, useParentScale: true);
    }
}
