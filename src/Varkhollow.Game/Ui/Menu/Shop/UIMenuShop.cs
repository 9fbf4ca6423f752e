/*
 * Refills both lists from the shop's data on every Show, also when hiding, and then shows or hides
 * the page. Each card holds its pack and refreshes itself.
 */
namespace Varkhollow.Game;

/// <summary>The shop: daily packs and standing ones, all paid for by watching ads.</summary>
public sealed class UIMenuShop : UIMonoBehavior
{
    public required Template<UIAdShopItem> AdShopItemPrefab;
    public required SceneObject AdShopItemRoot, DailyShopItemRoot;

    readonly Clear clear = new();

    public override void Show(bool value)
    {
        Fill(DailyShopItemRoot, DatabaseManager.Instance.shop.DailyAdShopItems);
        Fill(AdShopItemRoot, DatabaseManager.Instance.shop.AdShopItems);
        base.Show(value);
    }

    /// <summary>
    /// The manager hides the current page through this overload when it opens the weapon feed; the
    /// index has no use here.
    /// </summary>
    public override void Show(bool value, int Index) => Show(value);

    void Fill(SceneObject list, List<DatabaseManager.Shop.AdShopItem> packs)
    {
        clear.ClearChilds(list);
        foreach (var pack in packs) AdShopItemPrefab.Create(list).Init(pack.CoinValue, pack.GemValue, pack.GetRewardType(), pack);
    }
}
