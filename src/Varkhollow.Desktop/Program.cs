/*
 * Parses the arguments and either refuses them with one line on the error stream and exit code 1,
 * or invokes the command, whose action reads the options and plays the game.
 */
using System.CommandLine;

namespace Varkhollow.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var options = new LaunchOptions();
        RootCommand command = options.Describe();
        command.SetAction(parsed => Play(options.Read(parsed)));

        ParseResult result = command.Parse(args);
        // Only the first mistake is shown. OnOneLine drops its final full stop so that the hint
        // can follow in the same sentence.
        return result.Errors is [var mistake, ..] ? Refuse($"{OnOneLine(mistake.Message)}; see --help.") : result.Invoke();
    }

    static int Play(Launch launch)
    {
        try
        {
            Allocator.KeepFreedMemory();
            return GameSession.Run(launch);
        }
        catch (Exception problem) when (problem is StartException or ContentException)
        {
            return Refuse(problem.Message);
        }
    }

    static string OnOneLine(string message) => message.ReplaceLineEndings("").Replace('\t', ' ').TrimEnd('.');

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
