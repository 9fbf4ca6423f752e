/*
 * Runs the level tour in a real window and turns its result into an exit code. The tour's first
 * count after a whole lap is the baseline, and the final count is checked against it.
 */
using System.CommandLine;
using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

static class VisitsCommand
{
    /// <summary>Enough for a warm lap of the levels and a lap after it.</summary>
    const int FewestVisits = 25;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many levels to enter.", DefaultValueFactory = _ => 100 };
        Option<int> quality = QualityOption.Create();

        var command = new Command("visits", "Enters and leaves levels in the window, looking for leaks.") { times, quality };
        // Must stay at least twice the level count, or warm and last are the same count and
        // nothing can differ. With 12 levels, 25 visits are counted after visits 1, 13 and 25, so
        // 13 is compared with 25.
        times.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < FewestVisits) given.AddError($"A leak takes {FewestVisits} visits to show.");
        });
        command.SetAction(parsed => Run(parsed.GetValue(times), parsed.GetValue(quality)));
        return command;
    }

    static int Run(int times, int quality)
    {
        Allocator.KeepFreedMemory();
        // Declared before the game so that it is disposed after it, as the game's steps draw here.
        using var window = new GameWindow(new WindowSize(640, 360));
        var setup = new EngineSetup { Services = new() { Videos = new VideoDecoder(speaker: null) } };
        using HeadlessGame game = HeadlessGame.InMenu(setup, build => build.Tests.item.DontShowStory = false);
        game.Engine.Screen.QualityLevel = quality;

        (Holdings warm, Holdings last) = new Visitor(game, window).Tour(
            times, (visits, holdings) => Console.WriteLine($"{visits,4} visits: {holdings}"));
        string[] leaks = [.. last.LeakedSince(warm)];
        Summary.Print(new { visits = times, warm, holdings = last, leaks });
        // Any entry in leaks makes the command exit with 1, so scripts can detect it.
        return leaks.Length == 0 ? 0 : 1;
    }
}
