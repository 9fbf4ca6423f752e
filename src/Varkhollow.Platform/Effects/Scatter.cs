namespace Varkhollow.Platform;

/// <summary>Random-looking numbers that follow from a seed. Effects use them, and leave the dice alone.</summary>
public struct Scatter(long seed)
{
    ulong state = RandomSource.Stir((ulong)seed);

    /// <summary>A number from 0 to 1.</summary>
    public float Value() => RandomSource.Share(state = RandomSource.Stir(state + 1));

    /// <summary>A number from -1 to 1.</summary>
    public float Signed() => Value() * 2 - 1;

    public float Within(Interval interval) => interval.At(Value());
}
