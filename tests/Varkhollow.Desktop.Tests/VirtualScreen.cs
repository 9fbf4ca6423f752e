using System.Buffers.Binary;
using System.Diagnostics;

namespace Varkhollow.Desktop.Tests;

/// <summary>A display of a test's own with the real program on it, so that no other window gets in the way.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly Process server;

    /// <param name="options">Given to the program besides its folder, and its size unless they give one.</param>
    public VirtualScreen(WindowSize size, string? program = null, string[]? options = null)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-fbdir", folder.Location];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + server.StandardOutput.ReadLine();
        string[] sized = options?.Contains("--size") == true ? [] : ["--size", $"{size}"];
        Game = new GameProcess(Display, ["--data-dir", DataFolder, .. sized, .. options ?? []], program);
    }

    public string Display { get; }
    public GameProcess Game { get; }
    public string DataFolder => folder["data"];

    public void Click(Vector2 pixel)
    {
        Assert.False(Game.HasExited, "The game has stopped.");
        string[] arguments = ["mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1", "sleep", "0.1"];
        using Process xdotool =
            Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Display } })!;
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
        Game.Dispose();

        // Asked politely, the server takes its socket with it.
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }
}
