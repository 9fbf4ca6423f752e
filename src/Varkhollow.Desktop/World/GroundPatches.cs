using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Soft round patches that darken the ground under a figure, or brighten it round a light that moves.</summary>
sealed class GroundPatches : IDisposable
{
    readonly Painting painting;
    readonly VertexArray array;
    readonly uint buffer;
    readonly List<Patch> patches = [];
    readonly HashSet<Vector2> glimmering = [];

    public GroundPatches(Painting painting)
    {
        (this.painting, array) = (painting, new VertexArray(painting.Gl));
        buffer = array.AddBuffer(perInstance: true, 3, 4);
    }

    public void Clear()
    {
        patches.Clear();
        glimmering.Clear();
    }

    public void AddShadow(Vector3 position, float radius, float darkness) =>
        patches.Add(new(position.Flat(), radius, Vector3.Zero, darkness));

    public void AddLight(Vector3 position, float radius, Vector3 light) => patches.Add(new(position.Flat(), radius, light, 0));

    /// <summary>
    /// A light of which there may be a heap. Lights multiply, so one stands for all in its square of the ground.
    /// </summary>
    public void AddGlimmer(Vector3 position, float radius, Vector3 light)
    {
        if (glimmering.Add(Vector2.Round(position.Flat() / (1.5f * radius)))) AddLight(position, radius, light);
    }

    public void Draw(in View view)
    {
        // The ground is multiplied by 1 + light - darkness, so one blend serves both.
        painting.Gl.Enable(EnableCap.Blend);
        painting.Gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha);
        painting.Shaders.Use("patch", "patch").Set("viewProjection", view.Matrix);
        array.Fill<Patch>(buffer, CollectionsMarshal.AsSpan(patches));
        array.DrawQuads(patches.Count);
    }

    public void Dispose() => array.Dispose();

    readonly record struct Patch(Vector2 Centre, float Radius, Vector3 Light, float Darkness);
}
