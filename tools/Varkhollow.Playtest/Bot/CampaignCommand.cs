using System.CommandLine;

namespace Varkhollow.Playtest;

static class CampaignCommand
{
    public static Command Create()
    {
        var seed =
            new Option<ulong>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "Never move the stick." };
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "Photograph the levels into this folder." };

        var command = new Command("campaign", "A bot plays from an empty save to the last win.") { seed, idle, shots };
        command.SetAction(parsed =>
        {
            using var game = new HeadlessGame(new EngineSetup { Seed = parsed.GetValue(seed), WorkerThreads = 0 });
            game.AllowsErrors = true;
            var campaign = new Campaign(game, parsed.GetValue(idle));
            using Photographer? photographer = parsed.GetValue(shots) is { } folder ? new(game.Engine, folder) : null;
            campaign.Playing += attempt => photographer?.Look(attempt);
            Console.WriteLine(Attempt.Heading);
            campaign.Tried += Console.WriteLine;

            Campaign.Result result = campaign.Play();
            Summary.Print(result);
            return result.errors == 0 && (parsed.GetValue(idle) || campaign.Attempts[^1].Won) ? 0 : 1;
        });
        return command;
    }
}
