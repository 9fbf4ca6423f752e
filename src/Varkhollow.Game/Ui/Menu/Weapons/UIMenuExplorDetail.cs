/*
 * Builds the feed afresh when it is shown with a weapon's index and empties it when hidden. Going
 * back closes the feed through the manager and then opens the weapon grid.
 */
namespace Varkhollow.Game;

/// <summary>The weapon feed: the weapon that was picked, then all the others in random order.</summary>
public sealed class UIMenuExplorDetail : UIMonoBehavior
{
    public required Button BtnBack;
    public required Template<UIGunDetailItem> detailItemPrefab;
    public required SceneObject rootItems;

    readonly Clear clear = new();

    public override void Show(bool value, int Index)
    {
        clear.ClearChilds(rootItems);
        if (value) AddCards(Index);
        base.Show(value, Index);
    }

    public void OnClickBackBtn()
    {
        UIManager.Instance.ShowMenuExplorDetail(false, 0);
        UIManager.Instance.ShowGunMenu(true);
    }

    protected override void OnCreate() => BtnBack.Clicked += OnClickBackBtn;

    void AddCards(int first)
    {
        int count = DatabaseManager.Instance.weapon.weaponCount;
        var ads = new AdPlacement();
        HashSet<int> shown = [first];
        detailItemPrefab.Create(rootItems).Init(first, ExplorTypeItem.Weapon);
        // Repeated draws are rejected by the set, and the first weapon is already in it. With 5
        // weapons and 3 picked, the loop adds four cards, however many draws that takes.
        while (shown.Count < count)
        {
            int index = Dice.Whole(0, count);
            if (shown.Add(index)) detailItemPrefab.Create(rootItems).Init(index, ads.Next());
        }
        rootItems.Get<ScrollView>().JumpTo(0);
    }
}
