namespace Varkhollow.Platform;

public enum CrowdClipType { Move, Death }

/// <summary>
/// A clip that the crowd can play. Move clips loop; at <see cref="BaseSpeed"/> their feet match <see cref="BaseMoveSpeed"/>.
/// </summary>
public sealed class CrowdClip : IAsset, IChecked
{
    public required Model Model;
    public required string Name;
    public CrowdClipType Type;
    public float BaseSpeed = 1, BaseMoveSpeed;

    /// <summary>Where the clip lies among the <see cref="CrowdFrames"/> of its model.</summary>
    public (int First, int Count) Frames => range ??= CrowdFrames.Of(Model).RangeOf(Name);

    (int, int)? range;

    public string? FindFault() => Model.FindClip(Name) is null ? $"{Model.Path} has no clip {Name}" : null;
}
