namespace Varkhollow.Game;

/// <summary>Downloads the content that the game is not installed with, and remembers that it has.</summary>
public sealed class DownloadManager : Component
{
    public const string downloadKey = "_Downloaded", downloadCompleteState = "IsComplete", downloadRunState = "IsRun";
    public const string ResourcesAddress = "Managers/DownloadManager";

    public enum @state { None, Run, Complete }

    public static DownloadManager Instance => Singletons.GetOrCreate<DownloadManager>(ResourcesAddress);

    public string URL => BuildSettings.Current.ContentAddress;

    /// <summary>The name of the content being downloaded, which is also the name that it is kept under.</summary>
    public string assetType { get; private set; } = "";

    public string path => Services.Web.PathOf(assetType);
    public state State { get; private set; }

    /// <summary>Despite its name, true unless the request failed the moment that it was sent.</summary>
    public bool ErorrConnection { get; private set; }

    /// <summary>Whether the request was still under way just after it was sent.</summary>
    public bool nowIsDownloading { get; private set; }

    /// <summary>In percent.</summary>
    public float downloadDataProgress { get; private set; }

    public string Key(string assetType) => assetType + downloadKey;

    public bool IsDownloadedComplete(string assetType)
    {
        if (!Preferences.HasKey(Key(assetType))) return false;

        using TextureBundle? kept = Services.Web.OpenBundle(assetType);
        bool isComplete = Preferences.GetString(Key(assetType)) == downloadCompleteState && kept is not null;
        Log.Info($"IsDownloaded {assetType} {isComplete}");
        return isComplete;
    }

    public void RunDownload(string assetType)
    {
        if (State == state.Run) return;

        (this.assetType, State) = (assetType, state.Run);
        Run(Download());
    }

    public IEnumerable<Wait> CheckURL(string url, Action<bool> callback)
    {
        using ITransfer probe = Services.Web.Probe(Address.Of(url));
        while (probe.Result is null) yield return Wait.NextFrame;

        if (probe.Result.Fault is { } fault) Log.Error("Invalid URL or not accessible: " + fault);
        else Log.Info("URL is valid: " + probe.Result.Text);
        callback(probe.Result.Fault is null);
    }

    protected override void OnCreate() => Singletons.Register(this);

    IEnumerable<Wait> Download()
    {
        using ITransfer transfer = Services.Web.DownloadBundle(Address.Of(URL), assetType);
        TransferResult? atOnce = transfer.Result;
        (ErorrConnection, nowIsDownloading) = (atOnce?.Fault is null, atOnce is null);

        // A download that takes only a frame should not flash its page.
        if (nowIsDownloading) yield return Wait.NextFrame;
        while (transfer.Result is null)
        {
            ShowProgress(transfer.Progress);
            yield return Wait.NextFrame;
        }
        Complete(transfer.Result);
    }

    void ShowProgress(float progress)
    {
        downloadDataProgress = progress * 100;
        UIManager.Instance.UpdateMenuDownloadValue((int)downloadDataProgress);
        bool isInMenu = GameManager.Instance.gameState == GameState.InMenu;
        UIManager.Instance.ShowMenuDownload(isInMenu && !VideoManager.Instance.NowVideoIsRun);
    }

    // The game goes on after a failure too, without the textures, and the next start tries again.
    void Complete(TransferResult result)
    {
        UIManager.Instance.ShowMenuDownload(false);
        if (result.Fault is null) Preferences.SetString(Key(assetType), downloadCompleteState);
        else Log.Warning($"The content {URL} could not be downloaded: {result.Fault}.");

        State = state.Complete;
        BundleLoader.Instance.LoadAssetBundlesAfterDownload();
    }
}
