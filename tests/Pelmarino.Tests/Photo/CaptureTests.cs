/*
 * Takes photos in the studio and follows the preview to its end, with saves that work, fail or are
 * refused. Each test starts its own StudioVisit, and most shoot, answer the preview and finish in
 * ExpectEnd, which waits for the studio and compares the album and the new-photo tip. Failures are
 * caused with real files and folders placed where the game wants to write, so the order of
 * placing, shooting and saving decides what a test proves.
 */
using Pelmarino.Services;
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Tests;

public class CaptureTests
{
    const string Failed = "txt_prompt_info_share_photo_album_failed";

    static GameMainController Controller => GameMainController.SharedController;

    /// <summary>
    /// Null when no toast is up, which is how a test sees that a save stayed silent.
    /// </summary>
    static string? ToastText => Entity.Find("Toast")?.GetBelow<Label>()?.Text;

    /// <summary>The presses are s for save, c for close and b for the back key.</summary>
    [Theory]
    [InlineData("c", 0, false)]
    [InlineData("b", 0, false)]
    [InlineData("sc", 1, false)]
    [InlineData("sb", 1, true)]
    [InlineData("sbb", 1, true)]
    [InlineData("ssb", 1, false)]
    public void APreviewSavesOnceAndReportsHowItWasLeft(string presses, int photos, bool isReported)
    {
        using Player player = StudioVisit.Start();
        player.Tap(Common_Shoot);
        // Pressed before the preview is up; it must neither leave the studio nor cancel the
        // preview awaited next.
        player.PressKey(Key.Back);
        player.WaitFor(Photo_Save);
        foreach (char press in presses)
            if (press == 'b')
                player.PressKey(Key.Back);
            else
                player.Tap(press == 's' ? Photo_Save : Common_Close);

        // Leaving by the back key after one save raises the tip, and a second press changes
        // nothing. Leaving by close, or saving twice, keeps the one photo but raises no tip.
        ExpectEnd(player, photos, isReported);
        Assert.Single(player.Sounds, "photo_shutter");
        // The tip showed .4 seconds after the return at the latest, so it has to be gone within
        // about three and a half.
        player.Wait(3.1f);
        Assert.False(StudioVisit.ShowsNewPhotoTip);
    }

    [Fact]
    public void AFailedSaveCanBeTriedAgain()
    {
        using Player player = StudioVisit.Start();
        // No folder can be made where a file of that name stands, so the save fails.
        File.WriteAllText(player.Host.Folders.Album, "A file stands where the folder should.");
        player.Tap(Common_Shoot);
        player.SavePhoto();
        Assert.Equal(Localization.Get(Failed), ToastText);
        Assert.Null(Entity.Find(CaptureLayout.SavedTick));

        // With the way clear, the same preview must save without a new shot.
        File.Delete(player.Host.Folders.Album);
        player.SavePhoto();
        Assert.NotNull(Entity.Find(CaptureLayout.SavedTick));
        player.PressKey(Key.Back);
        ExpectEnd(player, photos: 1, isReported: true);
    }

    [Fact]
    public void ARefusedSaveIsSilentAndNoSavedPhoto()
    {
        using Player player = StudioVisit.Start(denied: AndroidPermissionsWrapper.WriteExternalStorage);
        int answers = 0;
        AndroidPermissionsWrapper.Instance!.OnRequestPermissionsResultEvent += (_, _) => answers++;
        player.Tap(Common_Shoot);
        player.SavePhoto();
        player.SavePhoto();
        // The second save asks for the permission again rather than giving up after the first
        // refusal, and neither brings a toast.
        Assert.Equal((2, null), (answers, ToastText));
        player.PressKey(Key.Back);
        ExpectEnd(player, photos: 0, isReported: false);
    }

    [Fact]
    public void APhotoThatCannotBeWrittenNeverSavesTheOneBeforeIt()
    {
        using Player player = StudioVisit.Start();
        player.Tap(Common_Shoot);
        player.Tap(Common_Close);
        player.WaitForStudio();
        // A folder under this name keeps the second photo from being written, while the first
        // still lies at ScreenshotPath.
        Directory.CreateDirectory(Controller.ScreenshotPath + ".new");

        player.Tap(Common_Shoot);
        player.SavePhoto();
        // The old photo is there to be taken by mistake, so the failed toast and the empty album
        // show that it was not.
        Assert.True(File.Exists(Controller.ScreenshotPath));
        Assert.Equal(Localization.Get(Failed), ToastText);
        player.PressKey(Key.Back);
        ExpectEnd(player, photos: 0, isReported: false);
    }

    [Fact]
    public void ThePreviewWaitsForAnotherPopupAndNeedsNoMarker()
    {
        using Player player = StudioVisit.Start();
        Entity.Named(CaptureLayout.Marker).Destroy();
        // Raised before the shot, the flag stands in for another popup, and the preview must hold
        // back until it is lowered.
        Controller.ScreenPopupIsShowing = true;
        player.Tap(Common_Shoot);
        player.Wait(2);
        Assert.Null(Player.Reachable(Photo_Save));

        Controller.ScreenPopupIsShowing = false;
        player.SavePhoto();
        player.PressKey(Key.Back);
        ExpectEnd(player, photos: 1, isReported: true);
    }

    /// <summary>
    /// 250 × 86 is the smallest photo that takes the watermark; one pixel less in either direction
    /// leaves it out.
    /// </summary>
    [Theory]
    [InlineData(250, 86, true)]
    [InlineData(249, 86, false)]
    [InlineData(250, 85, false)]
    public void AWatermarkThatDoesNotFitIsLeftOut(int width, int height, bool fits)
    {
        using Player player = StudioVisit.Start();
        var capture = CaptureLayout.Template.Instantiate().Require<GameScreenshotCapture>();
        Pixels photo = capture.CaptureScreen(Controller.SceneMainCamera, width, height).ReadPixels();

        // Nothing is drawn in this game, so whatever isn't black is the watermark.
        Assert.Equal(fits, photo.Bytes.Where((_, index) => index % 4 < 3).Any(value => value > 0));
    }

    /// <summary>
    /// Checks how a visit to the preview ended, and also that it gave the studio back: a popup
    /// flag, a touchable mask or a trace of its colour left behind would fail here.
    /// </summary>
    static void ExpectEnd(Player player, int photos, bool isReported)
    {
        player.WaitForStudio();
        player.Wait(.4f);
        Assert.Equal((photos, isReported), (player.AlbumFiles.Length, StudioVisit.ShowsNewPhotoTip));
        Assert.False(Controller.ScreenPopupIsShowing || Controller.MainScreenMask.ColliderEnabled);
        Assert.Equal(0, Controller.MainScreenMask.MaskColor.A);
    }
}
