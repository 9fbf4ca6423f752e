/*
 * Builds the campaign command, whose action runs a Campaign on a HeadlessGame set up from the
 * options. A row is printed as each try ends, a summary follows, and the exit code tells the
 * caller whether the run passed.
 */
using System.CommandLine;
using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

static class CampaignCommand
{
    public static Command Create()
    {
        var seed =
            new Option<ulong>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "Never move the stick." };
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "Photograph the levels into this folder." };
        var store = new Option<Store>("--store")
        {
            Description = "Myket and CafeBazaar play in Farsi.",
            DefaultValueFactory = _ => Store.GooglePlay,
        };
        Option<WindowSize> size = WindowSize.Option();

        var command = new Command("campaign", "A bot plays from an empty save to the last win.")
        {
            seed, idle, shots, store, size,
        };
        command.SetAction(parsed =>
        {
            using var game = new HeadlessGame(
                new EngineSetup { Seed = parsed.GetValue(seed), WorkerThreads = 0 }, build => build.Store = parsed.GetValue(store));
            game.AllowsErrors = true;
            var campaign = new Campaign(game, parsed.GetValue(idle));
            using Photographer? photographer = parsed.GetValue(shots) is { } folder
                ? new(game.Engine, folder, parsed.GetValue(size))
                : null;
            // Both handlers are attached before Play, which raises the events as it runs. Without
            // a folder the photographer is null and a look does nothing.
            campaign.Playing += attempt => photographer?.Look(attempt);
            Console.WriteLine(Attempt.Heading);
            campaign.Tried += Console.WriteLine;

            Campaign.Result result = campaign.Play();
            Summary.Print(result);
            // Campaign stops at the first level it cannot win, so a won last try means that all
            // levels were won. An idle run is excused from winning, but not from errors.
            return result.errors == 0 && (parsed.GetValue(idle) || campaign.Attempts[^1].Won) ? 0 : 1;
        });
        return command;
    }
}
