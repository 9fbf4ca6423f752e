namespace Varkhollow.Art.Modelling;

/// <summary>How the game draws a face: the name of a material, and for a textured one the width of one repeat.</summary>
readonly record struct Surface(string Name, float TileSize = 0)
{
    public static readonly Surface Paint = new("Paint");
    public static readonly Surface Glow = new("Glow");

    public bool IsTextured => TileSize > 0;

    /// <summary>Lays the texture upright on a face, at the same scale everywhere in the model.</summary>
    public Vector2 TexturePoint(Vector3 position, Vector3 normal)
    {
        if (!IsTextured) return Vector2.Zero;

        Vector3 across = MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        return new Vector2(Vector3.Dot(position, across), Vector3.Dot(position, Vector3.Cross(normal, across))) / TileSize;
    }
}
