/*
 * Owns a framebuffer and the textures attached to it, which are created with it at a fixed size
 * and disposed with it. Callers bind the target, draw, and then sample the result through Texture.
 * Binding also sets the viewport, so whoever draws elsewhere next must set their own.
 */
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Textures to draw into: a colour, a depth (with a stencil, if asked), or both.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Texture? color, depth;

    public RenderTarget(
        GL gl, int width, int height, InternalFormat? colorFormat, bool hasDepth = false, bool hasStencil = false)
    {
        (this.gl, handle, Width, Height) = (gl, gl.GenFramebuffer(), Math.Max(width, 1), Math.Max(height, 1));
        // Attach works on whichever framebuffer is bound, so this comes first. The new target is
        // still bound when the constructor returns.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        // A stencil brings a depth with it, whatever hasDepth says.
        if (hasStencil) depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        else if (hasDepth) depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (colorFormat is { } format) color = Attach(FramebufferAttachment.ColorAttachment0, format);
        else
        {
            // With no colour attached, GL must be told not to write or read one, or it may count
            // the framebuffer as incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The colour, or the depth of a target that has nothing else.</summary>
    public Texture Texture => color ?? depth!;

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAndClear()
    {
        Bind();
        gl.ClearColor(0, 0, 0, 0);
        // Clearing obeys the write masks and the scissor test, so depth writes must be on here.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        color?.Dispose();
        depth?.Dispose();
    }

    Texture Attach(FramebufferAttachment point, InternalFormat format)
    {
        var texture = new Texture(gl, Width, Height, format);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, point, TextureTarget.Texture2D, texture.Handle, 0);
        return texture;
    }
}
