/*
 * Moves the studio between the ring of pictures and the live camera, and brings in pictures from
 * the album. A change of mode turns the old background edge-on, releases what it no longer needs,
 * and turns the new one in. Mode stays ModeSwitch meanwhile and takes its final value only at the
 * end. A camera that gives no picture leads back to image mode through SwitchCamera.
 */
using static Pelmarino.Game.GamePhotoSceneBgController;

namespace Pelmarino.Game;

public sealed partial class GamePhotoSceneManager
{
    /// <summary>
    /// The controller halves a camera duration between turning out and turning in: a flip spends 1
    /// second on each, and a first start, with nothing to turn out, .25 on turning in.
    /// </summary>
    const float QuickTurnSeconds = .2f,
        TurnSeconds = 1,
        CameraStartSeconds = .5f,
        CameraFlipSeconds = 2;

    static GamePluginManager mPluginManager => GamePluginManager.ShareManager;

    Steps SwitchToImageMode()
    {
        yield return Wait.EndOfFrame;
        Mode = BackgroundMode.ModeSwitch;
        GamePhotoSceneBgController backgrounds = mBackgroundController;
        // After a failed start there is no picture to turn away, so this second is skipped.
        if (backgrounds is { CameraIsRunning: true, CurrCameraBackgroundTrans: { } camera })
            yield return Wait.For(RotateBackground(camera, TurnSeconds, backgrounds.CameraAngles, EdgeOn));
        // Must follow the turn, since it destroys the widget being turned.
        backgrounds.CleanCameraBackground();

        ShowButtonsOf(BackgroundMode.ImageMode);
        yield return Wait.For(backgrounds.SwitchToImageMode(TurnSeconds, EdgeOn, Facing, needCleaned: false));
        Mode = BackgroundMode.ImageMode;
        updateNewPhotoTipState();
    }

    Steps SwitchToCameraMode()
    {
        var permission = new PermissionRequest(AndroidPermissionsWrapper.Camera);
        yield return Wait.For(permission.Ask());
        if (!permission.WasRefused)
            yield return Wait.For(SwitchToCameraModeCoroutine());
    }

    Steps SwitchToCameraModeCoroutine()
    {
        yield return Wait.EndOfFrame;

        // The player may have started something else while the permission was being asked for.
        if (!AllowUITouch || Mode != BackgroundMode.ImageMode)
            yield break;
        if (!LumoPlatformSpecialSettings.CameraDeviceIsAvailable)
        {
            // Shown before Mode changes, so the pictures stay in place and usable.
            yield return Wait.For(ShowNoCameraAlert());
            yield break;
        }

        Mode = BackgroundMode.ModeSwitch;
        Entity picture = mBackgroundController.CurrImageBackgroundTrans;
        yield return Wait.For(RotateBackground(picture, QuickTurnSeconds, Facing, EdgeOn));
        // The holder is kept for later, so it gets its resting angles back. The next call hides it
        // before another frame, so it isn't seen facing again.
        picture.LocalAngles = Facing;
        mBackgroundController.CleanPreloadedImageBackground();

        ShowButtonsOf(BackgroundMode.CameraMode);
        mBackgroundController.InitCameraBackground();
        // Forced, because a device with a single camera would otherwise be turned down.
        yield return Wait.For(SwitchCamera(CameraStartSeconds, isForced: true));
    }

    /// <summary>Starts or flips the camera, and goes back to the pictures if it shows nothing.</summary>
    Steps SwitchCamera(float seconds, bool isForced)
    {
        yield return Wait.For(mBackgroundController.SwitchCamera(seconds, isForced));
        // Also true when a flip was declined for want of a second camera, since the current one
        // keeps running.
        if (mBackgroundController.CameraIsRunning)
        {
            Mode = BackgroundMode.CameraMode;
            yield break;
        }
        Mode = BackgroundMode.ModeSwitch;
        // Not waited for, so the pictures return behind the alert.
        Run(ShowNoCameraAlert());
        yield return Wait.For(SwitchToImageMode());
    }

    static Steps ShowNoCameraAlert() =>
        mPluginManager.AlertViewShow(
            Localization.Get("txt_prompt_title_info"),
            Localization.Get("txt_prompt_info_camera_not_available"),
            Localization.Get("txt_prompt_button_ok")
        );

    public Steps SelectImageFromAlbum()
    {
        var permission = new PermissionRequest(AndroidPermissionsWrapper.ReadMediaImages);
        if (!permission.IsGranted)
        {
            Log.Warning("Requesting storage permissions.");
            yield return Wait.For(permission.Ask());
            // Asking takes time, so touch must still be allowed when the answer comes.
            if (permission.WasRefused || !AllowUITouch)
                yield break;
            Log.Warning("Has storage permissions.");
        }
        yield return Wait.For(ShowAlbumCoroutine());
    }

    Steps ShowAlbumCoroutine()
    {
        mBackgroundController.AlbumPictureIsProcessing = true;
        yield return Wait.For(mPluginManager.PhotoAlbumPickImage(ImageBackgroundPickedFromPhotoAlbum));
    }

    void ImageBackgroundPickedFromPhotoAlbum(LumoTextureRefData? pTextureData)
    {
        // Null changes nothing. Otherwise this only starts the change, which waits for the ring to
        // rest, so the flag below can clear before the picture shows.
        mBackgroundController.SetImage(pTextureData);
        mBackgroundController.AlbumPictureIsProcessing = false;
    }
}
