namespace Varkhollow.Desktop;

/// <summary>What a widget inherits from those above it: their opacity, and the look of the button that it is part of.</summary>
readonly record struct Tone(float Alpha, float Brightness = 1, bool Hovered = false)
{
    public Vector4 Of(Color color) => new Vector4(new Vector3(color.R, color.G, color.B) * Brightness, 1) * (color.A * Alpha);
}
