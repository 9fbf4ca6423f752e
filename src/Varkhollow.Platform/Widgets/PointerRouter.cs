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
        if (input.Wheel != 0) ScrollViewOf(Canvas.ControlAt(input.Pointer))?.Turn(input.Wheel);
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
        if (ScrollViewOf(held) is not { } view) return;
        if (held != view)
        {
            if (Vector2.Distance(point, lastPoint) < DragThreshold * Canvas.Scale) return;
            Hold(view);
        }
        view.Pull(point - lastPoint);
        lastPoint = point;
    }

    static ScrollView? ScrollViewOf(Control? control)
    {
        for (SceneObject? node = control?.Owner; node is not null; node = node.Parent)
            if (node.Find<ScrollView>() is { } view) return view;
        return null;
    }
}
