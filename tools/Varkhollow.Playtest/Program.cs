/*
 * Gathers the subcommands under one root, parses the arguments and hands back the chosen command's
 * exit code, such as the monkey's 1 after a fault.
 */
using System.CommandLine;

namespace Varkhollow.Playtest;

static class Program
{
    static int Main(string[] args) =>
        new RootCommand("Plays the real game. Each command ends with one line of JSON, and fails on a fault.")
        {
            BenchCommand.Create(),
            CampaignCommand.Create(),
            KillsCommand.Create(),
            KillsCommand.CreateVictim(),
            MonkeyCommand.Create(),
            ShotsCommand.Create(),
            VisitsCommand.Create(),
        }.Parse(args).Invoke();
}
