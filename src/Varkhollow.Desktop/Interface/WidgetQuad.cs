namespace Varkhollow.Desktop;

/// <summary>One rectangle to draw. Lengths are in canvas units from the placement's middle; colours are premultiplied.</summary>
record struct WidgetQuad(Placement Place, Vector2 From, Vector2 To, Vector4 Color)
{
    /// <summary>The colour at the bottom, or at the right when the shading runs sideways.</summary>
    public Vector4? Shade;

    public bool Sideways;

    public Texture? Texture;
    public Vector2 UvFrom, UvTo = Vector2.One;

    /// <summary>Whether it is cut to a rounded box of the placement's size.</summary>
    public bool Rounded;

    public float Corner, Blur, BorderWidth, Gloss;
    public Vector4 Border;

    /// <summary>The part of a turn that is drawn, from twelve o'clock; negative runs anticlockwise.</summary>
    public float Sweep = 1;

    public static WidgetQuad Over(Placement place, Vector4 color, float margin = 0) =>
        new(place, -place.Size / 2 - new Vector2(margin), place.Size / 2 + new Vector2(margin), color);
}
