namespace Varkhollow.Platform;

/// <summary>The groups of the mixer, by name.</summary>
public sealed class MixerLayout : IAsset
{
    public Dictionary<string, MixerGroup> Groups { get; set; } = [];

    public MixerGroup? FindGroup(string name) => Groups.GetValueOrDefault(name);
}
