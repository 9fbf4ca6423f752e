using System.Globalization;

namespace Varkhollow.Platform;

/// <summary>A number that changes over a life. Content writes evenly spaced steps: <c>0 1 0.8 0</c>.</summary>
public readonly struct Curve(params float[] steps)
{
    public float Highest => steps.Max();

    public static Curve Parse(string text) => new([.. text.Split(' ').Select(Number)]);

    public float At(float progress)
    {
        (int before, int after, float share) = Locate(progress, steps.Length);
        return float.Lerp(steps[before], steps[after], share);
    }

    internal static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    internal static (int Before, int After, float Share) Locate(float progress, int count)
    {
        float place = Maths.Clamp01(progress) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}

/// <summary>A colour that changes over a life. Content writes evenly spaced steps: <c>FFFFFF FFC040 FF400000</c>.</summary>
public readonly struct ColorCurve(params Color[] steps)
{
    public static ColorCurve Parse(string text) => new([.. text.Split(' ').Select(Color.Parse)]);

    public Color At(float progress)
    {
        (int before, int after, float share) = Curve.Locate(progress, steps.Length);
        return Color.Lerp(steps[before], steps[after], share);
    }
}

/// <summary>A number that differs from particle to particle. Content writes <c>2..5</c>, or just <c>3</c>.</summary>
public readonly record struct Interval(float Low, float High)
{
    public static Interval Parse(string text) => text.Split("..") switch
    {
        [var only] => new(Curve.Number(only), Curve.Number(only)),
        [var low, var high] => new(Curve.Number(low), Curve.Number(high)),
        _ => throw new FormatException(),
    };

    public float At(float share) => float.Lerp(Low, High, share);
}
