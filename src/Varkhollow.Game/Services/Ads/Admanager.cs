namespace Varkhollow.Game;

/// <summary>Keeps one rewarded ad ready, shows it on request, and runs the reward a frame after it is earned.</summary>
public sealed class Admanager : Component
{
    /// <summary>The unit for trying out an ad network. The one that is loaded is the build's.</summary>
    public const string TestAdUnit = "test-rewarded";

    /// <summary>The ads shown on a device that has no ad network.</summary>
    public required HouseAds houseAds;

    IRewardedAd? rewardedAd;
    Action? rewardAction;

    public static Admanager Instance => Singletons.Get<Admanager>();

    /// <summary>True once the service has started, and null until then or if it could not.</summary>
    public bool? _isInitialized { get; private set; }

    IAdNetwork Network => Services.Ads ?? houseAds;

    /// <summary>Does nothing when no ad is ready. The action runs only if the ad is watched to its end.</summary>
    public void ShowRewardAd(Action? action)
    {
        rewardAction = action;
        if (rewardedAd is { CanShow: true }) rewardedAd.Show(OnReward);
    }

    public void LoadRewardAd() => Network.Load(BuildSettings.Current.AdUnit, OnLoaded);

    public IEnumerable<Wait> RunOnNextFrame(Action? action)
    {
        yield return Wait.NextFrame;
        action?.Invoke();
    }

    public void ListenToAdEvents(IRewardedAd ad) => ad.Happened += happening =>
    {
        if (LogLineOf(happening) is { } line) Log.Info(line);
        if (happening != AdEvent.Closed) return;

        DestroyAd(ad);
        LoadRewardAd();
    };

    public void DestroyAd(IRewardedAd? ad) => ad?.Destroy();

    public void ReloadAd(IRewardedAd ad) => ad.Happened += happening =>
    {
        if (happening == AdEvent.Closed) Network.Load(BuildSettings.Current.AdUnit, _ => { });
    };

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnStart() => Network.Start(OnNetworkStarted);

    protected override void OnUpdate()
    {
        if (Input.DeveloperKeys.WasPressed(Key.A)) ShowRewardAd(null);
    }

    static string? LogLineOf(AdEvent happening) => happening switch
    {
        AdEvent.Paid => "On Ad Paid",
        AdEvent.Impression => "Reward Ad",
        AdEvent.Clicked => "On Ad Clicked",
        AdEvent.Opened => "On Ad FullScreenContentOpened",
        AdEvent.Closed => "On Ad FullScreenContentClosed",
        _ => null,
    };

    void OnNetworkStarted(IReadOnlyDictionary<string, string>? adapters)
    {
        _isInitialized = adapters is null ? null : true;
        if (adapters is null)
        {
            Log.Error("The ad service could not start.");
            return;
        }

        foreach ((string name, string state) in adapters) Log.Info($"Adapter {name} is {state}");
        Log.Info("The ad service has started.");
        LoadRewardAd();
    }

    void OnLoaded(IRewardedAd? ad)
    {
        if (ad is not null) ListenToAdEvents(rewardedAd = ad);
    }

    void OnReward()
    {
        Log.Info("On Ad Generate Reward");
        Run(RunOnNextFrame(rewardAction));
    }
}
