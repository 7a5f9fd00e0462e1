/*
 * Runs one photo from start to finish as a single sequence of steps in CaptureScreenshot. OnStart
 * launches it; it renders the camera, writes the file, flashes, waits its turn among popups and
 * shows the preview. It then polls mPreviewPopupIsShowing, which the preview's closing code or
 * OnLateUpdate clears, and afterwards cleans up and raises the finished event.
 */
namespace Pelmarino.Game;

/// <summary>Takes one photo as soon as it starts, shows it, lets the player save it, and destroys itself.</summary>
public sealed partial class GameScreenshotCapture : Component
{
    const float MaskSeconds = .3f;

    public Sound? captureSound;
    public required TextureWidget flashTexture;
    public required Template previewPopupObjectPrefab;

    /// <summary>Null is the stage camera.</summary>
    public Camera? targetCamera;

    /// <summary>Ends the preview as soon as it shows.</summary>
    public bool isAppear;

    GameMainController mMainController = null!;
    bool mFileIsWritten;

    public delegate void OnScreenshotProcessFinished(bool bSaveNewPhoto);

    /// <summary>Raised once, when the preview has gone.</summary>
    public event OnScreenshotProcessFinished? onScreenshotProcessFinished;

    public Color flashColor
    {
        get => flashTexture.Color;
        set => flashTexture.Color = value;
    }

    public void SetTargetCamera(Camera pCam) => targetCamera = pCam;

    /// <summary>
    /// Goes the same way as the close button, so it does nothing while the preview isn't ready.
    /// </summary>
    public void ProcessBackEvent() => OnPopupOutsideClicked();

    protected override void OnStart()
    {
        mMainController = GameMainController.SharedController;
        IsSaveToAlbum = false;
        Run(CaptureScreenshot());
    }

    protected override void OnLateUpdate()
    {
        if (!isAppear || !mPreviewPopupIsShowing)
            return;
        // Clearing the flag is enough: the waiting loop in CaptureScreenshot sees it and destroys
        // the popup.
        mPreviewPopupIsShowing = false;
        mMainController.ScreenFadeMask(Color.Clear, MaskSeconds);
    }

    Steps CaptureScreenshot()
    {
        // Stays on through the whole sequence and is turned off together with the popup flag at
        // the end.
        mMainController.MainScreenMask.ColliderEnabled = true;
        yield return Wait.EndOfFrame;

        // A 1920 by 1080 screen at a ratio of .5 gives a 960 by 540 photo; fractions are cut off
        // by the casts.
        Vector2 size = Screen.Size * GamePluginManager.ShareManager.ScreenshotScaleRatio;
        Texture photo = CaptureScreen(targetCamera ??= mMainController.SceneMainCamera, (int)size.X, (int)size.Y);
        WriteScreenshot(photo);
        if (mMainController.MusicIsOn)
            Entity.Require<Speaker>().PlayOneShot(captureSound);
        yield return Wait.For(Flash());

        // Waits for any other popup to go, then claims the flag with no yield in between, so that
        // no other steps can claim it first.
        while (mMainController.ScreenPopupIsShowing)
            yield return Wait.EndOfFrame;
        mMainController.ScreenPopupIsShowing = true;
        Entity popup = ShowPreview(photo);
        while (mPreviewPopupIsShowing)
            yield return Wait.EndOfFrame;

        // The popup displays the photo, so it goes before the texture is unloaded.
        popup.Destroy();
        Resources.Unload(photo);
        Entity.Destroy();
        mMainController.ScreenPopupIsShowing = mMainController.MainScreenMask.ColliderEnabled = false;
        onScreenshotProcessFinished?.Invoke(isSavePhoto);
    }

    void WriteScreenshot(Texture photo)
    {
        string path = mMainController.ScreenshotPath;
        // The result is kept because the album save passes a null path when this write failed.
        mFileIsWritten = Disk.TryWrite(path, photo.ReadPixels().EncodePng());
        if (mFileIsWritten)
            Log.Info($"GameScreenshotCapture->CaptureScreenshot: save screenshot to {path}");
    }

    Steps Flash()
    {
        ClipPlayer player = Entity.Require<ClipPlayer>();
        flashTexture.Entity.Active = true;
        player.Play(CaptureLayout.FlashClip);
        // The wait takes its length from the clip itself, so changing the clip's duration needs no
        // change here.
        yield return Wait.Seconds(player[CaptureLayout.FlashClip]!.Length);
        flashTexture.Entity.Active = false;
    }
}
