namespace Varkhollow.Platform;

/// <summary>Seeded random numbers (SplitMix64), the same on every machine and runtime.</summary>
public sealed class RandomSource(ulong seed)
{
    ulong state = seed;

    /// <summary>A number from 0 to 1.</summary>
    public float Value() => Share(Next());

    public float Between(float low, float high) => low + (high - low) * Value();

    /// <summary>A whole number from <paramref name="low"/> up to, but never, <paramref name="end"/>.</summary>
    public int Whole(int low, int end) => end <= low ? low : low + (int)(((Next() >> 32) * (ulong)(end - low)) >> 32);

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    internal static float Share(ulong bits) => (bits >> 40) * (1f / (1 << 24));

    internal static ulong Stir(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    ulong Next() => Stir(state += 0x9E3779B97F4A7C15);
}
