/*
 * Runs a path effect on an empty stage and checks its target's place at two times.
 */
namespace Pelmarino.Tests;

public sealed class PathEffectTests
{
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

        // The legs from 0 to -10, 20 and 10 measure 10, 30 and 10, so 5 seconds give them 1, 3 and
        // 1.
        effect.PlayTargetEffect();
        player.Wait(1);
        Assert.Equal(new(-10, 5, 0), target.LocalPosition);
        player.Wait(4);
        Assert.Equal(new(10, 5, 0), target.LocalPosition);
    }
}
