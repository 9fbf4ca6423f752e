namespace Varkhollow.Game;

/// <summary>A page: it is visible exactly while its root is active.</summary>
public abstract class UIMonoBehavior : Component
{
    public required SceneObject Root;

    public virtual void Show(bool value) => ShowRoot(value);

    public virtual void Show(bool value, int Index) => ShowRoot(value);

    void ShowRoot(bool value)
    {
        Root.Active = value;
        DatabaseManager.Instance.UpdateShowCurrency();
        UIManager.Instance.OpenAnyMenu(value);
    }
}
