using System.Globalization;

namespace Varkhollow.Platform;

/// <summary>
/// The values that an authored number, or each part of an authored vector, may take. A template that gives another is
/// refused with its line, so that a slip such as a negative time never reaches play.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class AuthoredRangeAttribute : Attribute
{
    /// <summary>The range as the end of a sentence that begins with the field's name, or null when the value is in it.</summary>
    internal string? Refuse(object? value)
    {
        float[] parts = value switch
        {
            int number => [number],
            float number => [number],
            Vector2 vector => [vector.X, vector.Y],
            Vector3 vector => [vector.X, vector.Y, vector.Z],
            _ => [],
        };
        return parts.All(Holds) ? null : $"must be {Range}, not {Show(value)}";
    }

    protected abstract bool Holds(float value);

    protected abstract string Range { get; }

    protected static string Show(object? value) => value switch
    {
        float number => number.ToString(CultureInfo.InvariantCulture),
        Vector2 vector => $"[{Show(vector.X)}, {Show(vector.Y)}]",
        Vector3 vector => $"[{Show(vector.X)}, {Show(vector.Y)}, {Show(vector.Z)}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}

/// <summary>At least <paramref name="least"/>, and at most <paramref name="most"/> when one is given.</summary>
public sealed class WithinAttribute(float least, float most = float.PositiveInfinity) : AuthoredRangeAttribute
{
    protected override bool Holds(float value) => value >= least && value <= most && float.IsFinite(value);

    protected override string Range => float.IsPositiveInfinity(most) ? $"at least {Show(least)}" : $"from {Show(least)} to {Show(most)}";
}

/// <summary>More than <paramref name="least"/>: a time or a size that must be something.</summary>
public sealed class AboveAttribute(float least) : AuthoredRangeAttribute
{
    protected override bool Holds(float value) => value > least && float.IsFinite(value);

    protected override string Range => $"above {Show(least)}";
}
