namespace Varkhollow.Desktop.Tests;

public class WindowMonkeyTests
{
    [Fact]
    public void Random_abuse_of_the_game_and_its_window_breaks_neither_the_game_nor_the_drawing()
    {
        Monkey.Result result = Monkey.Run(seed: 1, minutes: 2, inWindow: true);

        Assert.True(result.Fault is null, result.Fault);
        Assert.True(result.Window!.Pictures > result.Frames / 2, $"Only {result.Window.Pictures} of {result.Frames} frames were drawn.");
    }
}
