namespace Varkhollow.Platform;

/// <summary>Fades its object and all below it. What has faded out takes no clicks.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha = 1;
}
