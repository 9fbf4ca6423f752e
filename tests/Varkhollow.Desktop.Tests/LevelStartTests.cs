/*
 * Checks what GameWindow.Present reports for the pictures around the start of a level: shown, held
 * back or failed. The three tests differ in whether the window exists before the level does and
 * whether it holds its context. Draw comes before Present in each frame, and the game's log is
 * checked for complaints.
 */
namespace Varkhollow.Desktop.Tests;

[Collection(InProcessWindow.Name)]
public class LevelStartTests
{
    [Fact]
    public void A_level_is_built_behind_the_loading_page_and_every_picture_of_its_start_is_shown()
    {
        using var window = new GameWindow(WindowSize.Smallest);
        using HeadlessGame game = HeadlessGame.InMenu();
        List<(bool BuildsBehindLoading, Showing Showing)> pictures = [];
        // The handler draws and presents after each step, including those that StartLevel may take
        // itself, so no picture of the start is missed.
        game.Stepped += () =>
        {
            bool buildsBehindLoading = game.Engine.Screen.SceneryWanted && Game.UIManager.Instance.loading.Root.IsShown;
            window.Draw(game.Engine);
            pictures.Add((buildsBehindLoading, window.Present()));
        };

        game.StartLevel(1).Step(frames: 3);

        // Exactly one picture may want the scenery while the loading page still covers it; none
        // would mean that the level was built in plain view.
        Assert.Single(pictures, picture => picture.BuildsBehindLoading);
        Assert.All(pictures, picture => Assert.Equal(Showing.Shown, picture.Showing));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("held that picture back"));
    }

    [Fact]
    public void A_level_started_before_the_window_has_its_first_picture_held_back_and_then_every_one_shown()
    {
        using HeadlessGame game = HeadlessGame.InLevel(1);
        // The window opens only once the game is in the level, so its very first picture already
        // has the level in it.
        using var window = new GameWindow(WindowSize.Smallest);

        Showing[] shown = new Showing[3];
        for (int i = 0; i < shown.Length; i++)
        {
            window.Draw(game.Step().Engine);
            shown[i] = window.Present();
        }

        Assert.Equal([Showing.HeldBack, Showing.Shown, Showing.Shown], shown);
    }

    [Fact]
    public void A_picture_that_the_window_fails_to_show_is_told_apart_from_one_held_back_and_named_once()
    {
        using HeadlessGame game = HeadlessGame.InMenu();
        using var window = new GameWindow(WindowSize.Smallest);
        window.Draw(game.Step().Engine);

        window.HoldContext(held: false);
        Showing[] shown = [window.Present(), window.Present()];
        window.HoldContext(held: true);

        // The third Present runs here, after the context is held again and without a new Draw, so
        // the picture drawn earlier must still be there to show.
        Assert.Equal([Showing.Failed, Showing.Failed, Showing.Shown], [.. shown, window.Present()]);
        Assert.Single(game.LogLines, line => line.StartsWith("The window could not show a picture: "));
    }
}
