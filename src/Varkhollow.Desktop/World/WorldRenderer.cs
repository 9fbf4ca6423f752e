using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Draws the 3D world. It only reads the game.</summary>
sealed class WorldRenderer : IDisposable
{
    readonly GL gl;
    readonly Painting painting;
    readonly FigureRenderer figures;
    readonly GroundPatches patches;
    readonly QuadPass effects;
    readonly PostProcess post;
    Place? place;

    public WorldRenderer(GL gl, TextureCache textures)
    {
        (this.gl, painting) = (gl, new Painting(gl, textures));
        (figures, patches, post) = (new FigureRenderer(painting), new GroundPatches(painting), new PostProcess(painting));
        effects = new QuadPass(gl);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <inheritdoc cref="FigureRenderer.KeptModels"/>
    public int KeptModels => figures.KeptModels;

    /// <summary>
    /// Whether the last picture had to build the level's scenery and light first, which takes a good part of a second: the
    /// game did not ask for them to be built behind its loading page.
    /// </summary>
    public bool MadePlace { get; private set; }

    /// <summary>Builds the scenery in the scene and bakes its light, unless that is done, drawing nothing.</summary>
    public void BuildPlace(Engine engine)
    {
        if (SceneryOf(engine) is { Count: > 0 } scenery && Camera.Main is { } camera)
            Build(scenery, engine, new View(camera, engine));
    }

    public void Draw(Engine engine)
    {
        MadePlace = false;
        IReadOnlyList<Scenery> scenery = SceneryOf(engine);
        if (Camera.Main is not { ShowsSky: true } camera) return;

        var view = new View(camera, engine);
        MadePlace = Build(scenery, engine, view);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);

        patches.Clear();
        figures.Gather(engine, view, place, patches);
        if (view.IsHigh) figures.CastShadows(view);

        // A software renderer sets triangles up on one thread and fills them on the others, so each part is handed over
        // as soon as it is set up, and filling one overlaps setting up the next. The crowd takes longest to set up and the
        // ground longest to fill. On Low the picture is done when the last of it is filled, so the ground goes first and is
        // filled while the crowd is set up; drawn last, it kept the frame waiting 1.4 to 3 ms longer. With a pixel lit at
        // a time, filling is what bounds the frame, and the renderer skips shading what is already hidden, so there the
        // ground goes last, behind the crowd that covers so much of it, and standing scenery, dear to fill too, goes first.
        post.Begin(view);
        gl.Enable(EnableCap.CullFace);
        if (view.IsLow)
        {
            DrawGround(place, view);
            DrawFigures(view);
            DrawStanding(place, view);
        }
        else
        {
            DrawStanding(place, view);
            DrawFigures(view);
            DrawGround(place, view);
        }
        figures.DrawKept(view);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        if (view.SeesHorizon) DrawSky(view);
        patches.Draw(view);
        effects.Draw(camera, view.Matrix, FigureRenderer.SeenFigure);
        figures.DrawSeenThrough(view);

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        post.End(view, engine.Scene.All<PostVolume>()[0].Profile);
        gl.Viewport(0, 0, (uint)engine.Screen.Size.X, (uint)engine.Screen.Size.Y);

        // The last of the world is filled while the widgets are set up.
        gl.Flush();
    }

    public void Dispose()
    {
        ForgetPlace();
        post.Dispose();
        effects.Dispose();
        patches.Dispose();
        figures.Dispose();
        painting.Dispose();
    }

    /// <summary>The scenery in the scene. A place made of other scenery is forgotten.</summary>
    IReadOnlyList<Scenery> SceneryOf(Engine engine)
    {
        IReadOnlyList<Scenery> scenery = engine.Scene.All<Scenery>();
        if (place?.IsMadeOf(scenery) == false) ForgetPlace();
        return scenery;
    }

    /// <returns>Whether it had to.</returns>
    [MemberNotNull(nameof(place))]
    bool Build(IReadOnlyList<Scenery> scenery, Engine engine, in View view)
    {
        if (place is not null) return false;
        figures.FillAhead(engine.World);
        place = new Place(painting, scenery, engine, view);
        return true;
    }

    void ForgetPlace()
    {
        if (place is null) return;
        place.Dispose();
        place = null;
        Allocator.HandBackFreedMemory();
    }

    void DrawStanding(Place standing, in View view)
    {
        standing.DrawStanding(view);
        gl.Flush();
    }

    void DrawFigures(in View view)
    {
        figures.Draw(view);
        gl.Flush();
    }

    void DrawGround(Place ground, in View view)
    {
        ground.DrawGround(view, figures.Shadows);
        gl.Flush();
    }

    void DrawSky(in View view)
    {
        ShaderProgram shader = view.Light(painting.Shaders.Use("screen", "sky"));
        Matrix4x4.Invert(view.Matrix, out Matrix4x4 toWorld);
        shader.Set("toWorld", toWorld);
        shader.Set("zenith", view.SkyColor("_Zenith"));
        shader.Set("middle", view.SkyColor("_Middle"));
        shader.Set("horizon", view.SkyColor("_Horizon"));
        shader.Set("cloud", view.SkyColor("_Cloud"));
        painting.FillViewport();
    }
}
