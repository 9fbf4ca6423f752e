namespace Varkhollow.Platform;

/// <summary>
/// A corner of a triangle. <paramref name="Color"/> is linear light, and its W says how much the surface glows.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Color, Vector2 Uv, Vector4 Bones, Vector4 Weights);

/// <summary>Triangles that are drawn alike. Seen from outside, their corners run clockwise.</summary>
/// <param name="MaterialName">The shared textured material, or null for plain vertex colour.</param>
/// <param name="Morphs">For each morph target, how far it moves every vertex.</param>
public sealed record Mesh(string? MaterialName, Vertex[] Vertices, int[] Indices, Vector3[][] Morphs)
{
    /// <summary>The meshes as one, with the first one's material.</summary>
    public static Mesh Join(IReadOnlyList<Mesh> meshes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Mesh mesh in meshes)
        {
            indices.AddRange(mesh.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices);
        }
        IEnumerable<Vector3[]> morphs = Enumerable.Range(0, meshes.Max(mesh => mesh.Morphs.Length)).Select(target =>
            meshes.SelectMany(mesh => mesh.Morphs.ElementAtOrDefault(target) ?? new Vector3[mesh.Vertices.Length]).ToArray());
        return new Mesh(meshes[0].MaterialName, [.. vertices], [.. indices], [.. morphs]);
    }
}
