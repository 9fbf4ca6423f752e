using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>A model on the graphics card, and the copies of it that this picture shows. They are all one draw.</summary>
sealed class FigureBatch : IDisposable
{
    /// <summary>What one batch holds on the card: its vertices, its figures and its indices.</summary>
    public const int Buffers = 3;

    readonly VertexArray array;
    readonly uint vertexBuffer, figureBuffer;
    readonly Mesh mesh;
    readonly float[] morphWeights = new float[4];
    Vertex[]? morphed;

    /// <param name="prepare">What the shader that draws the batch wants done to the model first, if anything.</param>
    public FigureBatch(GL gl, Model model, Func<Mesh, Mesh>? prepare = null)
    {
        if (model.Meshes.Count == 0) throw new ContentException(model.Path + Model.Extension, 0, "this model has no mesh to draw");
        array = new VertexArray(gl);
        mesh = Mesh.Join(model.Meshes);
        if (prepare is not null) mesh = prepare(mesh);
        vertexBuffer = array.AddBuffer(perInstance: false, 3, 3, 4, 2, 4, 4);
        figureBuffer = array.AddBuffer(perInstance: true, 4, 4, 4, 4, 4, 4);
        array.Fill<Vertex>(vertexBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        array.SetIndices(mesh.Indices);
    }

    public List<Figure> Figures { get; } = [];

    public void Draw() => Draw(CollectionsMarshal.AsSpan(Figures));

    public void Draw(ReadOnlySpan<Figure> figures)
    {
        if (figures.IsEmpty) return;
        array.Fill(figureBuffer, figures);
        array.DrawTriangles(mesh.Indices.Length, figures.Length);
    }

    /// <summary>A blink lasts a few frames in every few seconds, which is too seldom to be worth a shader's time.</summary>
    public void Morph(ReadOnlySpan<float> weights)
    {
        if (weights.SequenceEqual(morphWeights)) return;
        weights.CopyTo(morphWeights);

        morphed ??= new Vertex[mesh.Vertices.Length];
        for (int i = 0; i < morphed.Length; i++)
        {
            Vector3 position = mesh.Vertices[i].Position;
            for (int target = 0; target < Math.Min(mesh.Morphs.Length, weights.Length); target++)
                position += mesh.Morphs[target][i] * (weights[target] / 100);
            morphed[i] = mesh.Vertices[i] with { Position = position };
        }
        array.Fill<Vertex>(vertexBuffer, morphed);
    }

    public void Dispose() => array.Dispose();
}
