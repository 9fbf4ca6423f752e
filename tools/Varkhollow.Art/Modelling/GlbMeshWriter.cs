/*
 * Turns a model's triangles into vertex and index accessors inside a glTF file that the caller
 * owns. Write groups the faces by surface name and hands each group to Fill, with its corners
 * already mirrored by Vertices. Fill drops duplicate corners and picks each column from that one
 * array, so entry n means the same vertex in all of them. Bone numbers are written as they stand,
 * so the skin must list its joints in the order of Bone.Index.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using static Varkhollow.Art.Modelling.GlbWriter;

namespace Varkhollow.Art.Modelling;

/// <summary>Writes a model's faces as one glTF mesh, with a primitive for each material.</summary>
sealed class GlbMeshWriter(ModelRoot file, Model model)
{
    static readonly AttributeFormat Float2 = new(DimensionType.VEC2, EncodingType.FLOAT);
    static readonly AttributeFormat Float3 = new(DimensionType.VEC3, EncodingType.FLOAT);
    /// <summary>
    /// Reads one int as four joint numbers. On a little-endian machine the bone's index lands in
    /// the first, so it has to stay below 256.
    /// </summary>
    static readonly AttributeFormat Bytes = new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE);
    /// <summary>
    /// Normalised, so a byte of 255 reads as a weight of 1.
    /// </summary>
    static readonly AttributeFormat Shares = new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, true);

    /// <summary>
    /// Decided for the whole mesh, because glTF wants the same number of morph targets on each
    /// primitive. One moving corner gives them all a target.
    /// </summary>
    readonly bool morphs = model.Mesh.Triangles.SelectMany(Vertices).Any(vertex => vertex.Morph != Vector3.Zero);

    public Mesh Write()
    {
        Mesh mesh = file.CreateMesh("Mesh");
        foreach (var faces in model.Mesh.Triangles.GroupBy(face => face.Surface.Name))
            Fill(mesh.CreatePrimitive(), faces.First().Surface, [.. faces.SelectMany(Vertices)]);
        if (morphs) mesh.Extras = new JsonObject { ["targetNames"] = new JsonArray(model.MorphName) };
        return mesh;
    }

    void Fill(MeshPrimitive primitive, Surface surface, Vertex[] corners)
    {
        // Two triangles of a flat quad bring six corners and leave four vertices.
        Vertex[] vertices = [.. corners.Distinct()];
        Accessor Column<T>(AttributeFormat format, Func<Vertex, T> pick) where T : struct
        {
            Accessor accessor = file.CreateAccessor();
            accessor.SetVertexData(View(vertices.Select(pick), BufferMode.ARRAY_BUFFER), 0, vertices.Length, format);
            return accessor;
        }

        primitive.Material = file.CreateMaterial(surface.Name);
        primitive.Material.InitializePBRMetallicRoughness();
        // glTF takes a missing metallic factor as 1, which would make the surface metal.
        primitive.Material.FindChannel("MetallicRoughness")?.SetFactor("MetallicFactor", 0);
        primitive.SetIndexAccessor(Indices(corners, vertices));
        primitive.SetVertexAccessor("POSITION", Column(Float3, vertex => vertex.Position));
        primitive.SetVertexAccessor("NORMAL", Column(Float3, vertex => vertex.Normal));
        primitive.SetVertexAccessor("COLOR_0", Column(Float3, vertex => vertex.Colour));
        if (surface.IsTextured) primitive.SetVertexAccessor("TEXCOORD_0", Column(Float2, vertex => vertex.TexturePoint));
        if (morphs) primitive.SetMorphTargetAccessors(0, MorphTarget(Column(Float3, vertex => vertex.Morph)));
        if (model.Skeleton is null) return;

        // Only the first of the four bytes is set: one bone has all the weight.
        primitive.SetVertexAccessor("JOINTS_0", Column(Bytes, vertex => vertex.Bone));
        primitive.SetVertexAccessor("WEIGHTS_0", Column(Shares, _ => (int)byte.MaxValue));
    }

    static Dictionary<string, Accessor> MorphTarget(Accessor offsets) => new() { ["POSITION"] = offsets };

    Accessor Indices(Vertex[] corners, Vertex[] vertices)
    {
        // Needs distinct vertices, since a repeated key throws. The checked cast also throws once
        // a primitive has more than 65,536 vertices, instead of wrapping round to wrong ones.
        var indexOf = vertices.Index().ToDictionary(entry => entry.Item, entry => checked((ushort)entry.Index));
        BufferView view = View(corners.Select(corner => indexOf[corner]), BufferMode.ELEMENT_ARRAY_BUFFER);
        Accessor accessor = file.CreateAccessor();
        accessor.SetIndexData(view, 0, corners.Length, IndexEncodingType.UNSIGNED_SHORT);
        return accessor;
    }

    BufferView View<T>(IEnumerable<T> values, BufferMode use) where T : struct =>
        file.UseBufferView(MemoryMarshal.AsBytes(values.ToArray().AsSpan()).ToArray(), target: use);

    // Mirroring turns a face inside out, so two corners swap. The normal is rounded so that a flat quad shares its corners.
    static IEnumerable<Vertex> Vertices(Triangle face)
    {
        // Components of 0.70710 and 0.70711 both become 362 here, so tiny differences between two
        // triangles vanish before vertices are compared.
        Vector3 normal = Vector3.Normalize(Vector3.Round(face.Normal * 512));
        // The texture point is worked out from the position and normal before mirroring, in the
        // space the model was built in.
        return new[] { face.A, face.C, face.B }.Select(corner => new Vertex(
            Mirror(corner.Position), Mirror(normal), face.Colour.Linear,
            face.Surface.TexturePoint(corner.Position, normal), face.Bone, Mirror(corner.Morph)));
    }

    /// <summary>
    /// Equality over all these fields decides which corners merge. Faces that meet at a hard edge
    /// keep separate vertices because their normals differ.
    /// </summary>
    readonly record struct Vertex(
        Vector3 Position, Vector3 Normal, Vector3 Colour, Vector2 TexturePoint, int Bone, Vector3 Morph);
}
