/*
 * Decodes a video on a background thread that reads ffmpeg's output, hands sound to the feed and
 * queues pictures, while the game calls Advance to show those that have fallen due. The two sides
 * meet under one lock, gate: a full queue makes the reader wait, and showing a picture or
 * disposing wakes it. Picture buffers go round between the two queues and are used again.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varkhollow.Desktop;

/// <summary>One run of ffmpeg. A thread reads a few pictures ahead; the game's clock takes them, and so sets the pace.</summary>
sealed class VideoStream : IVideoStream
{
    /// <summary>Sound goes to the mixer as it is read, so this is also how far the sound is queued ahead.</summary>
    const int PicturesAhead = 8;

    readonly object gate = new();
    readonly Queue<byte[]> ready = [], spare = [];
    readonly SoundFeed? sound;
    readonly TimeSpan patience;
    readonly Stopwatch overdue = Stopwatch.StartNew();
    Process? child;
    (int Width, int Height) size;
    /// <summary>
    /// Starts at 1 so that the first picture shows as soon as it is ready; time counts only from
    /// then on.
    /// </summary>
    float picturesDue = 1;
    bool hasEnded, isDisposed, wasStarved;

    public VideoStream(ProcessStartInfo command, SoundFeed? sound, TimeSpan patience)
    {
        (this.sound, this.patience) = (sound, patience);
        new Thread(() => End(Decode(command))) { Name = "Video reader", IsBackground = true }.Start();
    }

    public VideoFrame? Frame { get; private set; }
    public string? Fault { get; private set; }

    public VideoState Advance(float seconds)
    {
        lock (gate)
        {
            if (Frame is not null) picturesDue += seconds * VideoDecoder.FramesPerSecond;
            for (; picturesDue >= 1 && ready.Count > 0; picturesDue--) ShowNext();

            bool isStarved = picturesDue >= 1;
            // The patience clock runs on only while a picture is due and none is ready. It
            // restarts when such a wait begins and, as ShowNext clears wasStarved, after a picture
            // is shown.
            if (!isStarved || !wasStarved) overdue.Restart();
            wasStarved = isStarved;

            // The picture waits for a slow server, as the sound has to.
            picturesDue = MathF.Min(picturesDue, PicturesAhead);
            if (overdue.Elapsed > patience) End("it stalled");

            // Queued pictures are played out before the end or a fault is reported.
            if (isStarved && hasEnded) return Fault is null ? VideoState.Finished : VideoState.Failed;
            return Frame is null ? VideoState.Opening : VideoState.Playing;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            child?.Kill();
            sound?.Clear();
            Monitor.PulseAll(gate);
        }
    }

    void ShowNext()
    {
        byte[] picture = ready.Dequeue();
        (Frame ??= new VideoFrame(size.Width, size.Height)).Show(picture);
        spare.Enqueue(picture);
        wasStarved = false;
        Monitor.PulseAll(gate);
    }

    /// <summary>
    /// The first ending stands, so a stall is not overwritten when the reader finishes later.
    /// </summary>
    void End(string? fault)
    {
        lock (gate)
            if (!hasEnded) (hasEnded, Fault) = (true, fault);
    }

    /// <summary>Returns what went wrong, if anything did.</summary>
    string? Decode(ProcessStartInfo command)
    {
        using var process = new Process { StartInfo = command };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            return $"{command.FileName} is not installed";
        }

        // Read alongside the output, or ffmpeg could block on a full error pipe while this thread
        // waits for pictures.
        Task<string> complaints = process.StandardError.ReadToEndAsync();
        lock (gate) child = process;
        var reader = new AviReader(process.StandardOutput.BaseStream);
        while (!isDisposed && reader.Next() is not AviReader.Content.End and var content) Take(content, reader);

        // Dispose may have come before child was set, and so had nothing to kill.
        if (isDisposed) process.Kill();
        process.WaitForExit();
        // Cleared before the process is disposed, so that a later Dispose does not call Kill on
        // it.
        lock (gate) child = null;
        if (process.ExitCode == 0) return null;
        return VideoFault.Of(complaints.Result, process.ExitCode);
    }

    void Take(AviReader.Content content, AviReader reader)
    {
        lock (gate)
        {
            while (ready.Count >= PicturesAhead && !isDisposed) Monitor.Wait(gate);
            if (isDisposed) return;

            if (content == AviReader.Content.Sound)
            {
                // Written under the lock, after the check, so no sound lands once Dispose has
                // cleared the feed.
                sound?.Write(MemoryMarshal.Cast<byte, short>(reader.Data));
                return;
            }

            if (!spare.TryDequeue(out byte[]? picture)) picture = new byte[reader.Data.Length];
            reader.Data.CopyTo(picture);
            ready.Enqueue(picture);
            size = (reader.Width, reader.Height);
        }
    }
}
