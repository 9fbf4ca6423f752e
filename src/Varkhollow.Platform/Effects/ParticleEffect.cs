namespace Varkhollow.Platform;

/// <summary>Particles at an object, which move with it. All that an effect keeps is when it started and stops emitting.</summary>
public sealed class ParticleEffect : QuadSource
{
    /// <summary>The share of its particles that an emitter shows at each quality level.</summary>
    static readonly float[] Density = [0.5f, 0.8f, 1];

    public Dictionary<string, Emitter> Emitters = [];

    /// <summary>How long the emitters with a rate go on, in seconds.</summary>
    public float Duration;

    /// <summary>Plays for ever, as if it had begun long ago.</summary>
    public bool Loops;

    double startedAt = double.NegativeInfinity;
    float emitsFor, burstsLast, streamsLinger, reach;
    long plays;

    /// <summary>Seconds since the last start.</summary>
    public float Age => (float)(Clock.ExactNow - startedAt);

    public bool IsAlive => Age < MathF.Max(burstsLast, emitsFor + streamsLinger);

    /// <summary>Starts the effect, or keeps a running one emitting for another <see cref="Duration"/>.</summary>
    public void Play()
    {
        if (IsAlive) emitsFor = Age + Duration;
        else Restart();
    }

    public void Restart() => (startedAt, emitsFor, plays) = (Clock.ExactNow, Duration, plays + 1);

    /// <summary>Stops emitting, and lets the particles live out their lives.</summary>
    public void Stop() => emitsFor = MathF.Min(emitsFor, Age);

    /// <summary>Takes every particle away at once.</summary>
    public void Clear() => startedAt = double.NegativeInfinity;

    protected internal override void OnCreate()
    {
        foreach (Emitter emitter in Emitters.Values)
        {
            if (emitter.IsStream) streamsLinger = MathF.Max(streamsLinger, emitter.Lingers);
            else burstsLast = MathF.Max(burstsLast, emitter.Lingers);
            reach = MathF.Max(reach, emitter.Reach);
        }

        // Each effect counts its plays from a number of its own, so no two look alike.
        plays = (long)Stage.All<ParticleEffect>().Count << 20;
        if (Loops) (startedAt, emitsFor) = (Clock.ExactNow - streamsLinger, float.PositiveInfinity);
    }

    internal override void Draw(QuadBatch batch)
    {
        if (!IsAlive) return;

        Matrix4x4 place = Owner.WorldMatrix;
        if (!batch.Sees(place.Translation, reach * ScaleOf(place))) return;

        long seed = plays << 28;
        foreach (Emitter emitter in Emitters.Values) Draw(batch, emitter, seed += 1 << 24, place);
    }

    void Draw(QuadBatch batch, Emitter emitter, long seed, in Matrix4x4 place)
    {
        float age = Age, scale = ScaleOf(place), density = Density[batch.Quality];
        float rate = emitter.Rate * density, gap = emitter.IsStream ? 1 / rate : 0;
        if (!emitter.IsStream && age >= emitter.Lingers) return;

        int first = (int)MathF.Max(0, (age - emitter.Lingers) * rate);
        int end = (int)MathF.Ceiling(emitter.IsStream ? MathF.Min(age, emitsFor) * rate : emitter.Count * density);
        for (int i = first; i < end; i++)
            if (emitter.Particle(seed + i, age - i * gap, place, scale) is { } particle) batch.Add(emitter, particle);
    }
}
