namespace Varkhollow.Game;

/// <summary>The game's own ad network: a card for each of the four weapon brands in turn.</summary>
public sealed class HouseAds : Component, IAdNetwork
{
    /// <summary>How long a card must be watched for its reward.</summary>
    public float Seconds = 5;

    int adsLoaded;

    public void Start(Action<IReadOnlyDictionary<string, string>?> started) =>
        After(0, () => started(new Dictionary<string, string> { [nameof(HouseAds)] = "Ready" }));

    public void Load(string adUnit, Action<IRewardedAd?> loaded)
    {
        DatabaseManager.Brands.Type[] brands = Enum.GetValues<DatabaseManager.Brands.Type>();
        var ad = new Ad(this, brands[adsLoaded++ % brands.Length]);
        After(0, () => loaded(ad));
    }

    sealed class Ad(HouseAds network, DatabaseManager.Brands.Type brand) : IRewardedAd
    {
        public event Action<AdEvent>? Happened;

        public bool CanShow { get; private set; } = true;

        public void Show(Action rewarded)
        {
            CanShow = false;
            network.Run(Play(rewarded));
        }

        public void Destroy() => CanShow = false;

        IEnumerable<Wait> Play(Action rewarded)
        {
            Log.Info($"Showing {brand}");
            yield return Wait.NextFrame;
            Happened?.Invoke(AdEvent.Opened);
            Happened?.Invoke(AdEvent.Impression);
            yield return Wait.RealSeconds(network.Seconds);
            Happened?.Invoke(AdEvent.Paid);
            rewarded();
            Happened?.Invoke(AdEvent.Closed);
        }
    }
}
