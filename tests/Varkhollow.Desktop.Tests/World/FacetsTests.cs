/*
 * Checks that Facets lowers the number of a mesh's vertices without changing what is drawn. Shared
 * may turn a face's corners round so that the last one carries the face's normal, colour and
 * bones, while Shape keeps the corner order and may lose normal and colour. Cube and Octahedron
 * build small meshes whose results can be counted by hand, and the crowd's own models are read
 * from the content folder. AssertDrawnAlike compares two meshes face by face through their
 * indices.
 */
namespace Varkhollow.Desktop.Tests;

public sealed class FacetsTests
{
    public static TheoryData<string> Solids => ["cube", "octahedron"];

    /// <summary>
    /// The names come from the folder, so a new model is tested without a change here. Sorting
    /// keeps the order of the cases independent of the file system.
    /// </summary>
    public static TheoryData<string> CrowdModels => [.. Directory
        .EnumerateFiles(Path.Combine(ContentLibrary.Locate(), "Models/Zombies"), "*.glb")
        .Select(file => "Models/Zombies/" + Path.GetFileNameWithoutExtension(file))
        .Where(name => !name.EndsWith("/Clips") && !name.EndsWith("/Disabler"))
        .Order()];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Every_face_keeps_its_corners_its_turn_and_its_look_on_its_last_corner(string solid)
    {
        Mesh faceted = solid == "cube" ? Cube() : Octahedron();

        Mesh shared = Facets.Shared(faceted);

        AssertDrawnAlike(faceted, shared);

        // Each place once, or once for each face where there are more faces than places: the cube's six faces take six
        // of its eight corners to be their last, and two of the octahedron's eight faces get a copy of a corner.
        Assert.Equal(8, shared.Vertices.Length);
    }

    [Theory]
    [MemberData(nameof(CrowdModels))]
    public void The_crowd_is_drawn_alike_from_little_more_than_half_its_corners(string name)
    {
        using var engine = new Engine(new EngineSetup { Mixer = new Mixer(), WorkerThreads = 0 });
        Mesh mesh = Mesh.Join(engine.Assets.Load<Model>(name).Meshes);

        Mesh shared = Facets.Shared(mesh), shape = Facets.Shape(mesh);

        AssertDrawnAlike(mesh, shared);
        Assert.InRange(shared.Vertices.Length, 1, mesh.Vertices.Length * 0.55);
        // Shape must keep each index in its place, with no turning of faces: corner i matches
        // corner i in all but normal and colour.
        for (int i = 0; i < mesh.Indices.Length; i++)
            Assert.Equal(Corner(mesh, i) with { Normal = default, Color = default },
                Corner(shape, i) with { Normal = default, Color = default });
        Assert.True(shape.Vertices.Length <= shared.Vertices.Length);
    }

    [Fact]
    public void Corners_in_one_place_that_follow_different_bones_stay_apart()
    {
        // Two triangles lie on the same three places, one on bone 1 and one on bone 2. Merging by
        // place alone would leave 3 vertices instead of 6 and tie one triangle to the wrong bone.
        Vertex[] corners = [.. ((int[])[1, 2]).SelectMany(bone => ((Vector3[])[new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)])
            .Select(place => new Vertex(place, Vector3.UnitZ, Vector4.One, default, new(bone), Vector4.UnitX)))];
        var mesh = new Mesh(null, corners, [0, 1, 2, 3, 4, 5], []);

        Assert.Equal(6, Facets.Shape(mesh).Vertices.Length);
        Assert.Equal(6, Facets.Shared(mesh).Vertices.Length);
    }

    /// <summary>
    /// Needs faces of one look in the mesh before, since it reads that look from a face's first
    /// corner alone.
    /// </summary>
    static void AssertDrawnAlike(Mesh before, Mesh after)
    {
        Assert.Equal(before.Indices.Length, after.Indices.Length);
        for (int i = 0; i < before.Indices.Length; i += 3)
        {
            Vector3[] corners = [.. Enumerable.Range(i, 3).Select(k => Corner(before, k).Position)];
            Vector3[] turned = [.. Enumerable.Range(i, 3).Select(k => Corner(after, k).Position)];
            // Corners A, B, C may come back as B, C, A: the shift is 1, and the next two must be
            // corners 2 and 0. The mirrored B, A, C also gives 1 but fails, as A is not corner 2.
            int shift = Array.IndexOf(corners, turned[0]);
            Assert.True(shift >= 0 && turned[1] == corners[(shift + 1) % 3] && turned[2] == corners[(shift + 2) % 3],
                $"face {i / 3} is not its corners in the same turn");

            Vertex last = Corner(after, i + 2), look = Corner(before, i);
            Assert.Equal((look.Normal, look.Color, look.Bones), (last.Normal, last.Color, last.Bones));
        }
    }

    static Vertex Corner(Mesh mesh, int index) => mesh.Vertices[mesh.Indices[index]];

    /// <summary>Six faces, each of two triangles and its own colour, with four corners of its own.</summary>
    static Mesh Cube()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (Vector3 normal in normals)
        {
            // The axis across must not be parallel to the normal, or the cross product would be
            // zero. Across, up and normal form a right-handed set, so the corners below run
            // counter-clockwise seen from outside.
            Vector3 across = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY, up = Vector3.Cross(normal, across);
            int first = vertices.Count;
            // The count is read before the vertex is added: the third face sees 8 to 11, and each
            // divides to 2.
            foreach ((float a, float b) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
                vertices.Add(Flat(normal + across * a + up * b, normal, vertices.Count / 4));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh(null, [.. vertices], [.. indices], []);
    }

    /// <summary>Eight faces, one in each octant, on six corners.</summary>
    static Mesh Octahedron()
    {
        List<Vertex> vertices = [];
        for (int face = 0; face < 8; face++)
        {
            // The three bits of the face number choose the signs: face 5, binary 101, gives (1,
            // -1, 1).
            var side = new Vector3((face & 1) * 2 - 1, (face >> 1 & 1) * 2 - 1, (face >> 2) * 2 - 1);
            Vector3 normal = Vector3.Normalize(side);
            foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
                vertices.Add(Flat(side * axis, normal, face));
        }
        return new Mesh(null, [.. vertices], [.. Enumerable.Range(0, vertices.Count)], []);
    }

    /// <summary>
    /// The face number goes into the colour, so that two faces cannot be mistaken for each other
    /// even where they share a place.
    /// </summary>
    static Vertex Flat(Vector3 position, Vector3 normal, int face) =>
        new(position, normal, new Vector4(face / 8f, 0.5f, 1 - face / 8f, 0), default, Vector4.Zero, Vector4.UnitX);
}
