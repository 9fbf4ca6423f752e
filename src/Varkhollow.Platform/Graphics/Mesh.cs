namespace Varkhollow.Platform;

/// <summary>A corner of a triangle. <paramref name="Color"/> is linear light, and its W says how much the surface glows.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Color, Vector2 Uv, Vector4 Bones, Vector4 Weights);

/// <summary>Triangles that are drawn alike. Seen from outside, their corners run clockwise.</summary>
/// <param name="MaterialName">The shared textured material, or null for plain vertex colour.</param>
/// <param name="Morphs">For each morph target, how far it moves every vertex.</param>
public sealed record Mesh(string? MaterialName, Vertex[] Vertices, int[] Indices, Vector3[][] Morphs);
