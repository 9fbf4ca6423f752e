using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>
/// The long shadows of whatever moves. They only ever fall on flat ground, so the figures are simply squashed onto it.
/// </summary>
sealed class FigureShadows(GL gl) : IDisposable
{
    const float Width = 64, Depth = 48;
    const int TexelsPerUnit = 16;

    readonly RenderTarget mask = new(gl, (int)Width * TexelsPerUnit, (int)Depth * TexelsPerUnit, InternalFormat.R8);
    Vector2 corner;

    /// <summary>Starts a new mask round what the camera sees, and returns the matrix that squashes a figure into it.</summary>
    public Matrix4x4 Begin(in View view)
    {
        // Whole texels, or the edges would crawl as the camera moves.
        Vector2 centre = Vector2.Round((view.Focus + view.Ahead * 10).Flat() * TexelsPerUnit) / TexelsPerUnit;
        corner = centre - new Vector2(Width, Depth) / 2;
        mask.BindAndClear();

        Vector2 lean = -view.ToSun.Flat() / MathF.Max(view.ToSun.Y, 0.1f);
        var squash = new Matrix4x4(1, 0, 0, 0, lean.X, lean.Y, 0, 0, 0, 1, 0, 0, -centre.X, -centre.Y, 0, 1);
        return squash * Matrix4x4.CreateScale(2 / Width, 2 / Depth, 1);
    }

    public void Shade(ShaderProgram ground)
    {
        ground.Set("shadowMask", mask.Texture, 2);
        ground.Set("shadowArea", new Vector4(corner, 1 / Width, 1 / Depth));
    }

    public void Dispose() => mask.Dispose();
}
