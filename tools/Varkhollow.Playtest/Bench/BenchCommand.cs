using System.CommandLine;

namespace Varkhollow.Playtest;

static class BenchCommand
{
    public static Command Create()
    {
        var zombies = new Option<int>("--zombies") { Description = "How many are kept alive.", DefaultValueFactory = _ => 2000 };
        var command = new Command("bench", "Times whole frames with a horde round a moving, firing player.") { zombies };
        command.SetAction(parsed =>
        {
            using var scene = new HordeScene(parsed.GetValue(zombies));
            Summary.Print(Benchmark.Run(scene));
        });
        return command;
    }
}
