/*
 * Runs Monkey.Run once for each seed of a range and turns the outcomes into one JSON line and an
 * exit code. The runs may go on several threads at once, so they meet only in a concurrent bag,
 * which is summed after the parallel loop has returned. With a window the seeds run one at a time,
 * and the window's own counts join the summary.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Varkhollow.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "A seed always does the same.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds in a row to run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 10 };
        var window = new Option<bool>("--window")
        {
            Description = "Draw every frame in a real window, and resize, minimise and close it. The seeds take turns.",
        };

        var command = new Command("monkey", "Random clicks, keys, restarts and network losses.") { seed, seeds, minutes, window };
        command.SetAction(parsed =>
        {
            ConcurrentBag<Monkey.Result> results = [];
            bool inWindow = parsed.GetValue(window);

            // There is one display, and its events are not sorted by window.
            var parallel = new ParallelOptions { MaxDegreeOfParallelism = inWindow ? 1 : Math.Max(1, Environment.ProcessorCount / 2) };
            // The upper bound is exclusive: --seed 5 --seeds 3 runs 5, 6 and 7. They may finish in
            // any order, so nothing below relies on the order of the bag.
            Parallel.For(parsed.GetValue(seed), parsed.GetValue(seed) + parsed.GetValue(seeds), parallel, one =>
            {
                Monkey.Result result = Monkey.Run(one, parsed.GetValue(minutes), inWindow ? Watched : null);
                // Printed as soon as its run ends, which keeps the summary the last line of
                // output.
                if (result.Fault is not null) Console.WriteLine(result.Fault);
                results.Add(result);
            });

            int faults = results.Count(one => one.Fault is not null);
            long frames = results.Sum(one => one.Frames);
            int levelsStarted = results.Sum(one => one.LevelsStarted);
            if (inWindow) Summary.Print(new { frames, levels_started = levelsStarted, window = Add(results), faults });
            else Summary.Print(new { frames, levels_started = levelsStarted, faults });
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>A frame that a player would take for a hang.</summary>
    static readonly Monkey.Windowed Watched = new(LongestFrame: TimeSpan.FromSeconds(1));

    /// <summary>
    /// Declared as object, yet the serializer writes such a property by its runtime type, so the
    /// names below become JSON keys.
    /// </summary>
    static object Add(IEnumerable<Monkey.Result> results)
    {
        // Called only when each run was given Watched; the ! relies on such a run having filled in
        // its Window.
        DeskCounts[] counts = [.. results.Select(one => one.Window!)];
        return new
        {
            frames_drawn = counts.Sum(one => one.Pictures),
            resizes = counts.Sum(one => one.Resizes),
            minimises = counts.Sum(one => one.Minimises),
            focus_losses = counts.Sum(one => one.FocusLosses),
            quality_switches = counts.Sum(one => one.QualitySwitches),
            videos_started = counts.Sum(one => one.VideosStarted),
            videos_skipped = counts.Sum(one => one.VideosSkipped),
            closes_while_saving = counts.Sum(one => one.ClosesWhileSaving),
            level_starts_drawn = counts.Sum(one => one.LevelStartsDrawn),
            slowest_level_start_frame = Math.Round(counts.Max(one => one.SlowestLevelStartFrame), 3),
        };
    }
}
