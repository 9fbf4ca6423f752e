using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Draws everything that moves: the crowd and rigid things a kind at a time, skinned figures one by one.</summary>
sealed partial class FigureRenderer(Painting painting) : IDisposable
{
    readonly Dictionary<Model, FigureBatch> rigid = [], skins = [];
    readonly Dictionary<(Model Body, Model Clips), FigureBatch> crowd = [], crowdShadows = [];
    readonly Dictionary<Model, (Texture Texels, float Reach)> crowdFrames = [];
    readonly List<(ModelRenderer Renderer, Figure Figure)> skinned = [];

    public FigureShadows Shadows { get; } = new(painting.Gl);

    /// <summary>
    /// The rigid and skinned models kept on the card since first drawn. They are few, one at most for each model file, and
    /// some (a bomb, a boss) are only met deep into a level, so they are counted apart from what a level holds.
    /// </summary>
    public int KeptModels => rigid.Count + skins.Count;

    public void CastShadows(in View view)
    {
        Matrix4x4 squash = Shadows.Begin(view);
        DrawCrowd(crowdShadows, UseForShadows("CROWD", squash));
        ShaderProgram shader = UseForShadows("SKINNED", squash);
        DrawSkinned(shader);
        foreach ((ModelRenderer renderer, Figure figure, _) in kept)
            if (renderer.Skin is not null) DrawSkinned(shader, renderer, figure);
    }

    public void Draw(in View view)
    {
        DrawSkinned(Use("SKINNED", view));
        DrawCrowd(crowd, Use("CROWD", view));
        Use("", view);
        foreach (FigureBatch batch in rigid.Values) batch.Draw();
    }

    /// <summary>
    /// Puts every kind of the crowd on the graphics card before any is seen, so that what a level holds does not grow
    /// each time a kind is first met near, far or in the sun.
    /// </summary>
    public void FillAhead(World world)
    {
        foreach (var row in world.Query<CrowdFigure>().OfTemplates())
        {
            (CrowdRenderer kind, Model clips) = (row.First.Kind, row.First.Kind.Walk.Model);
            CrowdBatchOf((kind.Near, clips));
            CrowdBatchOf((kind.Far, clips));
            ShadowBatchOf((kind.Far, clips));
            FramesOf(clips);
        }
    }

    public void Dispose()
    {
        foreach (FigureBatch batch in rigid.Values.Concat(skins.Values).Concat(crowd.Values).Concat(crowdShadows.Values))
            batch.Dispose();
        foreach ((Texture texels, _) in crowdFrames.Values) texels.Dispose();
        Shadows.Dispose();
    }

    ShaderProgram Use(string kind, in View view) => view.Light(painting.Shaders.Use("figure", "figure", kind));

    ShaderProgram UseForShadows(string kind, Matrix4x4 squash)
    {
        ShaderProgram shader = painting.Shaders.Use("figure", "solid", kind);
        shader.Set("viewProjection", squash);
        return shader;
    }

    void DrawSkinned(ShaderProgram shader)
    {
        foreach ((ModelRenderer renderer, Figure figure) in skinned) DrawSkinned(shader, renderer, figure);
    }

    void DrawSkinned(ShaderProgram shader, ModelRenderer renderer, Figure figure)
    {
        FigureBatch batch = BatchOf(skins, renderer.Model, renderer.Model);
        batch.Morph(renderer.MorphWeights);
        shader.Set("bones", renderer.Skin);
        shader.Set("dissolve", Number(renderer, "_Dissolve", 1));
        shader.Set("hurt", 1 - Number(renderer, "_Alpha", 1));
        batch.Draw([figure]);
    }

    void DrawCrowd(Dictionary<(Model Body, Model Clips), FigureBatch> batches, ShaderProgram shader)
    {
        foreach (((_, Model clips), FigureBatch batch) in batches)
        {
            if (batch.Figures.Count == 0) continue;
            (Texture texels, float reach) = FramesOf(clips);
            shader.Set("frames", texels, 0);
            shader.Set("reach", reach);
            batch.Draw();
        }
    }

    /// <summary>The clips' frames on the card, and how far they shift a bone.</summary>
    (Texture Texels, float Reach) FramesOf(Model clips)
    {
        if (crowdFrames.TryGetValue(clips, out var known)) return known;

        CrowdFrames frames = CrowdFrames.Of(clips);
        CrowdPoses poses = CrowdPoses.Pack(frames.Matrices, clips.Path);
        var texels = new Texture(painting.Gl, frames.BoneCount, frames.Matrices.Length / frames.BoneCount,
            InternalFormat.Rgba32ui, MemoryMarshal.AsBytes(poses.Texels.AsSpan()));
        return crowdFrames[clips] = (texels.Filter(GLEnum.Nearest, GLEnum.Nearest), poses.Reach);
    }

    // Made before it is kept, so that a model that does not read leaves nothing half made behind.
    FigureBatch BatchOf<TKey>(Dictionary<TKey, FigureBatch> batches, TKey key, Model model, Func<Mesh, Mesh>? prepare = null)
        where TKey : notnull =>
        batches.TryGetValue(key, out FigureBatch? known) ? known : batches[key] = new FigureBatch(painting.Gl, model, prepare);

    // The crowd is most of what a picture sets up, so its corners are shared between faces: each is then posed and lit once.
    FigureBatch CrowdBatchOf((Model Body, Model Clips) key) => BatchOf(crowd, key, key.Body, Facets.Shared);

    FigureBatch ShadowBatchOf((Model Body, Model Clips) key) => BatchOf(crowdShadows, key, key.Body, Facets.Shape);

    static float Number(ModelRenderer renderer, string name, float otherwise) =>
        renderer.Material?.Numbers.GetValueOrDefault(name, otherwise) ?? otherwise;
}
