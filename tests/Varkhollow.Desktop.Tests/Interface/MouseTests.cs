namespace Varkhollow.Desktop.Tests;

public class MouseTests
{
    [Fact]
    public void A_new_player_clicks_through_the_real_window_into_a_level_pauses_and_reaches_the_menu()
    {
        // A game without a window says where the widgets are; the window is only looked at.
        var size = new WindowSize(640, 480);
        using var twin = HeadlessGame.InMenu().Click("MissionsTab");
        twin.Engine.Screen.Size = new Vector2(size.Width, size.Height);
        using var screen = new VirtualScreen(size);

        ClickUntilLit("Resume", "Skip", "SkipPost", "PauseButton");
        Assert.False(IsLit("GoLive"));

        // The menu opens with its tutorial, which brings out the start button last.
        ClickUntilLit("GoLive", "Leave", "MissionsTab", "TutorialLevel");
        Assert.False(IsLit("Resume"));

        void ClickUntilLit(string goal, params string[] buttons) => Eventually.Holds(
            () => IsLit(goal), () => Array.ForEach(buttons, button => screen.Click(PlaceOf(button).Middle)));

        // Both goals are buttons in the stream's own pink, which is looked for at either side of the caption.
        bool IsLit(string button) => new[] { -0.45f, 0.45f }.All(side =>
            screen.ColorAt(Vector2.Transform(new Vector2(PlaceOf(button).Size.X * side, 0), PlaceOf(button).ToScreen))
                is { R: > 0.9f, G: < 0.4f, B: > 0.35f and < 0.6f });

        Placement PlaceOf(string name) => Layout.Of(twin.Engine.Scene.Root.Tree().First(widget => widget.Name == name));
    }
}
