/*
 * Covers behaviour shared by the care scenes: the paint button, tried in five scenes, and the path
 * effect, tried on an empty stage with one bare entity.
 */
namespace Pelmarino.Tests;

public sealed class CareTests
{
    /// <summary>
    /// The event uses a place name that can differ from the scene's: Feed is reported as "Kitchen".
    /// </summary>
    [Theory]
    [InlineData(GameSceneId.Feed, "Kitchen")]
    [InlineData(GameSceneId.Bedroom, "Bedroom")]
    [InlineData(GameSceneId.Bathroom, "Bathroom")]
    [InlineData(GameSceneId.Clinic, "Clinic")]
    [InlineData(GameSceneId.Park, "Park")]
    public void ThePaintButtonIsReportedAndOpensThePaintBox(GameSceneId scene, string place)
    {
        using Player player = Player.Launch();
        player.GoTo(scene);
        player.Tap(GameButtonId.Map_PaintGame);
        player.WaitForScene(GameSceneId.PaintGame);
        Assert.Single(player.Events, $"{place}_Click_Painting(Click=Click)");
    }

    [Fact]
    public void APathEffectTimesItsLegsByLengthAndLeavesAnAxisWithoutAWay()
    {
        using Player player = Player.OnEmptyStage();
        Entity target = new Entity("Target").At(0, 5);
        var effect = target.Add(
            new GameUIEffectController
            {
                targetObj = target,
                leftLimitX = -10,
                rightLimitX = 20,
                toX = 10,
                durationTime = 5,
            }
        );

        // The way is 0 to -10, to 20, to 10: legs of 10, 30 and 10 units. Fifty units in 5 seconds
        // make 10 a second, so the first leg ends after 1 second. No Y is given, so it stays at 5.
        effect.PlayTargetEffect();
        player.Wait(1);
        Assert.Equal(new(-10, 5, 0), target.LocalPosition);
        player.Wait(4);
        Assert.Equal(new(10, 5, 0), target.LocalPosition);
    }
}
