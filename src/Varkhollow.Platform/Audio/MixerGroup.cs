namespace Varkhollow.Platform;

/// <summary>Sounds of one kind, which share a volume.</summary>
public sealed class MixerGroup : IAsset
{
    public float Volume { get; set; } = 1;
}
