namespace Varkhollow.Game;

/// <summary>Shows the selected hero's profile picture, wherever it is placed.</summary>
public sealed class UIProfileImage : Component
{
    public required Picture image;

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        if (GameManager.Instance.gameState == GameState.InMenu) Refresh();
    }

    void Refresh() => image.Sprite = DatabaseManager.Instance.characters.GetSelectedProfileSptrite;
}
