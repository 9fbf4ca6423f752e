/*
 * Presents the selected hero and level, read afresh from the database, and starts the game. Show
 * writes the level's texts and offers the tutorials, while the hero's picture is also refreshed
 * every frame. The model has its own path: showCharacter replaces it and runs LoadModel, which
 * covers the screen for a while and then animates whatever the model field holds.
 */
namespace Varkhollow.Game;

/// <summary>The first page of the menu: the selected hero, the selected level and the button that starts it.</summary>
public sealed class UIMainMenu : UIMonoBehavior
{
    public required Button BtnStartGame;
    public required Label txtStatus, txtDescription, txtLevelNumber;
    public required Picture characterImage;
    public required SceneObject CharacterPosition;
    public Button? BtnNextLevel, BtnPrviousLevel;
    public Label? TxtLevelName;
    public SceneObject? CharacterStage;
    public Animator? characterAnimator;

    PlayerController? model;
    Routine? modelLoading;
    /// <summary>
    /// Seconds that the loading cover stays up: 3 until LoadModel has run to its end once, then 0.
    /// A run that is stopped early leaves it at 3.
    /// </summary>
    float loadingTimeOut = 3;

    public int SelectedLevel { get; private set; }

    public override void Show(bool value)
    {
        base.Show(value);
        // Done before the early return, so the picture is set when hiding too.
        ShowHero();
        if (!value) return;

        TutorialManager.Instance.StartWeaponMenuTutorial();
        TutorialManager.Instance.StartStartMissionMenuTutorial();
        DatabaseManager.Level levels = DatabaseManager.Instance.level;
        UITextLanguage language = UITextLanguage.Instance;
        SelectedLevel = levels.GetSelectedLevelIndex;
        language.SettupTextLanguageValue(txtStatus, levels.GetIndexLevelTittle(SelectedLevel));
        language.SettupTextLanguageValue(txtDescription, levels.GetIndexLevelDescripton(SelectedLevel));
        // The template is translated before the number goes in, so one translation serves all
        // levels. Level index 4 reads as 5.
        txtLevelNumber.Text = string.Format(language.GetTranslateString("Level {0}"), SelectedLevel + 1);
    }

    public void BtnStartGameClick()
    {
        AudioManager.Instance.PlayGameMusic();
        GameManager.Instance.SetGameState(GameState.InGame);
    }

    /// <summary>Puts the hero's model on the page, or takes it away.</summary>
    public void showCharacter(bool value)
    {
        model?.Owner.Destroy();
        if (!value) return;

        // Ends an earlier wait, which could otherwise lift the loading cover while the new one is
        // still running.
        modelLoading?.Stop();
        modelLoading = Run(LoadModel());
        LightingManager.instance.SetInCharacterMenuLighting();
        model = DatabaseManager.Instance.characters.GetSelectedCharacterPrefabForMenu.Create(CharacterPosition);
        (model.Owner.LocalPosition, model.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnCreate() => BtnStartGame.Clicked += BtnStartGameClick;

    protected override void OnUpdate() => ShowHero();

    void ShowHero() => characterImage.Sprite = DatabaseManager.Instance.characters.GetSelectedCharacterSpriteForMenu;

    IEnumerable<Wait> LoadModel()
    {
        UIManager.Instance.ShowLoading(true);
        yield return Wait.Seconds(loadingTimeOut);
        UIManager.Instance.ShowLoading(false);
        // Hiding the model does not stop this routine, so the model may have been destroyed during
        // the wait. The cover is lifted either way.
        if (model.Exists()) model.SetMenuAnimation();
        loadingTimeOut = 0;
    }
}
