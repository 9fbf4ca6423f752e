/*
 * Runs the built program as a separate process, with or without a virtual screen, and judges it
 * from outside: by its pixels, its exit code, what it says, and the files in its data folder.
 * Tests of broken content first use Break to set up a changed copy of the program and start that
 * one. Refusals all go through AssertRefused, which waits for the process to end.
 */
using System.Text.Json.Nodes;

namespace Varkhollow.Desktop.Tests;

public class ProgramTests
{
    [Fact]
    public void A_first_start_draws_keeps_a_second_game_off_its_folder_and_saves_when_it_is_told_to_end()
    {
        using var screen = new VirtualScreen(WindowSize.Smallest);
        // Samples nine points down the diagonal, from (32, 18) to (288, 162). A blank screen gives
        // one colour, so five or more mean that a picture has been drawn.
        Eventually.Holds(() =>
            Enumerable.Range(1, 9).Select(i => screen.ColorAt(new Vector2(32, 18) * i)).Distinct().Count() > 4);

        using var second = new GameProcess(screen.Display, ["--data-dir", screen.DataFolder]);
        AssertRefused(second, "already running");
        // The refused second game must not have brought down the first.
        Assert.False(screen.Game.HasExited);

        screen.Game.Terminate();
        Assert.Equal(0, screen.Game.End().ExitCode);
        JsonObject save = JsonNode.Parse(File.ReadAllText(Path.Combine(screen.DataFolder, "preferences.json")))!.AsObject();
        Assert.All(["_purchePistol", "_purcheAk47", "_SelectedGun", "_Char", "_CoinCurrency"], key => Assert.Contains(key, save));

        // Only quitting saves the gems of a player who has never had any.
        Assert.Contains("_GemCurrency", save);
    }

    [Fact]
    public void A_window_larger_than_the_display_is_held_to_it_and_says_so()
    {
        // 16384x16384 is the largest size that the option accepts, so it passes the check of
        // options and is cut down only by the 640x360 display.
        using var screen = new VirtualScreen(new WindowSize(640, 360), options: ["--size", "16384x16384"]);
        string log = Path.Combine(screen.DataFolder, "log.txt");

        // The log may not exist yet when polling begins. Waiting for this line lets the game get
        // through its start before it is told to end.
        Eventually.Holds(() => File.Exists(log) && File.ReadAllText(log).Contains("The ad service has started."));
        screen.Game.Terminate();

        Assert.Equal(0, screen.Game.End().ExitCode);
        Assert.Contains(
            "Warning The window is 640x360, the most that the display can show, in place of 16384x16384.", File.ReadAllText(log));
    }

    /// <summary>
    /// The first row gives no options, so the lack of a display is what gets refused. Among the
    /// sizes, 4294967296 is 2 to the power of 32, which would wrap round to 0 in 32 bits, and 16385
    /// is one past the upper limit.
    /// </summary>
    [Theory]
    [InlineData("", "needs a display")]
    [InlineData("--sise 800x600", "--sise")]
    [InlineData("--size 800", "1280x720")]
    [InlineData("--size 0x0", "from 320x180 to 16384x16384")]
    [InlineData("--size -640x-360", "from 320x180 to 16384x16384")]
    [InlineData("--size 4294967296x720", "from 320x180 to 16384x16384")]
    [InlineData("--size 16385x720", "from 320x180 to 16384x16384")]
    [InlineData("--store Corner", "Corner")]
    [InlineData("--media-url", "--media-url")]
    public void No_display_or_a_bad_option_is_refused_in_plain_words(string options, string reason)
    {
        using var folder = new ScratchFolder();
        // Without a display, a bad option must still be reported as such and not as a missing
        // display. Removing empty entries turns the empty string into no argument at all.
        using var game =
            new GameProcess(null, ["--data-dir", folder.Location, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        AssertRefused(game, reason);
    }

    [Theory]
    [InlineData("Build.yaml", "Stoer: Myket")]
    [InlineData("Ui/Pages/Pause.yaml", "scale: ]")]
    [InlineData("Managers/DatabaseManager.yaml", "NoSuchComponent: {}")]
    public void A_broken_content_file_is_named_with_its_line(string file, string addedLine)
    {
        using var copy = new ScratchFolder();
        // The bad line goes last, so its line number equals the length of the array, which the
        // expected message below relies on.
        string[] lines = [.. File.ReadAllLines(Path.Combine(ContentLibrary.Locate(), file)), addedLine];
        Break(copy, file, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines)));

        using var screen = new VirtualScreen(WindowSize.Smallest, copy[Path.GetFileName(GameProcess.Program)]);
        AssertRefused(screen.Game, $"{file}, line {lines.Length}: ");
    }

    [Fact]
    public void A_broken_picture_met_in_the_first_level_is_named_in_the_log_and_the_game_plays_on_without_it()
    {
        using var copy = new ScratchFolder();
        byte[] whole = File.ReadAllBytes(Path.Combine(ContentLibrary.Locate(), "Story/Wall.png"));
        // Keeps the first half of the bytes, so the file still begins as a picture and then breaks
        // off.
        Break(copy, "Story/Wall.png", whole[..(whole.Length / 2)]);

        // With no videos to be found, the first level begins at once.
        using var screen = new VirtualScreen(
            WindowSize.Smallest, copy[Path.GetFileName(GameProcess.Program)], ["--media-url", copy["Nowhere"]]);
        string log = Path.Combine(screen.DataFolder, "log.txt");
        Eventually.Holds(() => File.Exists(log) &&
            File.ReadAllText(log).Contains("Story/Wall.png: this picture is cut short, and is left out."));

        Assert.False(screen.Game.HasExited);
    }

    [Fact]
    public void A_game_killed_while_it_saves_leaves_whole_purchases()
    {
        using var folder = new ScratchFolder();
        // Assert.Fail is handed over as the way to report a broken save, so a report fails the
        // test.
        new PowerCuts(folder.Location, Assert.Fail).Run(times: 4);
    }

    static void AssertRefused(GameProcess game, string reason)
    {
        (int exitCode, string said) = game.End();
        Assert.Contains(reason, said);
        // What is said must be one sentence on one line, which a stack trace would not be. TrimEnd
        // takes off the closing line break that would otherwise count as a second line.
        Assert.EndsWith(".", Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    /// <summary>Puts a copy of the program in a folder, with its content beside it and one file of that changed.</summary>
    static void Break(ScratchFolder copy, string file, byte[] changed)
    {
        // The program finds its content beside itself.
        Mirror(AppContext.BaseDirectory, copy.Location);
        Mirror(ContentLibrary.Locate(), copy["content"]);
        string broken = Path.Combine(copy["content"], file);
        // The twin is a symbolic link, and writing to it would go through and change the real
        // content file. The link has to go before the changed bytes are written.
        File.Delete(broken);
        File.WriteAllBytes(broken, changed);
    }

    /// <summary>Links every file but the program itself, which would be followed back to where it was built.</summary>
    static void Mirror(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string twin = Path.Combine(to, Path.GetRelativePath(from, file));
            // The search goes through subfolders but yields files only, so the folder for each
            // must be made first. Making one that exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(twin)!);
            if (file == GameProcess.Program) File.Copy(file, twin);
            else File.CreateSymbolicLink(twin, file);
        }
    }
}
