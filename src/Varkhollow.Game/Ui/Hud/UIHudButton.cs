namespace Varkhollow.Game;

public delegate void OnClickDownHandler(HUDInputType inputType);

/// <summary>The change-gun or the grenade button. It acts as soon as it is pressed, and then cools down.</summary>
public sealed class UIHudButton : Component
{
    public HUDInputType inputType;

    /// <summary>The cooldown in seconds.</summary>
    public float FreezForTime;

    public required Button button;
    public required Label txtValue;
    public Shape? fillImage;

    public event OnClickDownHandler? OnClickDownEvent;

    public void OnMouseClickDown()
    {
        OnClickDownEvent?.Invoke(inputType);
        if (FreezForTime > 0) Run(CoolDown());
    }

    public void SetInteractable(bool value) => button.Interactable = value && fillImage is not { Fill: < 1 };

    public void ShowValue(string text)
    {
        txtValue.Text = text;

        // The label's parent is the plate that it stands on.
        txtValue.Owner.Parent!.Active = text != "";
    }

    /// <summary>Ends the cooldown at once.</summary>
    public void Clear()
    {
        StopRoutines();
        fillImage?.Fill = 1;
        button.Interactable = true;
    }

    protected override void OnStart()
    {
        InputManager.Instance.AddHUDeButton(this);
        button.Pressed += OnMouseClickDown;
    }

    IEnumerable<Wait> CoolDown()
    {
        button.Interactable = false;
        for (float timer = Clock.Delta; timer < FreezForTime; timer += Clock.Delta)
        {
            fillImage?.Fill = timer / FreezForTime;
            yield return Wait.NextFrame;
        }
        Clear();
    }
}
