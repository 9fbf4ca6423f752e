namespace Varkhollow.Platform;

/// <summary>A source of rewarded ads. It answers on a later frame, on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Answers with the state of each of its adapters by name, or with null when it could not start.</summary>
    void Start(Action<IReadOnlyDictionary<string, string>?> started);

    /// <summary>Answers with an ad, or with null when none could be had.</summary>
    void Load(string adUnit, Action<IRewardedAd?> loaded);
}

public enum AdEvent { Opened, Impression, Paid, Clicked, Closed, Failed }

/// <summary>An ad that can be shown once.</summary>
public interface IRewardedAd
{
    event Action<AdEvent>? Happened;

    bool CanShow { get; }

    void Show(Action rewarded);
    void Destroy();
}
