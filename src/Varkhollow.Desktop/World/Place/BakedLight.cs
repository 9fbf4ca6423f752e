/*
 * Bakes a level's fixed light once, in the constructor, and then hands it out in two ways. Shaders
 * get the maps through LightStanding and LightGround, while At answers for single figures from
 * copies in ordinary memory. The constructor's order matters: the area, the lamps and the sun's
 * depths must be ready before LightStanding passes them to the baking shader, whose result is then
 * read back.
 */
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>The light that never changes in a level: the sun's shadows, the shade at the foot of things, and the lamps.</summary>
sealed class BakedLight : IDisposable
{
    const float Margin = 22, TexelsPerUnit = 10, HighestCaster = 40;
    const int SunMapSize = 2048;

    /// <summary>Takes a point of the ground to the maps: the corner, then one over the size.</summary>
    readonly Vector4 area;

    readonly Matrix4x4 toSunMap;
    readonly RenderTarget sunMap, groundMap;
    readonly LampMap lamps;
    readonly byte[] sunshine;

    public BakedLight(
        Painting painting, in View view, IEnumerable<Wall> walls, IEnumerable<Lamp> staticLamps, SceneryBatch[] casters)
    {
        GL gl = painting.Gl;
        // Only the centres of the walls are measured, and the margin is added on every side.
        // Centres spanning 40 by 30 give 84 by 74 units, and so a ground map of 840 by 740 texels.
        Bounds walled = Bounds.Around(walls.Select(wall => wall.Box.Centre));
        (Vector3 centre, Vector2 size) = (walled.Centre.AtHeight(0), (walled.HalfSize.Flat() + new Vector2(Margin)) * 2);
        area = new Vector4(centre.Flat() - size / 2, 1 / size.X, 1 / size.Y);
        lamps = new LampMap(gl, area.AsVector2(), size, staticLamps);

        Matrix4x4 sunView = Matrix4x4.CreateLookToLeftHanded(centre, -view.ToSun, Vector3.UnitY);
        // A slab over the whole ground, 12 high, is measured as the sun sees it, so that the map
        // covers it at any slant.
        Vector3 seen = new Bounds(centre, new Vector3(size.X, 12, size.Y) / 2).Transformed(sunView).HalfSize * 2;
        toSunMap = View.Parallel(centre, -view.ToSun, Vector3.UnitY, seen.AsVector2(), seen.Z + 4 * HighestCaster);
        sunMap = DepthsOf(casters, painting, toSunMap, SunMapSize, SunMapSize);

        (int width, int height) = ((int)(size.X * TexelsPerUnit), (int)(size.Y * TexelsPerUnit));
        // Z is up here, since Y lies along the line of sight.
        Matrix4x4 fromAbove = View.Parallel(centre, -Vector3.UnitY, Vector3.UnitZ, size, 2 * HighestCaster);
        using RenderTarget heights = DepthsOf(casters, painting, fromAbove, width / 2, height / 2);

        groundMap = new RenderTarget(gl, width, height, InternalFormat.Rgba8);
        // Bound only now, because DepthsOf binds targets of its own.
        groundMap.Bind();
        ShaderProgram shader = view.Light(painting.Shaders.Use("screen", "bake"));
        LightStanding(shader);
        shader.Set("heightMap", heights.Texture, 0);
        shader.Set("toHeightMap", fromAbove);
        painting.FillViewport();

        sunshine = new byte[width * height * 4];
        // Reads from the target still bound, so it must follow the fill directly.
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, sunshine.AsSpan());
    }

    /// <summary>The lamplight on a figure at a place, with how much of the sun reaches it as W.</summary>
    public Vector4 At(Vector3 position)
    {
        // Places off the map take the light at its edge. Stopping short of 1 keeps the index
        // inside: 0.999 of 840 texels is 839.
        Vector2 point =
            Vector2.Clamp((position.Flat() - area.AsVector2()) * new Vector2(area.Z, area.W), Vector2.Zero, new Vector2(0.999f));
        int texel = (int)(point.Y * groundMap.Height) * groundMap.Width + (int)(point.X * groundMap.Width);
        return new Vector4(lamps.At(point), sunshine[texel * 4 + 3] / 255f);
    }

    public void LightStanding(ShaderProgram shader)
    {
        shader.Set("area", area);
        shader.Set("lampMap", lamps.Texture, 1);
        shader.Set("sunMap", sunMap.Texture, 2);
        shader.Set("toSunMap", toSunMap);
    }

    public void LightGround(ShaderProgram shader)
    {
        shader.Set("area", area);
        shader.Set("lightMap", groundMap.Texture, 1);
    }

    public void Dispose()
    {
        sunMap.Dispose();
        groundMap.Dispose();
        lamps.Texture.Dispose();
    }

    static RenderTarget DepthsOf(SceneryBatch[] casters, Painting painting, Matrix4x4 projection, int width, int height)
    {
        var target = new RenderTarget(painting.Gl, width, height, colorFormat: null, hasDepth: true);
        // Makes a shader's lookup return the outcome of a depth comparison instead of the depth.
        target.Texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        target.BindAndClear();
        painting.Shaders.Use("scenery", "solid").Set("viewProjection", projection);
        foreach (SceneryBatch batch in casters) batch.Draw();
        return target;
    }
}
