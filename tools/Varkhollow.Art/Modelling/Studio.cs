using SkiaSharp;

namespace Varkhollow.Art.Modelling;

/// <summary>Photographs models on a clear background, without perspective, under a warm lamp and a cool sky.</summary>
sealed record Studio(int Width, int Height)
{
    const int Supersampling = 3;

    static readonly Vector3 ToLamp = Vector3.Normalize(new(-0.45f, 0.7f, -0.6f));
    static readonly Vector3 ToRim = Vector3.Normalize(new(0.85f, 0.35f, 0.3f));
    static readonly Vector3 Lamp = new(1.15f, 1.02f, 0.85f), Rim = new(0.35f, 0.45f, 0.7f);
    static readonly Vector3 Sky = new(0.36f, 0.4f, 0.52f), Bounce = new(0.2f, 0.17f, 0.22f);

    /// <summary>Where the camera stands, in degrees: 0 is in front of the model and 90 at its right.</summary>
    public float Yaw { get; init; } = 25;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>The middle of the picture and the height that it spans. Without one the model fills the picture.</summary>
    public (Vector3 Centre, float Span)? Frame { get; init; }

    /// <summary>The share of the picture that a fitted model leaves empty on each side.</summary>
    public float Margin { get; init; } = 0.05f;

    public SKBitmap Shoot(Model model, Pose? pose = null) => Shoot(model.Posed(pose ?? new Pose()));

    public SKBitmap Shoot(IEnumerable<Triangle> subject)
    {
        Triangle[] faces = [.. subject];
        Matrix4x4 view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Space.Euler(Pitch, Yaw + 180)));
        var (centre, span) = Frame is { } frame ? (Vector3.Transform(frame.Centre, view), frame.Span) : Fit(faces, view);
        var film = new Film(Width, Height, Supersampling);
        Vector3 OnFilm(Corner corner) => (Vector3.Transform(corner.Position, view) - centre) / span;

        foreach (Triangle face in faces)
            film.Expose(OnFilm(face.A), OnFilm(face.B), OnFilm(face.C), Shade(face, Vector3.TransformNormal(face.Normal, view)));
        return film.Develop();
    }

    (Vector3 Centre, float Span) Fit(Triangle[] faces, Matrix4x4 view)
    {
        var corners = faces.SelectMany(face => new[] { face.A, face.B, face.C });
        Vector3[] points = [.. corners.Select(corner => Vector3.Transform(corner.Position, view))];
        Vector3 low = points.Aggregate(Vector3.Min), high = points.Aggregate(Vector3.Max), size = high - low;
        return ((low + high) / 2, MathF.Max(size.Y, size.X * Height / Width) / (1 - 2 * Margin));
    }

    static Vector3 Shade(Triangle face, Vector3 normal)
    {
        Vector3 light = face.Surface == Surface.Glow
            ? new Vector3(2.2f)
            : Vector3.Lerp(Bounce, Sky, normal.Y / 2 + 0.5f)
                + Lamp * MathF.Max(0, Vector3.Dot(normal, ToLamp)) + Rim * MathF.Max(0, Vector3.Dot(normal, ToRim));
        Vector3 lit = face.Colour.Linear * light;
        return Vector3.Min(Vector3.SquareRoot(lit * (Vector3.One + 0.12f * lit) / (Vector3.One + 0.4f * lit)), Vector3.One);
    }
}
