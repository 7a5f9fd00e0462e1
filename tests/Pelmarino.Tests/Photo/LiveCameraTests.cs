using Pelmarino.Services;
using static Pelmarino.Game.GameButtonId;
using static Pelmarino.Game.GamePhotoSceneBgController;

namespace Pelmarino.Tests;

public class LiveCameraTests
{
    static readonly WebcamInfo Front = new("front", true),
        Back = new("back", false);

    public enum Trouble
    {
        None,
        NoCamera,
        WillNotOpen,
        Refused,
        Silent,
    }

    [Fact]
    public void TwoCamerasTakeTurnsUprightAndOnlyTheFrontOneIsAMirror()
    {
        var webcams = new Webcams(Front, Back);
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
        var webcams = new Webcams(Front);
        using Player player = StudioVisit.Start(webcams);
        string? picture = player.StudioPicture;
        Press(player, Photo_ModeSwitch);
        Assert.Equal([Front.Name], webcams.Running);
        Assert.All([Photo_CameraSwitch, Photo_ImageAlbum, Photo_ImageNext], id => Assert.Null(Player.Reachable(id)));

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
    [InlineData(Trouble.NoCamera, false)]
    [InlineData(Trouble.WillNotOpen, false)]
    [InlineData(Trouble.Refused, false)]
    [InlineData(Trouble.Silent, false)]
    [InlineData(Trouble.Silent, true)]
    public void ACameraThatShowsNothingBringsTheAlertAndThePictures(Trouble trouble, bool onFlip)
    {
        Webcams webcams = trouble == Trouble.NoCamera ? new() : new(Front, Back);
        using Player player = StudioVisit.Start(webcams);
        if (onFlip)
            Press(player, Photo_ModeSwitch);
        webcams.Trouble = trouble;
        player.Tap(onFlip ? Photo_CameraSwitch : Photo_ModeSwitch);

        Entity ok = player.WaitFor("Alert Button 1", within: trouble == Trouble.Silent ? 6.5f : 1);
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
        var webcams = new Webcams(Front);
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
        var webcams = new Webcams(Front);
        using Player player = StudioVisit.Start(webcams);
        player.Tap(Photo_ModeSwitch);
        player.Wait(seconds);
        player.PressKey(Key.Back);
        player.WaitForScene(GameSceneId.Map);
        Assert.Empty(webcams.Running);
    }

    static void Press(Player player, GameButtonId button)
    {
        player.Tap(button);
        player.Wait(.2f);
        player.WaitForStudio();
    }

    /// <summary>Cameras that take a moment to start, and then see a white patch in their top left quarter.</summary>
    sealed class Webcams(params WebcamInfo[] devices) : IWebcams
    {
        public IReadOnlyList<WebcamInfo> Devices => devices;

        public List<string> Running { get; } = [];

        public Trouble Trouble { get; set; }

        public IWebcamFeed? Open(string name, int width, int height, int framesPerSecond)
        {
            Assert.Empty(Running);
            if (Trouble == Trouble.WillNotOpen)
                return null;
            Running.Add(name);
            return new Feed(this, name);
        }

        sealed class Feed(Webcams owner, string name) : IWebcamFeed
        {
            int framesAsked;

            public bool IsRefused => owner.Trouble == Trouble.Refused;

            public Pixels? TakeFrame()
            {
                if (owner.Trouble != Trouble.None)
                    return null;
                Pixels frame = ++framesAsked < 5 ? new(16, 16) : new(96, 72);
                for (int y = 0; y < frame.Height; y++)
                for (int x = 0; x < frame.Width; x++)
                    frame[x, y] = x < 48 && y < 36 ? Color.White : Color.Black;
                return frame;
            }

            public void Dispose() => owner.Running.Remove(name);
        }
    }
}
