/*
 * Checks that a menu whose backdrop is cut short is still drawn, with one line in the log to say
 * so. The content library is mirrored with links except for the backdrop, and a real window then
 * draws the menu from that copy.
 */
namespace Varkhollow.Desktop.Tests;

[Collection(InProcessWindow.Name)]
public sealed class BrokenPictureTests : IDisposable
{
    readonly ScratchFolder content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_backdrop_that_does_not_decode_is_named_once_and_the_menu_is_drawn_without_it()
    {
        string original = ContentLibrary.Locate(), backdrop = Path.Combine(original, "Backdrops/Menu.png");
        foreach (string file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            string twin = Path.Combine(content.Location, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(twin)!);
            if (file == backdrop) File.WriteAllBytes(twin, File.ReadAllBytes(file)[..20_000]);
            else File.CreateSymbolicLink(twin, file);
        }

        using var window = new GameWindow(WindowSize.Smallest);
        using HeadlessGame game = HeadlessGame.InMenu(new EngineSetup { ContentRoot = content.Location });
        // Several frames are drawn so that a complaint repeated with each picture would show up as
        // more than the one expected line.
        for (int frame = 0; frame < 3; frame++)
        {
            window.Draw(game.Step().Engine);
            window.Present();
        }

        Assert.Equal(
            ["Backdrops/Menu.png: this picture is cut short, and is left out."],
            game.LogLines.Where(line => line.Contains("Backdrops/Menu")));
    }
}
