namespace Varkhollow.Platform;

public enum AmbientMode
{
    /// <summary>The sky's light from above and the ground's from below.</summary>
    Sky,

    /// <summary>The sky's light from all round.</summary>
    Flat,
}

/// <summary>The sky, and the light that it gives. The sky's material holds its colours, the fog's included.</summary>
public sealed class Atmosphere
{
    public Material Sky { get; set; } = new();
    public AmbientMode AmbientMode { get; set; }
    public float AmbientIntensity { get; set; } = 1;
}

/// <summary>The sun. It shines along its object's forward axis while the object is shown.</summary>
public sealed class SunLight : Component
{
    /// <summary>Linear light, which may well be more than 1.</summary>
    public Vector3 Light = Vector3.One;
}

/// <summary>How the finished picture is graded.</summary>
public sealed class PostProfile : IAsset
{
    public float Bloom, Vignette, Saturation = 1, Contrast = 1;
}

/// <summary>Holds the grading that is in force.</summary>
public sealed class PostVolume : Component
{
    public PostProfile Profile = new();
}
