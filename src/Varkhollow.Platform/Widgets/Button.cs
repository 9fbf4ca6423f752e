namespace Varkhollow.Platform;

/// <summary>Something to click. It brightens under the pointer, sinks when pressed and dims when disabled.</summary>
public sealed class Button : Control
{
    /// <summary>Off for a button that should look the same whatever happens to it, such as a backdrop.</summary>
    public bool Reacts = true;

    /// <summary>Shown instead of the dimming while the button is disabled: an open tab's mark, for one.</summary>
    public SceneObject? WhileDisabled;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (HasStarted) ShowState();
        }
    } = true;

    public event Action? Pressed, Clicked;

    /// <summary>Tells the listeners of a click, as the pointer would.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>Makes an action the only one that a click runs.</summary>
    public void Bind(Action onClick) => Clicked = onClick;

    protected internal override void OnStart() => ShowState();

    internal override void Press()
    {
        if (Interactable) Pressed?.Invoke();
    }

    internal override void Release(bool overIt)
    {
        if (overIt && Interactable) Click();
    }

    void ShowState() => WhileDisabled?.Active = !Interactable;
}
