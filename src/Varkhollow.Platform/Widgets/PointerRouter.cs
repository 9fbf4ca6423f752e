namespace Varkhollow.Platform;

/// <summary>Hands the frame's presses, drags and wheel turns to the controls under the pointer.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press may wander, in canvas units, before a scroll view takes it from a button.</summary>
    const float DragThreshold = 10;

    Control? held;
    Vector2 lastPoint;

    public void Route(InputState input)
    {
        if (input.Wheel != 0) ScrollView.Around(Canvas.ControlAt(input.Pointer)?.Owner)?.Turn(input.Wheel);
        if (input.PointerPressed)
        {
            lastPoint = input.PressPoint;
            Hold(Canvas.ControlAt(lastPoint));
        }
        if (held is null) return;

        Drag(input.Pointer);
        if (!input.PointerReleased) return;

        Control released = held;
        Hold(null);
        if (released.Exists()) released.Release(Canvas.ControlAt(input.Pointer) == released);
    }

    void Hold(Control? control)
    {
        held?.IsHeld = false;
        held = control;
        held?.IsHeld = true;
        held?.Press();
    }

    void Drag(Vector2 point)
    {
        if (ScrollView.Around(held?.Owner) is not { } view) return;
        if (held != view)
        {
            if (Vector2.Distance(point, lastPoint) < DragThreshold * Canvas.Scale) return;
            Hold(view);
        }
        view.Pull(point - lastPoint);
        lastPoint = point;
    }
}
