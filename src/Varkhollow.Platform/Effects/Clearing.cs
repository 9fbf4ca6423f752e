namespace Varkhollow.Platform;

/// <summary>A place that must stay in sight: smoke, fire and numbers turn faint where they would cover it.</summary>
public sealed class Clearing : Component
{
    public float Radius = 1;

    /// <summary>How much is left of what stands right in front of it.</summary>
    public float Opacity = 0.3f;
}
