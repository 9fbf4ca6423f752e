/*
 * Fills one level's card and works out its state from the active level and the stored progress.
 * Clicking the card just selects the level, while btnLive selects it and switches to the game. The
 * selection mark is polled, so choosing another card clears it here.
 */
namespace Varkhollow.Game;

/// <summary>A level's card: done, locked, or the next to play, with a button that starts it.</summary>
public sealed class UILevelItem : Component
{
    public required Label txtTittle, txtDescription, txtNumber;
    public required Picture iconDone, iconLock, photo;
    public required Button btnLive;
    public required SceneObject selectedMark;

    /// <summary>One for each level, repeating.</summary>
    public required Sprite[] photos;

    int levelIndex;

    static DatabaseManager.Level Levels => DatabaseManager.Instance.level;

    public void Init(int levelIndex, string Tittle, string Description)
    {
        Button button = Owner.Get<Button>();
        button.Bind(OnClick);
        btnLive.Bind(OnClickLive);
        this.levelIndex = levelIndex;

        UITextLanguage.Instance.TranslateAll(Owner);
        (txtTittle.Text, txtDescription.Text, txtNumber.Text) = (Tittle, Description, $"{levelIndex + 1}");
        // With 3 photos, level 4 shows photo 1. The array must not be empty, as the remainder
        // would then divide by zero.
        photo.Sprite = photos[levelIndex % photos.Length];

        bool isNext = levelIndex == Levels.GetActiveLevelIndex, isDone = !isNext && Levels.levelIndexDone(levelIndex);
        // Level 0 is exempt. If level 2 is active and not done, level 3 is locked when it is not
        // done either, unless CanLockLevel is false.
        bool isLocked = !isNext && !isDone && levelIndex > 0 && !Levels.levelIndexDone(levelIndex - 1)
            && GameManager.Instance.tests.CanLockLevel;
        (btnLive.Owner.Active, iconDone.Owner.Active, iconLock.Owner.Active) = (isNext, isDone, isLocked);
        button.Interactable = !isLocked;
    }

    public void OnClick() => Levels.SelectLevel(levelIndex);

    public void OnClickLive()
    {
        OnClick();
        GameManager.Instance.SetGameState(GameState.InGame);
    }

    protected override void OnLateUpdate() => selectedMark.Active = levelIndex == Levels.GetSelectedLevelIndex;
}
