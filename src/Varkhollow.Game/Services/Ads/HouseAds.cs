/*
 * Plays the game's own cards in place of a network's ads. Load picks the next card template, Show
 * starts the Play routine, and Play puts the card up, waits until it is watched or dismissed, and
 * reports the outcome through Happened and the reward callback.
 */
namespace Varkhollow.Game;

/// <summary>The game's own ad network: a full-screen card for each of the weapon brands in turn.</summary>
public sealed class HouseAds : Component, IAdNetwork
{
    public required Template<AdCard>[] Cards;

    int adsLoaded;

    public void Start(Action<IReadOnlyDictionary<string, string>?> started) =>
        After(0, () => started(new Dictionary<string, string> { [nameof(HouseAds)] = "Ready" }));

    public void Load(string adUnit, Action<IRewardedAd?> loaded)
    {
        // The counter moves at each load, shown or not, so three cards come out as 0, 1, 2, 0.
        // Cards must not be empty, or the remainder divides by zero.
        var ad = new Ad(this, Cards[adsLoaded++ % Cards.Length]);
        After(0, () => loaded(ad));
    }

    sealed class Ad(HouseAds network, Template<AdCard> template) : IRewardedAd
    {
        public event Action<AdEvent>? Happened;

        public bool CanShow { get; private set; } = true;

        public void Show(Action rewarded)
        {
            if (CanShow) network.Run(Play(rewarded));
            else network.After(0, () => Raise(AdEvent.Failed));
            CanShow = false;
        }

        public void Destroy() => CanShow = false;

        void Raise(AdEvent happening) => Happened?.Invoke(happening);

        IEnumerable<Wait> Play(Action rewarded)
        {
            // Remembered before the state changes, so that only a game this ad paused is resumed
            // afterwards.
            bool interruptsPlay = GameManager.Instance.gameState == GameState.InGame;
            if (interruptsPlay) GameManager.Instance.SetGameState(GameState.Pause);
            AdCard card = template.Create(network.Owner);
            card.MoreButton.Clicked += () => Raise(AdEvent.Clicked);
            yield return Wait.NextFrame;

            Raise(AdEvent.Opened);
            Raise(AdEvent.Impression);
            yield return Wait.While(() => !card.IsWatched && !card.IsDismissed);

            card.Owner.Destroy();
            if (interruptsPlay) GameManager.Instance.SetGameState(GameState.PauseContinue);
            if (card.IsWatched)
            {
                Raise(AdEvent.Paid);
                rewarded();
            }
            // Raised last, after any reward, because Admanager answers it by destroying this ad
            // and loading the next.
            Raise(AdEvent.Closed);
        }
    }
}
