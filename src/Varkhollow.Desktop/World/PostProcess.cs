/*
 * Draws the picture into an offscreen target and then copies it, graded, into the camera's
 * rectangle of the window. Begin must come before the world is drawn and End after it, with the
 * same view, because End reads the targets that Begin made. On Low both leave the targets alone.
 */
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>
/// Smooths edges, adds bloom and grades the picture. Low quality does without, and draws straight into the window.
/// </summary>
sealed class PostProcess(Painting painting) : IDisposable
{
    const int BloomShrink = 6;

    RenderTarget? scene, bright, blurred;

    public void Begin(in View view)
    {
        if (view.IsLow)
        {
            BindWindow(view.Camera);
            // Colour is not cleared here. Clearing depth works only while the depth mask is on,
            // which WorldRenderer restores before End.
            painting.Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            return;
        }

        (int width, int height) = ((int)view.Camera.PixelSize.X, (int)view.Camera.PixelSize.Y);
        // Also true on the first picture, when there is no scene yet. All three targets are remade
        // together, so their sizes keep matching: 1920 by 1080 gives a bloom of 320 by 180.
        if (scene?.Width != width || scene.Height != height)
        {
            Dispose();
            scene = new RenderTarget(painting.Gl, width, height, InternalFormat.Rgba8, hasDepth: true, hasStencil: true);
            bright = new RenderTarget(painting.Gl, width / BloomShrink, height / BloomShrink, InternalFormat.Rgba8);
            blurred = new RenderTarget(painting.Gl, width / BloomShrink, height / BloomShrink, InternalFormat.Rgba8);
        }
        scene.BindAndClear();
    }

    public void End(in View view, PostProfile profile)
    {
        if (view.IsLow) return;
        if (view.IsHigh) Bloom();

        BindWindow(view.Camera);
        ShaderProgram shader = painting.Shaders.Use("screen", "grade", view.IsHigh ? "BLOOM" : "");
        shader.Set("scene", scene!.Texture, 0);
        shader.Set("bloom", bright!.Texture, 1);
        shader.Set("texel", Vector2.One / scene.Texture.Size);
        shader.Set("profile", new Vector4(profile.Bloom, profile.Vignette, profile.Saturation, profile.Contrast));
        painting.FillViewport();
    }

    public void Dispose()
    {
        scene?.Dispose();
        bright?.Dispose();
        blurred?.Dispose();
    }

    /// <summary>
    /// Leaves the finished bloom in bright, where End looks for it. The blur runs across and then
    /// down, going through blurred because a pass must not read the target it is writing.
    /// </summary>
    void Bloom()
    {
        Vector2 texel = Vector2.One / bright!.Texture.Size;
        // One bloom texel covers six scene pixels, so a quarter of it reaches 1.5 of them.
        Filter("bright", scene!, bright, texel / 4);
        Filter("blur", bright, blurred!, texel * Vector2.UnitX);
        Filter("blur", blurred!, bright, texel * Vector2.UnitY);
    }

    void Filter(string name, RenderTarget from, RenderTarget to, Vector2 reach)
    {
        to.Bind();
        ShaderProgram shader = painting.Shaders.Use("screen", name);
        shader.Set("source", from.Texture, 0);
        shader.Set("reach", reach);
        painting.FillViewport();
    }

    void BindWindow(Camera camera)
    {
        painting.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        painting.Gl.Viewport(
            (int)camera.PixelCorner.X, (int)camera.PixelCorner.Y, (uint)camera.PixelSize.X, (uint)camera.PixelSize.Y);
    }
}
