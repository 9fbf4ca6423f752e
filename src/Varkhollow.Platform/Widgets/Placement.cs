namespace Varkhollow.Platform;

/// <summary>Where a widget has ended up: its size in canvas units, and the way from its own space (y down) to pixels.</summary>
public readonly record struct Placement(Matrix3x2 ToScreen, Vector2 Size)
{
    public Vector2 Middle => ToScreen.Translation;
    public float PixelsPerUnit => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 back) ? Vector2.Transform(pixel, back) : Vector2.PositiveInfinity;

    /// <summary>The smallest upright rectangle of pixels that holds it, turned or not.</summary>
    public (Vector2 Least, Vector2 Most) Extent
    {
        get
        {
            Vector2 half = Size / 2, across = Vector2.Abs(Vector2.TransformNormal(half, ToScreen)),
                down = Vector2.Abs(Vector2.TransformNormal(half with { Y = -half.Y }, ToScreen));
            Vector2 reach = Vector2.Max(across, down);
            return (Middle - reach, Middle + reach);
        }
    }

    public bool Contains(Vector2 pixel) => Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(pixel)), Size / 2);

    /// <summary>A rectangle whose middle is given in this one's space.</summary>
    public Placement Part(Vector2 middle, Vector2 size) => new(Matrix3x2.CreateTranslation(middle) * ToScreen, size);

    /// <summary>The same rectangle, scaled and turned clockwise about its middle.</summary>
    public Placement Warped(Vector2 scale, float radians = 0) =>
        this with { ToScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(radians) * ToScreen };
}
