namespace Varkhollow.Platform;

/// <summary>Makes a child of an animated object follow one of its bones.</summary>
public sealed class BoneSocket : Component, IChecked
{
    public required string Bone;

    public string? FindFault() => FindFault(Owner.Parent, Bone);

    internal static string? FindFault(SceneObject? animated, string bone) =>
        AnimationGraph.Unknown("bone", [bone], animated?.Find<ModelRenderer>()?.Model?.Skeleton.Names ?? []);
}
