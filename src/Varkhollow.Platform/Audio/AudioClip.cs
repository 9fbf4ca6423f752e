using NVorbis;

namespace Varkhollow.Platform;

/// <summary>An Ogg Vorbis file. Its length is known at once; it is decoded in the background, if it can be heard.</summary>
public sealed class AudioClip : IFileAsset<AudioClip>
{
    const int FramesPerRead = 4096;

    // Clips that nobody waits for take turns on one thread, and leave the others to the game.
    static readonly TaskFactory InTurn = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    readonly string file, contentFile;
    readonly OggSummary format;
    readonly Logbook log;
    short[] samples = [];
    volatile int decodedFrames;
    bool claimed;

    AudioClip(string file, string contentFile, OggSummary format, Logbook log) =>
        (this.file, this.contentFile, this.format, this.log) = (file, contentFile, format, log);

    public string Name => Path.GetFileNameWithoutExtension(file);
    public double Seconds => (double)Frames / Rate;

    internal int Frames => format.Frames;
    internal int Rate => format.Rate;

    /// <summary>How far the decoder has come. A clip can play while the rest of it is still being decoded.</summary>
    internal int DecodedFrames => decodedFrames;

    public static string Extension => ".ogg";

    public static AudioClip? Open(ContentLibrary library, string path)
    {
        if (library.FileOf(path + Extension) is not { } file) return null;
        return OggSummary.Read(file) is { } format
            ? new AudioClip(file, path + Extension, format, Log)
            : throw new ContentException(path + Extension, 0, "this is not a whole Ogg Vorbis file");
    }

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
        int left = frame * format.Channels;
        return new Vector2(samples[left], samples[format.Channels > 1 ? left + 1 : left]) * (1f / short.MaxValue);
    }

    void Decode()
    {
        if (Interlocked.Exchange(ref claimed, true)) return;

        samples = new short[Frames * format.Channels];
        try
        {
            using var reader = new VorbisReader(file);
            ReadAll(reader);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            log.Error(fault.ToString());
        }
        finally
        {
            // What a damaged file did not give stays silent, so that its voice still ends.
            if (decodedFrames < Frames) log.Warning(FormattableString.Invariant(
                $"{contentFile} is damaged {decodedFrames / (double)Rate:0.0} s in, and is silent from there on."));
            decodedFrames = Frames;
        }
    }

    void ReadAll(VorbisReader reader)
    {
        var chunk = new float[FramesPerRead * format.Channels];
        for (int filled = 0, read = 1; filled < samples.Length && read > 0;)
        {
            read = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - filled));
            for (int i = 0; i < read; i++) samples[filled++] = (short)(chunk[i] * short.MaxValue);
            decodedFrames = filled / format.Channels;
        }
    }
}
