namespace Varkhollow.Art.Sound;

/// <summary>A value that changes over the seconds of a sound: a pitch, a level, a filter's corner.</summary>
sealed class Curve(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve left, Curve right) => new(time => left[time] * right[time]);

    public static Curve operator +(Curve left, Curve right) => new(time => left[time] + right[time]);

    /// <summary>Falls from 1 to about a third in <paramref name="seconds"/>, and on from there.</summary>
    public static Curve Decay(double seconds) => new(time => Math.Exp(-time / seconds));

    /// <summary>Leaves one value quickly and settles on the other.</summary>
    public static Curve Fall(double from, double to, double seconds) => to + (from - to) * Decay(seconds);

    /// <summary>Rises to 1 at <paramref name="peak"/> and dies away as it came.</summary>
    public static Curve Swell(double peak, double width) => new(time => Math.Exp(-Math.Pow((time - peak) / width, 2)));

    /// <summary>Swings around 1, for vibrato and tremolo.</summary>
    public static Curve Wobble(double hertz, double depth) => new(time => 1 + depth * Math.Sin(Math.Tau * hertz * time));

    /// <summary>Opens, stays at 1 until <paramref name="end"/>, and closes.</summary>
    public static Curve Gate(double attack, double end, double release) =>
        new(time => Math.Clamp(time / attack, 0, 1) * Math.Clamp(1 - (time - end) / release, 0, 1));

    /// <summary>Passes smoothly through values spread evenly over <paramref name="seconds"/>.</summary>
    public static Curve Through(double seconds, params double[] values) => new(time =>
    {
        double place = Math.Clamp(time / seconds, 0, 1) * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        double part = place - index;
        return double.Lerp(values[index], values[index + 1], part * part * (3 - 2 * part));
    });
}
