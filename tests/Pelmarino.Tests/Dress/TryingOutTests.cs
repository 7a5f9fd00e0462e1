/*
 * Checks that each tap plays the next clip, beginning with the fourth and wrapping round, and
 * moves the camera's view along with the tap.
 */
namespace Pelmarino.Tests;

public sealed class TryingOutTests
{
    [Fact]
    public void ClipsPlayInTurnFromTheFourthAndTheViewFollowsEachPress()
    {
        using var player = Player.OnEmptyStage();
        string[] names = ["a", "b", "c", "d"];
        var clips = new ClipPlayer(names.Select(name => new Clip(name, 1, (_, _) => { })));
        var camera = new Camera();
        new Entity("Trial").With(clips, new AnimTest { animNames = names }, camera, new MagTest());

        player.Wait(.5f);
        foreach (var (i, name) in "dabcd".Index())
        {
            player.Tap(new Vector2(200 * i + 100, 300));
            Assert.Equal($"{name}", clips.Current!.Name);
            // The view's left edge lies 50 left of the tap: 300 gives 250.
            Assert.Equal(200 * i + 50, camera.PixelRect.X, .01f);
            player.Wait(1);
        }
    }
}
