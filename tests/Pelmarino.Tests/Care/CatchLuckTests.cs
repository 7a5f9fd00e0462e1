/*
 * Feeds written coins to a fresh CatchLuck and compares what comes out: HHHHHHHHH gives CHHHCHHHC,
 * so the first H is overruled and long runs are broken.
 */
namespace Pelmarino.Tests;

public sealed class CatchLuckTests
{
    /// <summary>C is a catch and H a hit.</summary>
    [Theory]
    [InlineData("HHHHHHHHH", "CHHHCHHHC")]
    [InlineData("CCCCCCCC", "CCHCCCHC")]
    [InlineData("CCHHHH", "CCHHHC")]
    [InlineData("CHCHCCH", "CHCHCCH")]
    public void TheFirstThrowIsCaughtAndNoOutcomeRunsForLong(string coins, string outcomes)
    {
        var luck = new CatchLuck();
        Assert.Equal(outcomes, string.Concat(coins.Select(coin => luck.Catches(coin == 'C') ? 'C' : 'H')));
    }
}
