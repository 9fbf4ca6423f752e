namespace Varkhollow.Desktop.Tests;

[Collection(InProcessWindow.Name)]
public class WindowMonkeyTests
{
    [Fact]
    public void Random_abuse_of_the_game_and_its_window_breaks_neither_the_game_nor_the_drawing()
    {
        // The time of a frame depends on what else the machine is doing, so it is left to ./playtest.
        Monkey.Result result = Monkey.Run(seed: 1, minutes: 1.5f, new Monkey.Windowed(LongestFrame: null));

        Assert.True(result.Fault is null, result.Fault);
        Assert.True(result.Window!.Pictures > result.Frames / 2, $"Only {result.Window.Pictures} of {result.Frames} frames were drawn.");
    }
}
