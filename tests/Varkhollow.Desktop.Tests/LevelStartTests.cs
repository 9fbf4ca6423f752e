namespace Varkhollow.Desktop.Tests;

// SDL is one per process, and a window of this test's own must not start or stop it under the monkey's.
[CollectionDefinition(nameof(LevelStartTests), DisableParallelization = true)]
[Collection(nameof(LevelStartTests))]
public class LevelStartTests
{
    [Fact]
    public void A_level_is_first_shown_once_its_scenery_is_built_and_lit_and_then_every_frame()
    {
        using var window = new GameWindow(WindowSize.Smallest);
        using HeadlessGame game = HeadlessGame.InLevel(1);

        bool[] shown = new bool[3];
        for (int i = 0; i < shown.Length; i++)
        {
            game.Step();
            window.Draw(game.Engine);
            shown[i] = window.Present();
        }

        Assert.Equal([false, true, true], shown);
    }
}
