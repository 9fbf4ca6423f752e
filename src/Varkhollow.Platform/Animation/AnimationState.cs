namespace Varkhollow.Platform;

/// <summary>A clip, a blend of clips, or neither, which lets the layers below show through.</summary>
public sealed class AnimationState : IChecked
{
    public required string Name;
    public string? Tag;
    public string? Clip;

    /// <summary>The two values that pick a place among the points of <see cref="Blend"/>.</summary>
    public string[] BlendBy = [];

    public BlendPoint[] Blend = [];

    /// <summary>Holds the last pose instead of looping.</summary>
    public bool Once;

    public AnimationEvent[] Events = [];

    internal BlendPoint[] Points => Clip is null ? Blend : [new BlendPoint { Clip = Clip }];

    public string? FindFault() => Blend.Length > 0 && (Clip is not null || BlendBy.Length != 2)
        ? "a blend needs two values in BlendBy, and no Clip"
        : null;
}

/// <summary>A clip of a blend, and the pair of values at which it plays alone.</summary>
public sealed class BlendPoint
{
    public required string Clip;
    public Vector2 At;
}
