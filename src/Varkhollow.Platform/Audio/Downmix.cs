namespace Varkhollow.Platform;

/// <summary>How the channels of a file reach two speakers, in the order that Ogg Vorbis lays them out.</summary>
sealed class Downmix
{
    const float Side = 0.7071f;

    static readonly Vector2 Left = new(1, 0), Right = new(0, 1), Centre = new(Side), Low = Vector2.Zero;
    static readonly Vector2 BackLeft = new(Side, 0), BackRight = new(0, Side), BackCentre = new(0.5f);

    readonly Vector2[] weights;

    Downmix(Vector2[] weights) => this.weights = weights;

    /// <summary>Mono stays one channel, and is heard on both sides; all else is kept as two.</summary>
    public int Stored => weights.Length == 1 ? 1 : 2;

    public static Downmix Of(int channels)
    {
        Vector2[] layout = channels switch
        {
            1 => [Vector2.One],
            2 => [Left, Right],
            3 => [Left, Centre, Right],
            4 => [Left, Right, BackLeft, BackRight],
            5 => [Left, Centre, Right, BackLeft, BackRight],
            6 => [Left, Centre, Right, BackLeft, BackRight, Low],
            7 => [Left, Centre, Right, BackLeft, BackRight, BackCentre, Low],
            8 => [Left, Centre, Right, BackLeft, BackRight, BackLeft, BackRight, Low],
            // Past eight the layout is the maker's own, so every channel is heard on both sides.
            _ => [.. Enumerable.Repeat(Vector2.One, channels)],
        };
        // The same sound in every channel keeps its level, so nothing that fits one channel can clip.
        Vector2 total = layout.Aggregate(Vector2.Zero, (sum, weight) => sum + weight);
        return new Downmix([.. layout.Select(weight => weight / total)]);
    }

    /// <summary>Turns interleaved frames of every channel into 16-bit samples of <see cref="Stored"/> channels.</summary>
    public void Into(ReadOnlySpan<float> frames, Span<short> stored)
    {
        int channels = weights.Length;
        if (Stored == 1)
        {
            for (int i = 0; i < frames.Length; i++) stored[i] = Sample(frames[i]);
            return;
        }
        for (int frame = 0, at = 0; at < frames.Length; frame++, at += channels)
        {
            Vector2 sum = Vector2.Zero;
            for (int channel = 0; channel < channels; channel++) sum += frames[at + channel] * weights[channel];
            stored[2 * frame] = Sample(sum.X);
            stored[2 * frame + 1] = Sample(sum.Y);
        }
    }

    static short Sample(float value) => (short)(Math.Clamp(value, -1, 1) * short.MaxValue);
}
