namespace Varkhollow.Platform;

/// <summary>A fixed on-screen stick. The pointer drags it, and the movement keys lean it too.</summary>
public sealed class Joystick : Control
{
    public required SceneObject Knob;

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float Reach = 48;

    /// <summary>No longer than 1; up is +y.</summary>
    public Vector2 Value => IsHeld && Owner.IsShown ? Dragged() : Input.KeyStick;

    /// <summary>Makes the stick visible for true and invisible for false.</summary>
    public void HideJoy(bool value) => (Owner.Find<OpacityGroup>() ?? Owner.Add(new OpacityGroup())).Alpha = value ? 1 : 0;

    protected internal override void OnUpdate() => Knob.LocalPosition = new Vector3(Value * Reach, 0);

    Vector2 Dragged()
    {
        Vector2 pull = Layout.Of(Owner).ToLocal(Input.Pointer) * new Vector2(1, -1) / Reach;
        return pull / MathF.Max(1, pull.Length());
    }
}
