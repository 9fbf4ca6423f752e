namespace Varkhollow.Game;

/// <summary>The bar over the drone, fed with the seconds that it has left.</summary>
public sealed class UIDeroneEnergy : Component
{
    public required Shape FillImage;

    float multiplier;

    public void SetFillValue(float value)
    {
        if (multiplier == 0 && value > 0) multiplier = value * 0.1f * MathF.Pow(10, -(MathF.Floor(MathF.Log10(value)) + 1));
        FillImage.Fill = value <= 1 ? 0 : Maths.Clamp01(multiplier * value);
    }
}
