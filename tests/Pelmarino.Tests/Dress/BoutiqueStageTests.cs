/*
 * Plays the dressing scene with drags, wheel turns and keys, and checks how the stage and the
 * puppy move. Each test launches its own player, enters the scene and waits for the cards before
 * its first gesture. The stage entity carries panning and zoom, while the puppy's Y angle carries
 * turning, so the tests can tell the gestures apart.
 */
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public sealed class BoutiqueStageTests : IDisposable
{
    static readonly Vector2 Middle = new(460, 380);

    readonly Player player = Player.Launch();

    public BoutiqueStageTests()
    {
        player.GoTo(GameSceneId.Dress);
        player.WaitForCards();
    }

    static GameMainController Controller => GameMainController.SharedController;

    static Entity Stage => Controller.SceneContentRootTrans;

    static Entity Puppy => Controller.SceneCharacterTrans;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADragKeepsToWhatItBeganAsAndEndsACloseUp()
    {
        player.OpenTab("glass");
        Assert.True(player.Boutique.mContentIsFocusing);
        // The first 20 pixels go mostly sideways, which makes this drag a turn until release. The
        // later move down 195 pixels leaves the stage in place, and its 40 pixels sideways turn
        // the puppy by 20 degrees.
        player.Drag(Middle).Over(Middle + new Vector2(20, 5), 0);
        Assert.False(player.Boutique.mContentIsFocusing);
        var (place, angle) = (Stage.Position, Puppy.LocalAngles.Y);
        player.MoveTo(Middle + new Vector2(60, 200));
        player.Release();
        Assert.Equal(place, Stage.Position);
        Assert.Equal(-20, Maths.DeltaAngle(angle, Puppy.LocalAngles.Y), .1f);

        angle = Puppy.LocalAngles.Y;
        // Begun mostly upward in Y, this drag pans; the later 195 pixels in X neither shift nor
        // turn anything.
        player.Drag(Middle).Over(Middle + new Vector2(5, 20), 0).Onto(Middle + new Vector2(200, 60));
        Assert.Equal((place.X, angle), (Stage.Position.X, Puppy.LocalAngles.Y));
        Assert.True(Stage.Position.Y > place.Y);

        player.TurnWheel(-9, Middle);
        Assert.Equal((Vector3.Zero, Vector3.One), (Stage.LocalPosition, Stage.LocalScale));
    }

    [Fact]
    public void NoGestureOrCloseUpShowsWhatLiesBeyondThePicture()
    {
        var dice = new Random(1);
        Entity picture = Controller.SceneBackgroundRootTrans.Children[0];
        // Replaces the frame step, so the corners are checked after every frame played, in the
        // middle of animations too.
        player.PlayFrame = seconds =>
        {
            player.Game.Step(seconds, draw: false);
            foreach (Vector3 corner in new Vector3[] { new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0) })
            {
                Vector2 seen = Controller.SceneMainCamera.WorldToScreen(picture.PointToWorld(corner));
                // Multiplying by the corner's signs makes outward positive on each side. With a
                // centre X of 512, a left corner seen at -10 gives (-10 - 512) * -1 - 512 = 10
                // pixels beyond the edge; half a pixel short is allowed.
                Vector2 beyond = (seen - Screen.Center) * corner.XY() - Screen.Center;
                Assert.True(beyond is { X: > -.5f, Y: > -.5f }, $"The corner {corner} is at {seen}.");
            }
        };

        for (int i = 0; i < 64; i++)
        {
            if (i % 4 == 0)
                player.OpenTab(player.Tabs[dice.Next(8)].ItemData!.Name);
            player.TurnWheel(dice.Next(-4, 4), Anywhere());
            player.Drag(Middle).Onto(Middle with { Y = Anywhere().Y }, .1f);
        }

        Vector2 Anywhere() => new(dice.Next(260, 730), dice.Next(768));
    }

    [Fact]
    public void TheBackKeyClosesTheChooserFirstAndLeavingInACloseUpPutsEverythingBack()
    {
        player.Tap(Middle);
        Assert.StartsWith("interaction", Puppy.Require<ClipPlayer>().Current!.Name);
        player.Tap(GameButtonId.Common_SelectPuppy);
        player.PressKey(Key.Back);
        player.WaitFor(GameButtonId.Common_SelectPuppy);

        player.OpenTab("choker");
        // Taken before leaving, so that the wait watches this very manager being destroyed.
        GameDressSceneManager boutique = player.Boutique;
        player.PressKey(Key.Back);
        player.WaitUntil(() => boutique.IsDestroyed);

        Assert.All(
            [Stage, Controller.SceneCharacterRootTrans, Puppy],
            entity => Assert.Equal(Matrix4x4.Identity, entity.LocalToWorld)
        );
        Assert.NotNull(Puppy.GetBelow<LumoSceneObjectShadow>());
        Assert.Empty(Controller.SceneRootTrans.GetAllBelow<Widget>(includeInactive: true));
    }
}
