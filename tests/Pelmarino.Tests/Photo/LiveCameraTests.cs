/*
 * Plays the photo studio against staged webcams and checks which camera runs, how its picture lies
 * on the screen, and what is left after a failure, a refusal or an exit. Each test hands its own
 * StagedWebcams to StudioVisit.Start, gets back a player already in the studio and presses buttons
 * there. The outcome is read mainly from webcams.Running, which holds the names of the cameras in
 * use.
 */
using Pelmarino.Services;
using static Pelmarino.Game.GameButtonId;
using static Pelmarino.Game.GamePhotoSceneBgController;

namespace Pelmarino.Tests;

public class LiveCameraTests
{
    static readonly WebcamInfo Front = new("front", true),
        Back = new("back", false);

    [Fact]
    public void TwoCamerasTakeTurnsUprightAndOnlyTheFrontOneIsAMirror()
    {
        // Front is listed first, yet the back camera is expected to open first. Drawing is on
        // because this test reads pixels.
        var webcams = new StagedWebcams(Front, Back);
        using Player player = StudioVisit.Start(webcams, draws: true);
        foreach (
            var (button, camera) in new[]
            {
                (Photo_ModeSwitch, Back),
                (Photo_CameraSwitch, Front),
                (Photo_CameraSwitch, Back),
            }
        )
        {
            Press(player, button);
            Assert.Equal([camera.Name], webcams.Running);

            Pixels screen = player.Look();
            // The samples run (250,250), (1100,250), (250,520), (1100,520), and one corner of the
            // picture is red. The back camera lights the first sample and the mirrored front one
            // the second; an upside-down picture would light one of the last two.
            int[] lit =
            [
                .. from y in new[] { 250, 520 } from x in new[] { 250, 1100 } select (int)MathF.Round(screen[x, y].R),
            ];
            Assert.Equal(camera.IsFrontFacing ? [0, 1, 0, 0] : [1, 0, 0, 0], lit);
        }
    }

    [Fact]
    public void OneCameraHasNoFlipAndTheRingWaitsAsItWas()
    {
        var webcams = new StagedWebcams(Front);
        using Player player = StudioVisit.Start(webcams);
        string? picture = player.StudioPicture;
        Press(player, Photo_ModeSwitch);
        Assert.Equal([Front.Name], webcams.Running);
        Assert.All([Photo_CameraSwitch, Photo_ImageAlbum, Photo_ImageNext], id => Assert.Null(Player.Reachable(id)));

        // The long drag would scroll the ring in picture mode, so the unchanged picture at the end
        // proves that the ring ignored it.
        player.Drag(new Vector2(1100, 300)).Onto(new Vector2(200, 300));
        player.Tap(Common_Shoot);
        player.SavePhoto();
        player.PressKey(Key.Back);
        player.WaitForStudio();
        Press(player, Photo_ModeSwitch);
        Assert.Empty(webcams.Running);
        Assert.Equal(
            (picture, 1, false),
            (player.StudioPicture, player.AlbumFiles.Length, StudioVisit.ShowsNewPhotoTip)
        );
    }

    [Theory]
    [InlineData(WebcamTrouble.NoCamera, false)]
    [InlineData(WebcamTrouble.WillNotOpen, false)]
    [InlineData(WebcamTrouble.Refused, false)]
    [InlineData(WebcamTrouble.Silent, false)]
    [InlineData(WebcamTrouble.Silent, true)]
    public void ACameraThatShowsNothingBringsTheAlertAndThePictures(WebcamTrouble trouble, bool onFlip)
    {
        StagedWebcams webcams = trouble == WebcamTrouble.NoCamera ? new() : new(Front, Back);
        using Player player = StudioVisit.Start(webcams);
        if (onFlip)
            Press(player, Photo_ModeSwitch);
        // Set only after the optional first press, so in the flip case the first camera opens
        // normally and the second one fails.
        webcams.Trouble = trouble;
        player.Tap(onFlip ? Photo_CameraSwitch : Photo_ModeSwitch);

        // A silent camera reports no error and is only given up after a while, hence the longer
        // limit.
        Entity ok = player.WaitFor("Alert Button 1", within: trouble == WebcamTrouble.Silent ? 6.5f : 1);
        player.Wait(.6f);
        player.Tap(ok);
        player.WaitForStudio();
        Assert.Equal(BackgroundMode.ImageMode, player.Studio.mBackgroundController.CurrBackgroundMode);
        Assert.Empty(webcams.Running);
        player.WaitFor(Photo_ImageAlbum);
    }

    [Fact]
    public void WithoutPermissionNoCameraIsOpened()
    {
        var webcams = new StagedWebcams(Front);
        using Player player = StudioVisit.Start(webcams, denied: AndroidPermissionsWrapper.Camera);
        Press(player, Photo_ModeSwitch);
        Assert.Empty(webcams.Running);
        Assert.NotNull(Player.Reachable(Photo_ImageAlbum));
    }

    [Theory]
    [InlineData(.1f)]
    [InlineData(.4f)]
    [InlineData(2)]
    public void LeavingAtAnyMomentReleasesTheCamera(float seconds)
    {
        var webcams = new StagedWebcams(Front);
        using Player player = StudioVisit.Start(webcams);
        // A plain tap, since Press would wait for the studio to settle and the exit could no
        // longer fall into the opening.
        player.Tap(Photo_ModeSwitch);
        player.Wait(seconds);
        player.PressKey(Key.Back);
        player.WaitForScene(GameSceneId.Map);
        Assert.Empty(webcams.Running);
    }

    [Fact]
    public void QuittingReleasesTheCamera()
    {
        var webcams = new StagedWebcams(Front);
        // The block disposes of the player before the last check, which is what stands for
        // quitting here.
        using (Player player = StudioVisit.Start(webcams))
        {
            Press(player, Photo_ModeSwitch);
            Assert.Single(webcams.Running);
        }
        Assert.Empty(webcams.Running);
    }

    static void Press(Player player, GameButtonId button)
    {
        player.Tap(button);
        player.Wait(.2f);
        player.WaitForStudio();
    }
}
