namespace Varkhollow.Art.Modelling;

/// <summary>Collects flat-shaded faces; scopes say where they go, what they are made of and what moves them.</summary>
sealed class MeshBuilder
{
    readonly List<Triangle> triangles = [];
    readonly Random mottling = new(1);
    Brush brush = new(Matrix4x4.Identity, Surface.Paint, Bone: 0, Mottle: 0, Morph: null);

    public IReadOnlyList<Triangle> Triangles => triangles;

    public Scope Transformed(Matrix4x4 transform) => With(brush with { Transform = transform * brush.Transform });

    /// <summary>Moves the origin and then turns about it, as <see cref="Space.Euler"/> does.</summary>
    public Scope At(Vector3 origin, float pitch = 0, float yaw = 0, float roll = 0) => At(origin, Space.Euler(pitch, yaw, roll));

    public Scope At(Vector3 origin, Quaternion turn) =>
        Transformed(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(origin));

    public Scope Turned(float pitch = 0, float yaw = 0, float roll = 0) => At(Vector3.Zero, pitch, yaw, roll);

    public Scope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope Scaled(float scale) => Scaled(scale, scale, scale);

    public Scope Glowing() => With(brush with { Surface = Surface.Glow });

    public Scope Painted() => With(brush with { Surface = Surface.Paint });

    public Scope Textured(string material, float tileSize) => With(brush with { Surface = new Surface(material, tileSize) });

    /// <summary>Makes each face lighter or darker by up to this share.</summary>
    public Scope Mottled(float amount) => With(brush with { Mottle = amount });

    /// <summary>Ties faces to a bone. They are still placed in the space of the whole model.</summary>
    public Scope On(Bone bone) => With(brush with { Bone = bone.Index });

    /// <summary>Ties faces to a bone and places them from its joint.</summary>
    public Scope Within(Bone bone, Matrix4x4? placement = null) => With(brush with
    {
        Bone = bone.Index,
        Transform = (placement ?? Matrix4x4.Identity) * Matrix4x4.CreateTranslation(bone.Position) * brush.Transform,
    });

    /// <summary>Says where each point, as written in the shape's call, goes when the morph target is fully on.</summary>
    public Scope Morphing(Func<Vector3, Vector3> target) => With(brush with { Morph = target });

    /// <summary>Builds something on the right (side 1) and again as its mirror image on the left (side -1).</summary>
    public void Mirrored(Action<int> build)
    {
        build(1);
        using (Scaled(-1, 1, 1)) build(-1);
    }

    /// <summary>Builds something several times, evenly spread around the Y axis.</summary>
    public void Radial(int count, Action<int> build)
    {
        for (int i = 0; i < count; i++)
            using (Turned(yaw: 360f * i / count)) build(i);
    }

    /// <summary>A one-sided convex face whose corners run clockwise seen from outside.</summary>
    public void Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        if (brush.Mottle > 0) colour *= 1 + (mottling.NextSingle() * 2 - 1) * brush.Mottle;
        bool isMirrored = brush.Transform.GetDeterminant() < 0;
        for (int i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (Place(corners[0]), Place(corners[i - 1]), Place(corners[i]));
            if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() < 1e-13f) continue;
            triangles.Add(new Triangle(a, isMirrored ? c : b, isMirrored ? b : c, colour, brush.Surface, brush.Bone));
        }
    }

    Corner Place(Vector3 point) => new(
        Vector3.Transform(point, brush.Transform),
        brush.Morph is null ? Vector3.Zero : Vector3.TransformNormal(brush.Morph(point) - point, brush.Transform));

    Scope With(Brush next)
    {
        Brush before = brush;
        brush = next;
        return new Scope(() => brush = before);
    }

    /// <summary>Puts the builder back as it was when disposed.</summary>
    public readonly struct Scope(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    readonly record struct Brush(Matrix4x4 Transform, Surface Surface, int Bone, float Mottle, Func<Vector3, Vector3>? Morph);
}
