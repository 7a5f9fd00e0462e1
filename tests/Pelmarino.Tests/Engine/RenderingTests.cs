/*
 * Draws small scenes and checks the pixels or the number of draw calls. Each test creates its own
 * player with drawing on, builds cameras and widgets, and reads the picture from the player or
 * from a render target. Places in the UI are measured from the centre with y going up, while
 * pixels count from the top left with y going down, so the middle of the default window is pixel
 * (683, 384).
 */
namespace Pelmarino.Tests;

public class RenderingTests
{
    static readonly Color Red = new(1, 0, 0),
        Green = new(0, 1, 0),
        Blue = new(0, 0, 1);

    [Fact]
    public void WidgetsAreDrawnByPanelThenDepthAndClipped()
    {
        using Player player = Player.OnEmptyStage(new() { Draws = true });
        new Entity("Camera").With(new Camera { Background = Color.Black });
        Entity ui = new Entity("UI").UiRoot(1);
        // Green has the lowest depth but sits in a higher panel, so it must still cover Red:
        // panels are compared before depths. The clip leaves it only the square from 0 to 100 in
        // both directions.
        ui.Child("Clipped").Panel(1, new Rect(0, 0, 100, 100)).Child("Green").Curtain(Green, depth: -5);
        // Red is created before Blue, so its place on top comes from depth and not from order of
        // creation. Red reaches 200 from the centre and Blue 300, which leaves the background at
        // 350.
        ui.Child("Over").Curtain(Red, depth: 2).Sized(400, 400);
        ui.Child("Under").Curtain(Blue, depth: 1).Sized(600, 600);
        player.Step();

        Pixels seen = player.Look();
        Color At(int x, int y) => seen[683 + x, 384 - y];
        Assert.Equal(
            [Green, Red, Red, Blue, Color.Black],
            [At(50, 50), At(50, -50), At(-50, 50), At(250, 0), At(350, 0)]
        );
    }

    [Theory]
    [InlineData(768)]
    [InlineData(1152)]
    public void ABackdropHeldAtTheWindowsSizeLooksAsTheWholePictureDoes(int height)
    {
        // The two pictures may differ by half a step out of 255 per byte on average, as they are
        // scaled in different ways.
        Assert.InRange(Look(mostZoom: 1).Zip(Look(mostZoom: 10), (a, b) => Math.Abs(a - b)).Average(), 0, .5);

        byte[] Look(float mostZoom)
        {
            using Player player = Player.OnEmptyStage(new() { Draws = true, Height = height });
            new Entity("Camera").With(new Camera());
            new Entity("Room").With(new Backdrop("kitchen_bg", mostZoom));
            player.Step();
            byte[] first = player.Look().Bytes;

            // Once it has stood still for two drawings, a copy kept of it is shown.
            for (int i = 0; i < 3; i++)
                player.Look();
            Assert.Equal(first, player.Look().Bytes);
            return first;
        }
    }

    [Fact]
    public void ACameraThatHidesTheScreenLeavesOutTheCamerasBeforeIt()
    {
        using Player player = Player.OnEmptyStage(new() { Draws = true });
        new Entity("Camera").With(new Camera());
        new Entity("Room").With(new Backdrop("kitchen_bg", 1));
        // Nothing in the scene is put on the layer this camera shows, so it adds no draw calls of
        // its own. An unchanged count therefore means that the earlier camera was left out.
        var cover = new Camera { Order = 1, CullingMask = Layer.Transition };
        new Entity("Cover").With(cover);
        // The last round shows that hiding can be undone.
        foreach (bool hides in new[] { false, true, false })
        {
            cover.HidesEarlier = hides;
            int before = player.Window!.Graphics.DrawCalls;
            player.Look();
            Assert.Equal(hides, player.Window.Graphics.DrawCalls == before);
        }
    }

    [Fact]
    public void APictureSeenSmallIsDrawnFromASmallerCopyUntilItIsWholeAgain()
    {
        using Player player = Player.OnEmptyStage(new() { Draws = true });
        new Entity("Camera").With(new Camera { Background = Color.Black });
        Entity ui = new Entity("UI").UiRoot(1);

        // Stripes a pixel wide, a texel to a pixel: a copy with half the pixels makes them grey.
        var stripes = new Pixels(64, 64);
        for (int x = 0; x < 64; x++)
        for (int y = 0; y < 64; y++)
            stripes[x, y] = x % 2 == 0 ? Color.Black : Color.White;
        // The dot is a single pixel and cannot be halved, yet it must keep its colour when smaller
        // copies are in use.
        var (striped, dot) = (new Texture(stripes), new Texture(new Pixels(1, 1) { [0, 0] = Red }));
        ui.Child("Stripes").With(new TextureWidget { Texture = striped, Size = new(64) });
        ui.Child("Dot").At(200, 0).With(new TextureWidget { Texture = dot, Size = new(8) });

        float Contrast()
        {
            Pixels seen = player.Look();
            // The columns lie well inside the stripes, which cover about 651 to 714. Neighbours
            // differ by 1 when drawn sharply and by almost nothing once they blend to grey.
            return Enumerable.Range(670, 24).Average(x => MathF.Abs(seen[x, 384].R - seen[x + 1, 384].R));
        }
        Assert.True(Contrast() > .9f);

        Entity race = new Entity("Race").With(new SmallCopies([striped, dot], SmallCopies.Half));
        player.Step();
        Assert.True(Contrast() < .2f);
        Assert.Equal(Red, player.Look()[883, 384]);

        // Removing the entity that holds the small copies must bring the whole textures back.
        race.Destroy();
        player.Step();
        Assert.True(Contrast() > .9f);
    }

    [Fact]
    public void ARenderTargetReadsBackUprightAndSurvivesARelease()
    {
        using Player player = Player.OnEmptyStage(new() { Draws = true });
        var target = new RenderTarget(64, 64);
        Entity ui = new Entity("UI").UiRoot(0);
        // The curtain fills the top left quarter of the UI, pixels 0 to 31 each way in the target.
        // A picture read back upside down or mirrored would put Blue at (10, 10).
        ui.Child("Top left").At(-192, 192).Curtain(Red).Sized(384, 384);
        Camera camera = ui.Require<Camera>();
        (camera.Target, camera.Clear, camera.Background) = (target, ClearMode.Color, Blue);

        camera.Render();
        // The release comes between drawing and reading, so the target has to keep its contents
        // through it.
        Resources.ReleaseUnused();

        Pixels seen = target.ReadPixels();
        Assert.Equal([Red, Blue, Blue], [seen[10, 10], seen[50, 10], seen[10, 50]]);
    }
}
