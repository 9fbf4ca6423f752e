using NVorbis;

namespace Varkhollow.Platform;

/// <summary>An Ogg Vorbis file. Its length is known at once; it is decoded in the background, if it can be heard.</summary>
public sealed class AudioClip : IFileAsset<AudioClip>
{
    const int FramesPerRead = 4096;

    // Rates outside these are no sound file that anyone meant, and would play as a click or a drone.
    const int LowestRate = 8000, HighestRate = 192000;

    // The longest music is a minute and a half; ten minutes of stereo is 106 MB at most.
    const int LongestMinutes = 10;

    // Clips that nobody waits for take turns on one thread, and leave the others to the game.
    static readonly TaskFactory InTurn = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    readonly string file, contentFile;
    readonly int channels, rate;
    readonly Logbook log;
    readonly Downmix downmix;

    // Grown as the decoder goes, so that a length that the file does not fill costs nothing. A larger array is
    // published before the count that needs it, so the mixer never reads past the one that it sees.
    volatile short[] samples = [];
    volatile int frames, decodedFrames;
    bool claimed;

    AudioClip(string file, string contentFile, OggSummary format, Logbook log)
    {
        (this.file, this.contentFile, this.log) = (file, contentFile, log);
        (channels, rate, frames) = (format.Channels, format.Rate, (int)format.Frames);
        downmix = Downmix.Of(channels);
    }

    public string Name => Path.GetFileNameWithoutExtension(file);
    public double Seconds => (double)Frames / Rate;

    /// <summary>What the file says, until the decoder finds that it ends sooner.</summary>
    internal int Frames => frames;
    internal int Rate => rate;

    /// <summary>How far the decoder has come. A clip can play while the rest of it is still being decoded.</summary>
    internal int DecodedFrames => decodedFrames;

    public static string Extension => ".ogg";

    public static AudioClip? Open(ContentLibrary library, string path)
    {
        if (library.FileOf(path + Extension) is not { } file) return null;
        string name = path + Extension;
        if (OggSummary.Read(file) is not { } format) throw new ContentException(name, 0, "this is not a whole Ogg Vorbis file");
        if (format.Rate is < LowestRate or > HighestRate)
            throw new ContentException(name, 0, $"its rate of {format.Rate} samples a second is outside {LowestRate} to {HighestRate}");
        if (format.Frames > (long)LongestMinutes * 60 * format.Rate)
            throw new ContentException(name, 0, $"it says that it lasts {Lasting(format.Frames / (double)format.Rate)}, "
                + $"and a sound may last {LongestMinutes} minutes");
        if (OwnDecoder(format.Channels)) CheckHeaders(file, name);
        return new AudioClip(file, name, format, Log);
    }

    // The package decoder is fast and well tried on mono and stereo, but runs each channel group's residue over every
    // channel, so the usual 5.1 layout, whose low channel is coded apart, comes out as near silence. Every layout
    // past stereo goes through the game's own decoder, so that each has one way through whatever its groups are.
    static bool OwnDecoder(int channels) => channels > 2;

    static void CheckHeaders(string file, string name)
    {
        try
        {
            VorbisDecoder.Open(File.OpenRead(file)).Dispose();
        }
        catch (DamagedVorbis)
        {
            throw new ContentException(name, 0, "this is not a whole Ogg Vorbis file");
        }
        catch (UnreadFloor)
        {
            throw new ContentException(name, 0, "it is coded in an early form of Ogg Vorbis that the game does not read; "
                + "please save it again");
        }
    }

    static string Lasting(double seconds) => seconds < 7200
        ? FormattableString.Invariant($"{seconds / 60:0} minutes")
        : FormattableString.Invariant($"{seconds / 3600:0.0} hours");

    /// <summary>Has the clip decoded ahead of its first use.</summary>
    public Task Prepare() => Engine.Current.Mixer is null ? Task.CompletedTask : InTurn.StartNew(Decode);

    /// <summary>Has the clip decoded now, ahead of those that are only being prepared.</summary>
    internal void Hurry()
    {
        if (!claimed) Task.Run(Decode);
    }

    /// <summary>The left and right sample of a decoded frame.</summary>
    internal Vector2 FrameAt(int frame)
    {
        short[] decoded = samples;
        return downmix.Stored == 1
            ? new Vector2(decoded[frame]) * (1f / short.MaxValue)
            : new Vector2(decoded[2 * frame], decoded[2 * frame + 1]) * (1f / short.MaxValue);
    }

    void Decode()
    {
        if (Interlocked.Exchange(ref claimed, true)) return;

        string? fault = null;
        try
        {
            if (OwnDecoder(channels))
            {
                using var decoder = VorbisDecoder.Open(File.OpenRead(file));
                ReadAll((chunk, count) => decoder.Read(chunk.AsSpan(0, count)));
            }
            else
            {
                using var reader = new VorbisReader(file);
                ReadAll((chunk, count) => reader.ReadSamples(chunk, 0, count));
            }
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            fault = problem.Message;
        }
        finally
        {
            // A damaged file ends where it stops giving sound, so that its voice ends too.
            if (decodedFrames < Frames)
            {
                log.Warning(FormattableString.Invariant(
                    $"{contentFile} is damaged {decodedFrames / (double)Rate:0.0} s in, and ends there{(fault is null ? "" : $" ({fault})")}."));
                frames = decodedFrames;
            }
        }
    }

    void ReadAll(Func<float[], int, int> source)
    {
        var chunk = new float[FramesPerRead * channels];
        int stored = downmix.Stored;
        for (int filled = 0, read = 1; filled < Frames && read > 0;)
        {
            read = source(chunk, Math.Min(FramesPerRead, Frames - filled) * channels) / channels;
            if (samples.Length < (filled + read) * stored)
            {
                var larger = new short[Math.Min(Math.Max(2 * samples.Length, (filled + read) * stored), Frames * stored)];
                samples.AsSpan().CopyTo(larger);
                samples = larger;
            }
            downmix.Into(chunk.AsSpan(0, read * channels), samples.AsSpan(filled * stored));
            filled += read;
            decodedFrames = filled;
        }
    }
}
