/*
 * Builds two commands: one runs PowerCuts on a temporary folder and turns its fault count into the
 * exit code, and the other, hidden, is what PowerCuts starts as a separate process for each kill.
 */
using System.CommandLine;

namespace Varkhollow.Playtest;

static class KillsCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many games to kill.", DefaultValueFactory = _ => 200 };

        var command = new Command("kills", "Kills a game that is saving purchases, and checks what it left.") { times };
        command.SetAction(parsed =>
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory("varkhollow-");
            PowerCuts.Result result = new PowerCuts(folder.FullName, Console.WriteLine).Run(parsed.GetValue(times));
            folder.Delete(recursive: true);
            Summary.Print(result);
            return result.faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The other process's side of it.</summary>
    public static Command CreateVictim()
    {
        var folder = new Argument<string>("DIR");
        // The name and this single argument have to match the command line that PowerCuts puts
        // together: Spree.CommandName, then the folder.
        var command = new Command(Spree.CommandName) { folder };
        command.Hidden = true;
        command.SetAction(parsed => Spree.Run(parsed.GetValue(folder)!));
        return command;
    }
}
