namespace Varkhollow.Platform;

/// <summary>A video's sound, which arrives as it plays: 16-bit stereo at <see cref="Mixer.Rate"/>, from any thread.</summary>
public sealed class SoundFeed
{
    readonly Queue<Vector2> frames = new(Mixer.Rate);

    /// <summary>Queues left and right samples in turn, to be played after those already queued.</summary>
    public void Write(ReadOnlySpan<short> samples)
    {
        lock (frames)
            for (int i = 0; i + 1 < samples.Length; i += 2)
                frames.Enqueue(new Vector2(samples[i], samples[i + 1]) / short.MaxValue);
    }

    public void Clear()
    {
        lock (frames) frames.Clear();
    }

    /// <summary>Says whether there was anything to add.</summary>
    internal bool AddTo(Span<Vector2> block)
    {
        lock (frames)
        {
            int count = Math.Min(frames.Count, block.Length);
            for (int i = 0; i < count; i++) block[i] += frames.Dequeue();
            return count > 0;
        }
    }
}
