/*
 * Rebuilds the account list from the hero database on Show and polls the selected hero's picture
 * in the late update. The items select heroes themselves, so the panel keeps no selection of its
 * own.
 */
namespace Varkhollow.Game;

/// <summary>The heroes as a list of accounts to switch between, beside a picture of the selected one.</summary>
public sealed class UIProfilePanel : UIMonoBehavior
{
    public required Template<UIProfileItem> uIProfileItemPrefab;
    public required SceneObject RootItems;
    public required Button freeSpaceButton;
    public required Picture heroImage;

    readonly Clear clear = new();

    static DatabaseManager.Characters Heroes => DatabaseManager.Instance.characters;

    public override void Show(bool value)
    {
        clear.ClearChilds(RootItems);
        // An item gets its database index, not its place in the list: if hero 1 is unavailable,
        // the second item still carries index 2.
        for (int index = 0; index < Heroes.CountCharacters; index++)
            if (Heroes.AvailableCharacterByIndex(index)) uIProfileItemPrefab.Create(RootItems).Init(index);
        base.Show(value);
    }

    public void OnClickFreeSpace()
    {
        UIManager.Instance.MenuFooter.SetMenuCharacterInteractable(true);
        UIManager.Instance.ShowMainMenu(true);
    }

    protected override void OnCreate() => freeSpaceButton.Clicked += OnClickFreeSpace;

    protected override void OnLateUpdate() => heroImage.Sprite = Heroes.GetSelectedCharacterSpriteForMenu;
}
