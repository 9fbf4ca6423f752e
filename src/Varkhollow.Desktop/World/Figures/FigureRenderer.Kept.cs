using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

// The figures kept in sight. They are drawn after the rest of the solid world, marking where they are seen in the stencil,
// so that a ring can go over the crowd but under them, and so that their shape can show through where they are hidden.
sealed partial class FigureRenderer
{
    /// <summary>The stencil's value where a figure kept in sight is seen, or already shows through.</summary>
    public const int SeenFigure = 1;

    readonly Dictionary<ModelRenderer, Color> keptModels = [];
    readonly List<(ModelRenderer Renderer, Figure Figure, Color Tint)> kept = [];

    /// <summary>Draws the figures kept in sight as they look, after the rest of the solid world.</summary>
    public void DrawKept(in View view)
    {
        if (kept.Count == 0) return;

        MarkSeen(StencilFunction.Always);
        foreach ((ModelRenderer renderer, Figure figure, _) in kept) DrawKept(Use(KindOf(renderer), view), renderer, figure);
        painting.Gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// Shows, in one flat colour over whatever hides them, the parts of the figures kept in sight that are hidden. Each pixel
    /// is tinted once, and never where the figure itself is seen, so that an arm behind the body does not tint the body.
    /// </summary>
    public void DrawSeenThrough(in View view)
    {
        if (kept.Count == 0) return;

        GL gl = painting.Gl;
        MarkSeen(StencilFunction.Notequal);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Greater);
        foreach ((ModelRenderer renderer, Figure figure, Color tint) in kept)
        {
            ShaderProgram shader = painting.Shaders.Use("figure", "through", KindOf(renderer));
            shader.Set("viewProjection", view.Matrix);
            shader.Set("tint", new Vector4(tint.R, tint.G, tint.B, tint.A));
            DrawKept(shader, renderer, figure);
        }
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
    }

    static string KindOf(ModelRenderer renderer) => renderer.Skin is null ? "" : "SKINNED";

    /// <summary>Writes <see cref="SeenFigure"/> wherever what follows is drawn and passes this test.</summary>
    void MarkSeen(StencilFunction test)
    {
        painting.Gl.Enable(EnableCap.StencilTest);
        painting.Gl.StencilFunc(test, SeenFigure, 0xFF);
        painting.Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    void DrawKept(ShaderProgram shader, ModelRenderer renderer, Figure figure)
    {
        if (renderer.Skin is null) BatchOf(rigid, renderer.Model, renderer.Model).Draw([figure]);
        else DrawSkinned(shader, renderer, figure);
    }

    void GatherKept(IReadOnlyList<KeptInSight> all)
    {
        keptModels.Clear();
        kept.Clear();
        for (int i = 0; i < all.Count; i++)
        {
            IReadOnlyList<ModelRenderer> models = all[i].Models;
            for (int j = 0; j < models.Count && all[i].Owner.IsShown; j++) keptModels[models[j]] = all[i].Tint;
        }
    }
}
