using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>A level's scenery, merged into a few batches and lit once, when the level is first drawn.</summary>
sealed class Place : IDisposable
{
    const float StainTiling = 53;

    readonly Painting painting;
    readonly Scenery[] roots;
    readonly HashSet<Component> members;
    readonly SceneryBatch[] standing, ground;

    public Place(Painting painting, IReadOnlyList<Scenery> scenery, Engine engine, in View view)
    {
        (this.painting, roots) = (painting, [.. scenery]);
        members =
            [.. roots.SelectMany(root => root.Owner.Tree()).Where(node => node.IsShown).SelectMany(node => node.Components)];

        SceneryBatch[] batches = SceneryBatch.Merge(painting.Gl, members.OfType<ModelRenderer>(), engine.Assets);
        standing = [.. batches.Where(batch => !batch.IsGround)];
        ground = [.. batches.Except(standing).OrderByDescending(batch => (batch.Bounds.Centre + batch.Bounds.HalfSize).Y)];
        Light = new BakedLight(painting, view, members.OfType<Wall>(), members.OfType<Lamp>(), standing);
        KeepFixedLight(view);
    }

    public BakedLight Light { get; }

    /// <summary>Whether a component is already part of the batches or of the baked light.</summary>
    public bool Holds(Component component) => members.Contains(component);

    public bool IsMadeOf(IReadOnlyList<Scenery> scenery)
    {
        if (scenery.Count != roots.Length) return false;
        for (int i = 0; i < roots.Length; i++)
            if (scenery[i] != roots[i]) return false;
        return true;
    }

    public void Dispose()
    {
        foreach (SceneryBatch batch in standing.Concat(ground)) batch.Dispose();
        Light.Dispose();
    }

    /// <summary>Low quality lights standing scenery at its corners, whose share of the lamps and the sun never changes.</summary>
    void KeepFixedLight(in View view)
    {
        using ShaderProgram capture = ShaderProgram.Capturing(painting.Gl, "fixed", "fixedLight");
        Light.LightStanding(view.Light(capture.Use()));
        foreach (SceneryBatch batch in standing) batch.KeepFixedLight();
    }

    public void DrawStanding(in View view)
    {
        Vector3 hero = view.Focus.AtHeight(1.3f);
        float cutRadius = Vector3.Distance(view.Eye, hero) * 0.2f;
        var sightLine = new Bounds((view.Eye + hero) / 2, Vector3.Abs(view.Eye - hero) / 2 + new Vector3(cutRadius));

        // Discarding pixels is slow, so only what may stand between the camera and the hero gets the shader that can.
        foreach (bool cutsAway in (ReadOnlySpan<bool>)[true, false])
        {
            string features = view.IsLow ? cutsAway ? "CORNER_LIT CUTAWAY" : "CORNER_LIT" : cutsAway ? "CUTAWAY" : "";
            ShaderProgram shader = view.Light(painting.Shaders.Use("scenery", "scenery", features));
            Light.LightStanding(shader);
            shader.Set("hero", new Vector4(hero, cutRadius));
            foreach (SceneryBatch batch in standing)
            {
                if (!view.Frustum.Touches(batch.Bounds) || batch.Bounds.Overlaps(sightLine) != cutsAway) continue;
                shader.Set("baseMap", MapOf(batch, "_BaseMap") ?? painting.White, 0);
                batch.Draw();
            }
        }
    }

    /// <summary>Best drawn after whatever stands on the ground, which hides much of it.</summary>
    public void DrawGround(in View view, FigureShadows shadows)
    {
        string features = view.IsHigh ? "FOG STAINS RELIEF SHADOWS" : !view.IsLow ? "FOG STAINS" : view.SeesHorizon ? "FOG" : "";
        ShaderProgram shader = view.Light(painting.Shaders.Use("scenery", "ground", features));
        Light.LightGround(shader);
        shadows.Shade(shader);
        shader.Set("stainScale", 1 / StainTiling);
        foreach (SceneryBatch batch in ground)
        {
            if (!view.Frustum.Touches(batch.Bounds)) continue;

            Texture? normals = view.IsHigh ? MapOf(batch, "_Normal") : null;
            shader.Set("stainMap", MapOf(batch, "_AmbentMap") ?? painting.White, 3);
            shader.Set("normalMap", normals ?? painting.White, 4);
            shader.Set("relief", normals is null ? 0f : 1f);

            // Last, because fetching any map binds it to the first unit.
            shader.Set("baseMap", MapOf(batch, "_BaseMap") ?? painting.White, 0);
            batch.Draw();
        }
    }

    Texture? MapOf(SceneryBatch batch, string slot) =>
        batch.Material?.Textures.GetValueOrDefault(slot) is { } sprite ? painting.Textures[sprite].Wrap(GLEnum.Repeat) : null;
}
