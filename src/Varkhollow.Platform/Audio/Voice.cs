namespace Varkhollow.Platform;

/// <summary>One clip on its way through the mixer.</summary>
struct Voice(AudioSource source, AudioClip clip)
{
    readonly double step = (double)source.Pitch * clip.Rate / Mixer.Rate;
    readonly bool loops = source.Loop;
    double position;
    float level = source.Level;

    public readonly AudioSource Source => source;

    /// <summary>A released voice fades out over the next block, since a plain cut would click.</summary>
    public bool IsReleased { get; set; }

    public readonly bool IsOver => IsReleased || (!loops && position >= clip.Frames);

    /// <summary>Higher for the voice that is missed less: the less urgent, and of equals the nearer to its end.</summary>
    public readonly (int, double) Dispensability =>
        (source.Priority, loops ? double.NegativeInfinity : (position - clip.Frames) / step);

    public void AddTo(Span<Vector2> block, float duck)
    {
        if (IsReleased && position == 0) return;

        float goal = IsReleased ? 0 : source.Level * duck, slope = (goal - level) / block.Length;
        int frames = clip.Frames, decoded = clip.DecodedFrames;
        foreach (ref Vector2 frame in block)
        {
            if (loops && position >= frames) position %= frames;
            int index = (int)position, next = index + 1 < frames ? index + 1 : loops ? 0 : index;
            if (Math.Max(index, next) >= decoded) break;

            level += slope;
            frame += Vector2.Lerp(clip.FrameAt(index), clip.FrameAt(next), (float)(position - index)) * level;
            position += step;
        }
        level = goal;
    }
}
