namespace Varkhollow.Platform;

/// <summary>A drawn box: rounded, shaded, with a border and a shadow or glow.</summary>
public sealed class Panel : Shape
{
    /// <summary>The colour at the bottom, or at the right when the shading runs <see cref="Sideways"/>.</summary>
    public Color? Shade;

    public bool Sideways;

    public Color Border;
    public float BorderWidth = 1.5f;

    /// <summary>The border while the pointer is over the button that this panel is part of.</summary>
    public Color? HoverBorder;

    public Color Shadow;
    public float ShadowBlur = 16, ShadowDrop;

    /// <summary>The strength of a slanted band of light across the right side.</summary>
    public float Gloss;
}
