/*
 * Runs the game once and turns the outcome into an exit code: 0 after a normal end, 2 after a
 * crash that is logged and reported, while StartException and ContentException pass to the caller.
 * Play opens the window, speaker and engine, hands each to a Teardown, and stays in the frame loop
 * until it ends. The teardown runs whether the loop returned or threw.
 */
using System.Runtime.InteropServices;
using Varkhollow.Game;

namespace Varkhollow.Desktop;

/// <summary>One run of the game on the desktop, from opening the window to saving at the end.</summary>
static class GameSession
{
    public static int Run(Launch launch)
    {
        // Opened outside the try, so that the log is not yet disposed when the catch writes to it.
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
        var teardown = new Teardown(machine.Log);
        Exception? cause = null;
        try
        {
            GameWindow window = teardown.Add(new GameWindow(launch.Size, launch.Fullscreen));
            if (window.SizeHeld is { } held) machine.Log.Warning(held);
            Speaker? speaker = teardown.Add(Speaker.Open());
            var setup = new EngineSetup { Mixer = speaker?.Mixer, Seed = (ulong)Random.Shared.NextInt64() };
            Engine engine = teardown.Add(GameLaunch.Start(machine.Equip(setup, window.GraphicsName), launch.Adjust));
            engine.Input.DeveloperKeysAttached = launch.DeveloperKeys;

            // Signals reach .NET and not SDL, and they come on another thread.
            var loop = new FrameLoop(window, engine);
            teardown.Add(PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop));
            teardown.Add(PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop));
            teardown.Add(engine.Quit);
            loop.Run();

            void Stop(PosixSignalContext signal)
            {
                // Without this the runtime would go on to end the process, and the loop could not
                // finish its way to the teardown.
                signal.Cancel = true;
                loop.Stop();
            }
        }
        catch (Exception fault)
        {
            // A finally block cannot see the exception, so it is kept here for the teardown.
            cause = fault;
            throw;
        }
        finally
        {
            teardown.Run(cause);
        }
    }
}
