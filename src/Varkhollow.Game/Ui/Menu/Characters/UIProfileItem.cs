/*
 * Fills one account card from the hero database by its index, then keeps the selected and locked
 * marks up to date by polling. The button is bound once in OnCreate, and its handler uses the
 * index that Init stored.
 */
namespace Varkhollow.Game;

/// <summary>One hero's account; a click selects the hero.</summary>
public sealed class UIProfileItem : Component
{
    public required Picture profileImga;
    public required Label TxtUserName, TxtEngagments;
    public required SceneObject selectedMark, lockMark;

    readonly valueFormat format = new();
    int index;

    static DatabaseManager.Characters Heroes => DatabaseManager.Instance.characters;

    public void Init(int index)
    {
        this.index = index;
        (profileImga.Sprite, TxtUserName.Text) = (Heroes.GetProfileSptrite(index), Heroes.GetCharacterName(index));
        int[] counters = [Heroes.GetNotif(index), Heroes.GetSeen(index), Heroes.GetFollowers(index)];
        // A counter's position picks its icon: notifications take sprite 0, seen 1 and followers
        // 2, so reordering the array would swap the icons.
        TxtEngagments.Text = string.Join(' ', counters.Select((count, i) => $"<sprite={i}>{format.StringFormatNumber(count)}"));
    }

    public void btnSelect() => Heroes.SelectCharacter(index);

    protected override void OnCreate() => Owner.Get<Button>().Bind(btnSelect);

    protected override void OnLateUpdate() =>
        (selectedMark.Active, lockMark.Active) = (index == Heroes.selectedIndex, !Heroes.IsPurchased(index));
}
