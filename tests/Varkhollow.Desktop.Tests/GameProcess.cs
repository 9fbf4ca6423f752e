using System.Diagnostics;

namespace Varkhollow.Desktop.Tests;

/// <summary>The real program, as a player's terminal sees it.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> output, complaints;

    /// <param name="display">Null for none.</param>
    /// <param name="program">A copy of the program to run in place of the built one.</param>
    public GameProcess(string? display, string[] options, string? program = null)
    {
        process = Process.Start(new ProcessStartInfo("dotnet", [program ?? Program, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy", ["TZ"] = "UTC" },
        })!;
        (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public static string Program => typeof(GameWindow).Assembly.Location;

    public bool HasExited => process.HasExited;

    /// <summary>Waits for the program to end by itself.</summary>
    public (int ExitCode, string Said) End()
    {
        Eventually.Holds(() => HasExited);
        return (process.ExitCode, output.Result + complaints.Result);
    }

    public void Terminate() => process.Terminate();

    public void Dispose()
    {
        Terminate();
        process.Dispose();
    }
}

static class Signals
{
    /// <summary>Sends SIGTERM, and waits for the process to go.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited) Process.Start("kill", $"{process.Id}").WaitForExit();
        process.WaitForExit();
    }
}
