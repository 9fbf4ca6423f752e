namespace Varkhollow.Platform;

/// <summary>Sounds of one kind, which share a volume.</summary>
public sealed class MixerGroup : IAsset
{
    [Within(0, 1)] public float Volume { get; set; } = 1;
}
