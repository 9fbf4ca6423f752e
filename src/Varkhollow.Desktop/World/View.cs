namespace Varkhollow.Desktop;

/// <summary>The camera and the daylight of one picture.</summary>
readonly struct View
{
    // The camera maps depth to 0..1, and OpenGL wants -1..1.
    static readonly Matrix4x4 ToClipDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public readonly Camera Camera;
    public readonly Matrix4x4 Matrix;
    public readonly Frustum Frustum;
    public readonly Vector3 Eye, Ahead, ToSun, SunLight, SkyLight, Bounce;
    public readonly Material Sky;

    /// <summary>The point on the ground that the camera is about, which is where the hero stands.</summary>
    public readonly Vector3 Focus;

    public readonly int Quality;

    public View(Camera camera, Engine engine)
    {
        (Camera, Quality) = (camera, engine.Screen.QualityLevel);
        (Eye, Ahead, Focus) = (camera.Owner.Position, camera.Owner.Rotation.Forward(), camera.Owner.Parent!.Position.AtHeight(0));
        Matrix = camera.View * Matrix4x4.CreateTranslation(-camera.Jolt) * camera.Projection * ToClipDepth;
        Frustum = new Frustum(Matrix);

        SunLight sun = engine.Scene.All<SunLight>()[0];
        (ToSun, SunLight) = (-sun.Owner.Rotation.Forward(), sun.Owner.IsShown ? sun.Light : Vector3.Zero);

        Atmosphere air = engine.Screen.Atmosphere;
        Sky = air.Sky;
        SkyLight = SkyColor("_SkyLight") * air.AmbientIntensity;
        Bounce = air.AmbientMode == AmbientMode.Flat ? SkyLight : SkyColor("_Bounce") * air.AmbientIntensity;
    }

    public bool IsLow => Quality == 0;
    public bool IsHigh => Quality == 2;

    /// <summary>Whether the top of the picture comes near enough to the horizon to see past the edge of the ground.</summary>
    public bool SeesHorizon => Camera.Owner.Rotation.PitchAngle() - Camera.FieldOfView / 2 < 20;

    public static Matrix4x4 Parallel(Vector3 centre, Vector3 direction, Vector3 up, Vector2 size, float depth) =>
        Matrix4x4.CreateLookToLeftHanded(centre, direction, up) *
        Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -depth / 2, depth / 2) * ToClipDepth;

    public Vector3 SkyColor(string name) => Sky.Colors.GetValueOrDefault(name).Linear;

    /// <summary>Fills in the uniforms of <c>light.glsl</c>.</summary>
    public ShaderProgram Light(ShaderProgram shader)
    {
        shader.Set("viewProjection", Matrix);
        shader.Set("eye", Eye);
        shader.Set("toSun", ToSun);
        shader.Set("sunLight", SunLight);
        shader.Set("skyLight", SkyLight);
        shader.Set("bounceLight", Bounce);
        shader.Set("fogColor", SkyColor("_Fog"));
        shader.Set("sunFogColor", SkyColor("_SunFog"));
        shader.Set(
            "fogRange", new Vector2(Sky.Numbers.GetValueOrDefault("_FogStart"), Sky.Numbers.GetValueOrDefault("_FogDensity")));
        return shader;
    }
}
