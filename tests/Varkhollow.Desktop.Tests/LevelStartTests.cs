namespace Varkhollow.Desktop.Tests;

[Collection(InProcessWindow.Name)]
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
