/*
 * Builds a card for each available hero when shown and removes them when hidden. A click on a card
 * changes the selection in the database and then calls ShowCharacter, which redraws the picture
 * from that selection. The model is brought on separately, by running ShowModel.
 */
namespace Varkhollow.Game;

/// <summary>The heroes as a row of cards beside a large picture. The footer opens the profiles panel in its place.</summary>
public sealed class UIMenuCharacter : UIMonoBehavior
{
    const float ModelDelay = 0.5f;

    public required Template<UICharacterItem> characterItem;
    public required SceneObject ItemsRoot, CharacterPosition;
    public required Picture characterImage;
    public SceneObject? CharacterStage;
    public Label? txtName;

    readonly Clear clear = new();
    readonly List<UICharacterItem> UICharacterItemList = [];
    PlayerController? model;

    static DatabaseManager.Characters Heroes => DatabaseManager.Instance.characters;

    public override void Show(bool value)
    {
        ShowItems(value);
        ShowCharacter(false);
        base.Show(value);
    }

    public void ShowItems(bool value)
    {
        // Clearing first keeps a second opening from doubling the cards.
        Clear();
        if (!value) return;

        foreach (int index in Enumerable.Range(0, Heroes.charactersCount).Where(Heroes.AvailableCharacterByIndex))
        {
            UICharacterItem card = characterItem.Create(ItemsRoot);
            // The card gets the hero's own index, not its place in the row: if only 0 and 2 are
            // available, the second card selects 2.
            card.Init(index, Heroes.GetCharacterSptrite(index), Heroes.GetCharacterName(index), ShowCharacter);
            UICharacterItemList.Add(card);
        }
    }

    /// <summary>
    /// The argument is not used; it lets the method serve as the cards' callback.
    /// </summary>
    public void ShowCharacter(bool value)
    {
        characterImage.Sprite = Heroes.GetSelectedCharacterSprite;
        characterImage.Owner.Find<Animator>()?.SetInteger("CharacterIndex", Heroes.selectedIndex);
    }

    public void Clear()
    {
        clear.ClearChilds(ItemsRoot);
        UICharacterItemList.Clear();
    }

    public void ActiveSelectedButtons(bool value) => UICharacterItemList.ForEach(card => card.interactable(value));

    /// <summary>Brings on the selected hero's model, with the cards disabled meanwhile.</summary>
    public IEnumerable<Wait> ShowModel()
    {
        ActiveSelectedButtons(false);
        yield return Wait.Seconds(ModelDelay);
        model?.Owner.Destroy();
        // The selection is read after the wait, and the previous model has been destroyed by then.
        model = Heroes.GetSelectedCharacterPrefabForMenu.Create(CharacterPosition);
        model.SetMenuAnimation();
        ActiveSelectedButtons(true);
    }
}
