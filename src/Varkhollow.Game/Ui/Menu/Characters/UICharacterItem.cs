/*
 * Ties one card to a hero's index, and on a click selects that hero before telling the page.
 */
namespace Varkhollow.Game;

/// <summary>A hero's card on the character page.</summary>
public sealed class UICharacterItem : Component
{
    public required Picture image;
    public required Label text;

    int index;
    Action<bool>? clickAction;

    public void Init(int index, Sprite? icon, string name, Action<bool> callback)
    {
        Owner.Get<Button>().Bind(onClick);
        (this.index, clickAction, image.Sprite, text.Text) = (index, callback, icon, name);
    }

    public void onClick()
    {
        // The selection must come first, since the page's callback reads the selected hero to
        // choose its picture.
        DatabaseManager.Instance.characters.SelectCharacter(index);
        clickAction?.Invoke(true);
    }

    public void interactable(bool value) => Owner.Get<Button>().Interactable = value;
}
