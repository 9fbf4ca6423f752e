namespace Varkhollow.Art.Modelling;

/// <summary>The shapes of motion over a clip's phase.</summary>
static class Curves
{
    /// <summary>A sine wave that repeats once per unit.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Ease(float phase, float from = 0, float to = 1)
    {
        float share = Math.Clamp((phase - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Eases from each key to the next, and holds the first and the last.</summary>
    public static float Keys(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        float value = keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
            value = float.Lerp(value, keys[i].Value, Ease(phase, keys[i - 1].Phase, keys[i].Phase));
        return value;
    }
}
