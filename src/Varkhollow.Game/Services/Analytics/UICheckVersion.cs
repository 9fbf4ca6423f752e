/*
 * Compares the installed version with the one named in the remote configuration, and opens the
 * prompt when the remote one is higher. OnStart wires the buttons and reads the installed version,
 * then runs Check, which waits for AnalyticsManager to receive its configuration and hands a
 * readable number to Compare.
 */
using System.Globalization;

namespace Varkhollow.Game;

/// <summary>The prompt that appears when the store has a newer version than the installed one.</summary>
public sealed class UICheckVersion : UIMonoBehavior
{
    const string VersionKey = "AvailableVersion";

    public required Button UpdateBtn, LaterBtn;
    public required Label txtVersion;

    /// <summary>The longest wait for the remote configuration, in seconds.</summary>
    public float timeout = 30;

    readonly Intents intents = new();

    public float InstalledVersion { get; private set; }
    public float AvailableVersion { get; private set; }

    public void DownloadGame() => Device.OpenLink(TargetStoreManager.Instance.GetStorAddress());

    public void CheckUpdateVersion() => Run(Check());

    public IEnumerable<Wait> Check()
    {
        AnalyticsManager analytics = AnalyticsManager.Instance;
        // Polls once a frame, since the configuration may never arrive. After a timeout
        // AvailableVersion keeps its 0 and Compare is not reached.
        for (float timer = 0; analytics.Config is null && timer < timeout; timer += Clock.Delta) yield return Wait.NextFrame;

        if (analytics.Config is not { } config) Log.Warning("Remote Config not ready (timeout). Using fallback values.");
        else if (Read(config[VersionKey]) is { } available) Compare(available);
        else Log.Warning("Invalid RemoteConfig AvailableVersion: " + config[VersionKey]);
    }

    protected override void OnStart()
    {
        UpdateBtn.Clicked += DownloadGame;
        LaterBtn.Clicked += () => Show(false);
        intents.CheckUpdate();

        string version = BuildSettings.Current.Version;
        if (Read(version) is not { } installed)
        {
            Log.Warning($"The installed version {version} is not a decimal number, so no update is looked for.");
            return;
        }

        // Set before the check begins, because Compare reads it: left at 0, it would make any
        // positive available version look newer.
        InstalledVersion = installed;
        CheckUpdateVersion();
    }

    /// <summary>
    /// Accepts digits with at most one decimal point, whatever the device's culture: " 1.5 " gives
    /// 1.5, while "1.2.3", "-1" and empty text give null.
    /// </summary>
    static float? Read(string version) =>
        float.TryParse(version.Trim(), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number) ? number : null;

    void Compare(float available)
    {
        AvailableVersion = available;
        Log.Info(FormattableString.Invariant($"AvailableVersion {AvailableVersion} , InstalledVersion {InstalledVersion}"));
        if (InstalledVersion >= AvailableVersion) return;

        Show(true);
        txtVersion.Text = FormattableString.Invariant($"V{AvailableVersion}");
    }
}
