/*
 * Shows one pack and claims it through an ad. A click passes OnAdReward to the ad manager, and
 * that callback tells the pack to grant its reward. The late update polls the pack, so progress
 * and cooldown appear without any event from it.
 */
namespace Varkhollow.Game;

/// <summary>One pack of the shop, with its progress or its cooldown on the button.</summary>
public sealed class UIAdShopItem : Component
{
    public required Button button;
    public required Label txtRewardType, txtCoinValue, txtGemValue, txtCurrentWatch;
    public required Picture prize;

    /// <summary>By the name of the reward's type.</summary>
    public required Dictionary<string, Sprite> prizes;

    DatabaseManager.Shop.AdShopItem? adShopItem;
    /// <summary>
    /// The last caption before translation; the label is translated and written again when the
    /// pack's text differs from it.
    /// </summary>
    string? caption;

    public void Init(int CoinRewardValue, int GemRewardValue, string rewardTypeValue, DatabaseManager.Shop.AdShopItem adShopItem)
    {
        (this.adShopItem, prize.Sprite) = (adShopItem, prizes.GetValueOrDefault(rewardTypeValue));
        txtRewardType.Text = rewardTypeValue;
        (txtCoinValue.Owner.Active, txtGemValue.Owner.Active) = (CoinRewardValue > 0, GemRewardValue > 0);
        (txtCoinValue.Text, txtGemValue.Text) = ($"{CoinRewardValue} <sprite=0>", $"{GemRewardValue} <sprite=1>");
        button.Bind(OnClickButton);
    }

    public void OnClickButton()
    {
        // Asked again at the click, not taken from the last frame's button state. Comparing with
        // true makes a missing pack count as not claimable.
        if (adShopItem?.CanClaim() == true) Admanager.Instance.ShowRewardAd(OnAdReward);
        else button.Interactable = false;
    }

    public void OnAdReward() => adShopItem?.GetRewardAd();

    protected override void OnLateUpdate()
    {
        if (adShopItem is null) return;

        button.Interactable = adShopItem.CanClaim();
        string latest = adShopItem.GetButtonString();
        if (latest != caption) (caption, txtCurrentWatch.Text) = (latest, UITextLanguage.Instance.GetTranslateString(latest));
    }
}
