using System.CommandLine;
using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

static class BenchCommand
{
    public static Command Create()
    {
        var zombies = new Option<int>("--zombies") { Description = "How many are kept alive.", DefaultValueFactory = _ => 2000 };
        var window = new Option<bool>("--window") { Description = "Draw each frame too, at 1280x720." };
        Option<int> quality = QualityOption.Create();
        var arena = new Option<Arena>("--arena")
        {
            Description = "Town: the first level, where a big horde jams round the player. Open: wide, empty ground, where it keeps moving.",
            DefaultValueFactory = _ => Arena.Town,
        };

        var command =
            new Command("bench", "Times whole frames with a horde round a moving, firing player.") { zombies, window, quality, arena };
        command.SetAction(parsed =>
        {
            using var scene = new HordeScene(parsed.GetValue(zombies), parsed.GetValue(arena));
            Summary.Print(parsed.GetValue(window) ? RunDrawn(scene, parsed.GetValue(quality)) : Benchmark.Run(scene));
        });
        return command;
    }

    static Benchmark.Result RunDrawn(HordeScene scene, int quality)
    {
        Allocator.KeepFreedMemory();
        using var window = new GameWindow(WindowSize.Default);
        Engine engine = scene.Game.Engine;
        engine.Screen.QualityLevel = quality;
        Benchmark.Result result = Benchmark.Run(scene, () =>
        {
            window.Poll(engine);
            window.Draw(engine);
            window.Present();
        });
        Console.WriteLine($"{window.GraphicsName}; {Environment.WorkingSet >> 20} MB resident");
        return result;
    }
}
