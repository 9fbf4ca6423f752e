namespace Varkhollow.Game;

/// <summary>What a device may answer when asked whether the player can be tracked.</summary>
public enum TrackingAnswer { NotDetermined, Restricted, Denied, Authorized }

/// <summary>Reports how far players get and what they buy, and fetches the remote configuration.</summary>
public sealed class AnalyticsManager : Component
{
    public static AnalyticsManager Instance => Singletons.Get<AnalyticsManager>();

    /// <summary>Null until it has arrived, which it may never do.</summary>
    public RemoteConfig? Config { get; private set; }

    static string LevelName
    {
        get
        {
            DatabaseManager.Level level = DatabaseManager.Instance.level;
            return $"Zone{level.GetSelectedZoneIndex + 1} Level{level.GetSelectedLevelIndex + 1}";
        }
    }

    public void OnStartLevel()
    {
        Record(AnalyticsKind.ProgressionStart, LevelName);
        Log.Info("On Start Level " + LevelName);
    }

    public void OnEndLevel(bool sucss)
    {
        Record(sucss ? AnalyticsKind.ProgressionComplete : AnalyticsKind.ProgressionFail, LevelName);
        Log.Info($"On End Level {LevelName} sucss:{sucss} ");
    }

    public void OnWeaponPurchaseSucss(string name) => Record(AnalyticsKind.Design, "WeaponPurchase:Success:" + name);
    public void OnWeaponPurchaseFailed(string name) => Record(AnalyticsKind.Design, "WeaponPurchase:Fail:" + name);
    public void OnCharacterBuySucss(string name) => Record(AnalyticsKind.Design, "CharacterPurchase:Success:" + name);
    public void OnCharacterBuyFailed(string name) => Record(AnalyticsKind.Design, "CharacterPurchase:Fail:" + name);
    public void OnCharacterSelect(string name) => Record(AnalyticsKind.Design, "CharacterSelect:Fail:" + name);

    /// <summary>The service starts again whatever the answer is.</summary>
    public void OnTrackingAnswer(TrackingAnswer answer) => Record(AnalyticsKind.Initialise, answer.ToString());

    /// <summary>One event of every kind, for a developer who wants to see them arrive.</summary>
    public void SendSampleEvents()
    {
        foreach (AnalyticsKind kind in Enum.GetValues<AnalyticsKind>()) Record(kind, "Sample");
    }

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnStart()
    {
        Record(AnalyticsKind.Initialise);
        Record(AnalyticsKind.SessionStart);
        Run(FetchConfig(Address.Of(BuildSettings.Current.ConfigAddress)));
    }

    static void Record(AnalyticsKind kind, string name = "") => Services.Analytics.Record(new AnalyticsEvent(kind, name));

    IEnumerable<Wait> FetchConfig(Address address)
    {
        using ITransfer transfer = Services.Web.FetchText(address);
        do yield return Wait.NextFrame;
        while (transfer.Result is null);

        Config = RemoteConfig.Parse(transfer.Result.Text);
        if (Config is null)
            Log.Warning($"The configuration {address} could not be read: {transfer.Result.Fault ?? "it is not a JSON object"}.");
    }
}
