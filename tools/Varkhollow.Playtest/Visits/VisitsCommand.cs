using System.CommandLine;
using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

static class VisitsCommand
{
    /// <summary>Enough for three counts, a lap of the levels apart.</summary>
    const int FewestVisits = 25;

    static readonly GameState[] Endings = [GameState.Win, GameState.Pause, GameState.Lose];

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many levels to enter.", DefaultValueFactory = _ => 100 };
        Option<int> quality = QualityOption.Create();

        var command = new Command("visits", "Enters and leaves levels in the window, looking for leaks.") { times, quality };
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
        using var window = new GameWindow(new WindowSize(640, 360));
        var setup = new EngineSetup { Services = new() { Videos = new VideoDecoder(speaker: null) } };
        using HeadlessGame game = HeadlessGame.InMenu(setup, build => build.Tests.item.DontShowStory = false);
        game.Engine.Screen.QualityLevel = quality;

        var visitor = new Visitor(game, window);
        int levels = DatabaseManager.Instance.level.allLevels().Count;
        List<Holdings> laps = [];

        // Counted down, so that every lap, the last one too, ends with the same level.
        for (int left = times - 1; left >= 0; left--)
        {
            visitor.Visit(levels - left % levels, Endings[(left + left / levels) % Endings.Length]);
            if (left % levels != 0) continue;

            laps.Add(Holdings.Count(game.Engine));
            Console.WriteLine($"{times - left,4} visits: {laps[^1]}");
        }

        // The first half fills the caches and the pools.
        int lapsAgo = (laps.Count - 1) / 2;
        string[] leaks = [.. laps[^1].LeakedSince(laps[^(lapsAgo + 1)], lapsAgo * levels)];
        Summary.Print(new { visits = times, holdings = laps[^1], leaks });
        return leaks.Length == 0 ? 0 : 1;
    }
}
