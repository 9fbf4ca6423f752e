/*
 * Defines the bench command, which builds a HordeScene from its options, has Benchmark time it and
 * prints the result. With --window the run goes through RunDrawn, which hands Benchmark a callback
 * that draws inside the timed span.
 */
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
        var photo = new Option<FileInfo?>("--photo") { Description = "With --window, saves the last frame as a PNG." };
        var arena = new Option<Arena>("--arena")
        {
            Description = "Town: the first level, where a big horde jams round the player. Open: wide, empty ground, where it keeps moving.",
            DefaultValueFactory = _ => Arena.Town,
        };

        var command =
            new Command("bench", "Times whole frames with a horde round a moving, firing player.") { zombies, window, quality, arena, photo };
        command.SetAction(parsed =>
        {
            using var scene = new HordeScene(parsed.GetValue(zombies), parsed.GetValue(arena));
            // RunDrawn finishes before Print starts, so its graphics line comes out above the
            // summary. Quality and photo go to it alone and do nothing without --window.
            Summary.Print(
                parsed.GetValue(window) ? RunDrawn(scene, parsed.GetValue(quality), parsed.GetValue(photo)) : Benchmark.Run(scene));
        });
        return command;
    }

    static Benchmark.Result RunDrawn(HordeScene scene, int quality, FileInfo? photo)
    {
        Allocator.KeepFreedMemory();
        using var window = new GameWindow(WindowSize.Default);
        Engine engine = scene.Game.Engine;
        engine.Screen.QualityLevel = quality;
        // Benchmark calls this on every tenth warm-up frame and on each measured one, where
        // polling and presenting count towards the time.
        Benchmark.Result result = Benchmark.Run(scene, () =>
        {
            window.Poll(engine);
            window.Draw(engine);
            window.Present();
        });
        // Taken after the run, so that saving is not timed, and while the window is still open.
        if (photo is not null) window.Photograph(engine, photo.FullName);
        Console.WriteLine($"{window.GraphicsName}; {Environment.WorkingSet >> 20} MB resident");
        return result;
    }
}
