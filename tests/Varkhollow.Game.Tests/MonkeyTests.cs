/*
 * Runs Monkey for five minutes on each of three seeds and fails with the fault's own text.
 */
namespace Varkhollow.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_abuse_neither_breaks_the_game_nor_leaves_it_stuck(int seed)
    {
        Monkey.Result result = Monkey.Run(seed, minutes: 5);
        Assert.True(result.Fault is null, result.Fault);
    }
}
