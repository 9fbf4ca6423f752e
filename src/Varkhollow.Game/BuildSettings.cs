namespace Varkhollow.Game;

/// <summary>The values that make one build differ from another, from <c>Build.yaml</c>.</summary>
public sealed class BuildSettings : IAsset
{
    public required string ApplicationId, Version, AdUnit;
    public Store Store = Store.GooglePlay;
    public Dictionary<Store, string> StoreHosts = [];

    /// <summary>
    /// Where the starter content, the videos and the remote configuration are: a URL, or a path under the content folder.
    /// </summary>
    public required string ContentAddress, MediaAddress, ConfigAddress;

    public GameManager.Test Tests = new();

    public static BuildSettings Current => Assets.Load<BuildSettings>("Build");
}
