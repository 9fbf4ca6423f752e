namespace Varkhollow.Game;

/// <summary>The starter content: has it downloaded once, and serves the levels' textures out of it.</summary>
public sealed class BundleLoader : Component
{
    public const string zone_1_texture_BundleName = "zone_1_texture";

    TextureBundle? bundle_zone_1_texture;
    Action? OnEndDownload;

    public static BundleLoader Instance => Singletons.GetOrCreate<BundleLoader>("Managers/BundleLoaderManager");

    public bool StartBundleIsReady => DownloadManager.Instance.IsDownloadedComplete(zone_1_texture_BundleName);

    public void DownloadStarterBundle(Action OnEndDownload)
    {
        // Stored first, because a download can end before the call that starts it returns.
        this.OnEndDownload = OnEndDownload;
        DownloadManager.Instance.RunDownload(zone_1_texture_BundleName);
    }

    public void LoadAssetBundlesAfterDownload() => OnEndDownload?.Invoke();

    public Sprite? GetTexture(string? TextureName) => string.IsNullOrEmpty(TextureName)
        ? null
        : (bundle_zone_1_texture ??= Services.Web.OpenBundle(zone_1_texture_BundleName))?.Find(TextureName);

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnDestroy() => bundle_zone_1_texture?.Dispose();
}
