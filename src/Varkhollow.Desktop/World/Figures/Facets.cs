namespace Varkhollow.Desktop;

/// <summary>
/// Shares the corners of a faceted model between its faces, so that a corner where several faces meet is posed and lit
/// once instead of once for each. Its faces are each one colour with one normal, stored with every corner, so a shader
/// takes a face's colour from the corner that comes last. Every face gets a corner of its own to be last, with its normal
/// and colour, and shares the others with whatever meets there. Morph targets are left out: the crowd is never morphed.
/// </summary>
static class Facets
{
    /// <summary>The model with its corners shared, for a shader that lights each face as its last corner is.</summary>
    public static Mesh Shared(Mesh mesh)
    {
        int[] indices = mesh.Indices;
        var corners = new Welder(mesh.Vertices);
        var shared = new int[indices.Length];
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (corners.Slot(indices[i]), corners.Slot(indices[i + 1]), corners.Slot(indices[i + 2]));
            Vertex look = mesh.Vertices[indices[i]];

            // Turned round, so that the corner which gives the colour comes last and the face still runs clockwise.
            (shared[i], shared[i + 1], shared[i + 2]) = corners.Last(look, a, b, c) switch
            {
                0 => (b, c, a),
                1 => (c, a, b),
                2 => (a, b, c),
                _ => (a, b, corners.Copy(c, look)),
            };
        }
        return mesh with { Vertices = corners.Vertices, Indices = shared, Morphs = [] };
    }

    /// <summary>The model with its corners shared as far as their places allow, for a shader that needs only its shape.</summary>
    public static Mesh Shape(Mesh mesh)
    {
        var corners = new Welder(mesh.Vertices);
        return mesh with { Indices = [.. mesh.Indices.Select(corners.Slot)], Vertices = corners.Vertices, Morphs = [] };
    }

    static bool LooksAlike(in Vertex a, in Vertex b) => a.Normal == b.Normal && a.Color == b.Color;

    /// <summary>
    /// Corners that lie together and follow the same bones become one, numbered in the order first met so that a shaded
    /// corner is still at hand when the faces near it want it.
    /// </summary>
    sealed class Welder(Vertex[] vertices)
    {
        readonly Dictionary<(Vector3, Vector4, Vector4), int> slots = [];
        readonly List<Vertex> welded = [];
        readonly List<bool> claimed = [];

        public Vertex[] Vertices => [.. welded];

        public int Slot(int index)
        {
            Vertex vertex = vertices[index];
            if (slots.TryGetValue((vertex.Position, vertex.Bones, vertex.Weights), out int slot)) return slot;
            slots[(vertex.Position, vertex.Bones, vertex.Weights)] = welded.Count;
            welded.Add(vertex);
            claimed.Add(false);
            return welded.Count - 1;
        }

        /// <summary>
        /// Which of a face's corners is to give it its look: one that gives it already, or else one that gives none yet.
        /// Minus one when each gives another face's look.
        /// </summary>
        public int Last(in Vertex look, params ReadOnlySpan<int> face)
        {
            for (int k = 0; k < face.Length; k++)
                if (claimed[face[k]] && LooksAlike(welded[face[k]], look)) return k;
            for (int k = 0; k < face.Length; k++)
            {
                if (claimed[face[k]]) continue;
                Claim(face[k], look);
                return k;
            }
            return -1;
        }

        public int Copy(int slot, in Vertex look)
        {
            welded.Add(welded[slot]);
            claimed.Add(false);
            Claim(welded.Count - 1, look);
            return welded.Count - 1;
        }

        void Claim(int slot, in Vertex look) =>
            (welded[slot], claimed[slot]) = (welded[slot] with { Normal = look.Normal, Color = look.Color }, true);
    }
}
