using System.Buffers.Binary;
using System.Diagnostics;

namespace Varkhollow.Desktop.Tests;

/// <summary>A display of a test's own with the real program on it, so that no other window gets in the way.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly Process server, game;
    readonly string display;

    public VirtualScreen(WindowSize size)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-fbdir", folder.Location];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        display = ":" + server.StandardOutput.ReadLine();
        game = Start("dotnet", typeof(GameWindow).Assembly.Location, "--data-dir", folder["data"], "--size", $"{size}");
    }

    public void Click(Vector2 pixel)
    {
        Assert.False(game.HasExited, "The game has stopped.");
        using Process xdotool = Start("xdotool", "mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1", "sleep", "0.1");
        xdotool.WaitForExit();
    }

    /// <summary>Reads the server's own picture, an XWD file: a header, a colour table, then the rows.</summary>
    public Color ColorAt(Vector2 pixel)
    {
        const int HeaderSize = 0, BytesPerRow = 12, ColorCount = 19, ColorEntrySize = 12;
        byte[] dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int at = Field(HeaderSize) + Field(ColorCount) * ColorEntrySize + (int)pixel.Y * Field(BytesPerRow) + (int)pixel.X * 4;
        return new Color(dump[at + 2] / 255f, dump[at + 1] / 255f, dump[at] / 255f);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket with it.
        foreach (Process process in new[] { game, server })
            using (process)
            {
                if (!process.HasExited) Process.Start("kill", $"{process.Id}").WaitForExit();
                process.WaitForExit();
            }
        folder.Dispose();
    }

    Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy", ["TZ"] = "UTC" },
    })!;
}
