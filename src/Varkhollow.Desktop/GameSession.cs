using System.Runtime.InteropServices;
using Varkhollow.Game;

namespace Varkhollow.Desktop;

/// <summary>One run of the game on the desktop, from opening the window to saving at the end.</summary>
static class GameSession
{
    public static int Run(Launch launch)
    {
        using var machine = Machine.Open(launch.DataFolder);
        try
        {
            Play(launch, machine);
            return 0;
        }
        catch (Exception crash) when (crash is not (StartException or ContentException))
        {
            machine.Log.Error(crash.ToString());
            Console.Error.WriteLine($"Varkhollow had to stop. Your progress is saved, and the details are in {machine.LogPath}.");
            return 2;
        }
    }

    static void Play(Launch launch, Machine machine)
    {
        using var window = new GameWindow(launch.Size, launch.Fullscreen);
        using var speaker = Speaker.Open();
        var setup = new EngineSetup { Mixer = speaker?.Mixer, Seed = (ulong)Random.Shared.NextInt64() };
        using Engine engine = GameLaunch.Start(machine.Equip(setup, window.GraphicsName), launch.Adjust);
        engine.Input.DeveloperKeysAttached = launch.DeveloperKeys;

        // Signals reach .NET and not SDL, and they come on another thread.
        var loop = new FrameLoop(window, engine);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        try
        {
            loop.Run();
        }
        finally
        {
            engine.Quit();
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            loop.Stop();
        }
    }
}
