/*
 * Turns the meshes of many renderers into a small number of world-space vertex arrays that each
 * need one draw call. Merge moves each mesh's vertices into the world through Place, then drops
 * its triangles one by one into a Heap chosen by material, ground or not, and map cell. Each Heap
 * then becomes one batch, uploaded once by the constructor. Since positions are fixed at that
 * moment, a renderer that moves afterwards needs a new merge to be seen elsewhere.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>The scenery triangles of one material in one cell of the map, already in world space.</summary>
sealed class SceneryBatch : IDisposable
{
    /// <summary>
    /// Standing scenery is gathered in cells 14 wide and ground in cells three times that, 42.
    /// </summary>
    const float CellSize = 14, GroundBelow = 0.3f;

    readonly VertexArray array;
    readonly int indexCount, cornerCount;

    SceneryBatch(GL gl, Material? material, bool isGround, Heap heap)
    {
        (Material, IsGround, indexCount, cornerCount) = (material, isGround, heap.Indices.Count, heap.Corners.Count);
        Bounds = Bounds.Around(heap.Corners.Select(corner => corner.Position));
        array = new VertexArray(gl);
        // The sizes 3, 3, 4, 2 follow the fields of Corner in order, 12 floats in all, so a change
        // to either must be made in both.
        array.Fill<Corner>(
            array.AddBuffer(perInstance: false, 3, 3, 4, 2), CollectionsMarshal.AsSpan(heap.Corners), BufferUsageARB.StaticDraw);
        array.SetIndices(isGround ? heap.TopFirst() : CollectionsMarshal.AsSpan(heap.Indices));
    }

    public Material? Material { get; }
    public bool IsGround { get; }
    public Bounds Bounds { get; }

    public static SceneryBatch[] Merge(GL gl, IEnumerable<ModelRenderer> renderers, ContentLibrary assets)
    {
        Dictionary<(Material? Material, bool IsGround, Vector2 Cell), Heap> heaps = [];
        foreach (ModelRenderer renderer in renderers)
            foreach (Mesh mesh in renderer.Model.Meshes)
            {
                Material? material = mesh.MaterialName is null
                    ? renderer.Material
                    : assets.Find<Material>("Materials/" + mesh.MaterialName);
                Corner[] corners = Place(mesh, renderer, material);
                // Works a triangle at a time, as one mesh can hold both ground and standing parts.
                // The index count must be a multiple of three, or the last slice throws.
                for (int i = 0; i < mesh.Indices.Length; i += 3)
                {
                    ReadOnlySpan<int> triangle = mesh.Indices.AsSpan(i, 3);
                    Vector3 middle =
                        (corners[triangle[0]].Position + corners[triangle[1]].Position + corners[triangle[2]].Position) / 3;
                    // Ground is low, faces up to within about 18 degrees, and has a vertex alpha
                    // of 0. Normal and alpha are read from the first corner only.
                    bool isGround =
                        middle.Y < GroundBelow && corners[triangle[0]].Normal.Y > 0.95f && corners[triangle[0]].Color.W == 0;
                    // Rounding centres the cells on multiples of their size: a standing triangle
                    // at 20 gives 20 / 14 = 1.43, so cell 1, which spans 7 to 21.
                    Vector2 cell = Vector2.Round(middle.Flat() / (isGround ? CellSize * 3 : CellSize));
                    (CollectionsMarshal.GetValueRefOrAddDefault(heaps, (material, isGround, cell), out _) ??= new())
                        .Add(corners, triangle);
                }
            }
        return [.. heaps.Select(heap => new SceneryBatch(gl, heap.Key.Material, heap.Key.IsGround, heap.Value))];
    }

    /// <summary>Keeps, for each corner, what the level's fixed light maps give it, as the capturing program in use reads them.</summary>
    public void KeepFixedLight() => array.AddCaptured(cornerCount, 4);

    public void Draw() => array.DrawTriangles(indexCount);

    public void Dispose() => array.Dispose();

    static Corner[] Place(Mesh mesh, ModelRenderer renderer, Material? material)
    {
        Matrix4x4 place = renderer.Owner.WorldMatrix;
        // The inverse transpose keeps normals perpendicular to surfaces under uneven scaling. A
        // matrix flattened to zero on some axis has no inverse, so the plain one stands in.
        Matrix4x4 turn = Matrix4x4.Invert(place, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : place;
        // With a tiling above 0, corners facing up take their texture position from the world, so
        // it runs on across neighbouring meshes: at tiling 4, position 10 maps to 2.5. Others keep
        // the mesh's own.
        float tiling = material?.Numbers.GetValueOrDefault("_WorldTiling") ?? 0;
        // The tint comes from the renderer's material even where the mesh names another. Its alpha
        // of 1 leaves the vertex alpha as it was, which the ground test in Merge depends on.
        var tint = new Vector4((renderer.Material?.Colors.GetValueOrDefault("_Tint", Color.White) ?? Color.White).Linear, 1);
        return Array.ConvertAll(mesh.Vertices, vertex =>
        {
            Vector3 position = Vector3.Transform(vertex.Position, place), normal = Vector3.Normalize(
                Vector3.TransformNormal(vertex.Normal, turn));
            return new Corner(
                position, normal, vertex.Color * tint, tiling > 0 && normal.Y > 0.5f ? position.Flat() / tiling : vertex.Uv);
        });
    }

    readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Color, Vector2 Uv);

    /// <summary>Triangles being gathered. Those that come from one mesh go on sharing their corners.</summary>
    sealed class Heap
    {
        /// <summary>
        /// Maps a corner's index in the source mesh to its index in this heap.
        /// </summary>
        readonly Dictionary<int, int> taken = [];
        Corner[]? source;

        public List<Corner> Corners { get; } = [];
        public List<int> Indices { get; } = [];

        public void Add(Corner[] corners, ReadOnlySpan<int> triangle)
        {
            // Indices mean something only within one array, so a different array starts the map
            // afresh. Arrays are compared by reference.
            if (source != corners) taken.Clear();
            source = corners;
            foreach (int index in triangle)
            {
                // The count before adding is the new corner's index. Triangles 0 1 2 and 2 1 3
                // store four corners and six indices.
                if (taken.TryAdd(index, Corners.Count)) Corners.Add(corners[index]);
                Indices.Add(taken[index]);
            }
        }

        /// <summary>Ground lies in layers, and what is drawn first hides the rest before they are shaded.</summary>
        public int[] TopFirst() =>
            [.. Indices.Chunk(3).OrderByDescending(triangle => Corners[triangle[0]].Position.Y).SelectMany(triangle => triangle)];
    }
}
