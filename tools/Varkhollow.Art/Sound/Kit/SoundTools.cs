/*
 * Turns words into a Signal, and Signals into an encoded file, by piping bytes through child
 * processes. Speak skips the header of what comes back and brings the rest to the kit's rate,
 * while WriteVorbis sends raw samples out. Both go through Run, and nothing is kept between calls.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varkhollow.Art.Sound;

/// <summary>The two outside programs: espeak-ng speaks and sox encodes.</summary>
static class SoundTools
{
    const int WaveHeaderBytes = 44;
    const double SpeechRate = 22050;

    /// <param name="pitch">From 0 to 99.</param>
    public static Signal Speak(string words, string voice, int pitch, int wordsPerMinute)
    {
        byte[] wave = Run("espeak-ng", ["--stdout", "-a", "70", "-v", voice, "-p", $"{pitch}", "-s", $"{wordsPerMinute}", words]);
        short[] samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderBytes)).ToArray();
        var speech = new Signal([.. samples.Select(sample => (float)sample)]);
        // A speed of 22050 / 44100 = 0.5 yields about two samples for each one read, which keeps
        // pitch and pace at the kit's rate. Normalized then brings the 16-bit values down to a
        // peak of 1.
        return speech.AtSpeed(SpeechRate / Signal.Rate).LowPass(9000).Normalized().Trimmed();
    }

    public static void WriteVorbis(string path, params Signal[] channels)
    {
        var frames = new float[channels[0].Samples.Length * channels.Length];
        // Interleaves the channels: of two, i = 5 takes sample 2 of channel 1. The first channel
        // sets the length, so the others must be at least as long.
        for (int i = 0; i < frames.Length; i++) frames[i] = channels[i % channels.Length].Samples[i / channels.Length];

        // -R fixes the stream's serial number, which is otherwise drawn anew on each run.
        string[] arguments = ["-R", "-t", "f32", "-r", $"{Signal.Rate}", "-c", $"{channels.Length}", "-", "-C", "5", path];
        Run("sox", arguments, MemoryMarshal.AsBytes(frames.AsSpan()));
    }

    /// <summary>
    /// Closing the input tells the program that no more is coming. The output is drained before the
    /// wait, since a child blocked on a full pipe would not exit.
    /// </summary>
    static byte[] Run(string program, string[] arguments, ReadOnlySpan<byte> input = default)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using Process process = Process.Start(start)!;
        using (Stream pipe = process.StandardInput.BaseStream) pipe.Write(input);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed with {process.ExitCode}.");
    }
}
