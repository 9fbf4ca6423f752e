namespace Varkhollow.Platform;

/// <summary>A point of light that fades to nothing at its range.</summary>
public sealed class Lamp : Component
{
    public Color Color = Color.Parse("FFC878");
    public float Intensity = 1, Range = 8;
}
