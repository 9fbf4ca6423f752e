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

        var command = new Command("monkey", "Random clicks, keys, restarts and network losses.") { seed, seeds, minutes };
        command.SetAction(parsed =>
        {
            ConcurrentBag<Monkey.Result> results = [];
            var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
            Parallel.For(parsed.GetValue(seed), parsed.GetValue(seed) + parsed.GetValue(seeds), halfTheCores, one =>
            {
                Monkey.Result result = Monkey.Run(one, parsed.GetValue(minutes));
                if (result.Fault is not null) Console.WriteLine(result.Fault);
                results.Add(result);
            });

            int faults = results.Count(one => one.Fault is not null);
            Summary.Print(new
            {
                frames = results.Sum(one => one.Frames),
                levels_started = results.Sum(one => one.LevelsStarted),
                faults,
            });
            return faults == 0 ? 0 : 1;
        });
        return command;
    }
}
