namespace Varkhollow.Platform;

/// <summary>Clips the <see cref="Stack"/> on its object to its rectangle, and moves it by wheel and by drag.</summary>
public sealed class ScrollView : Control
{
    const float UnitsPerNotch = 110, Easing = 0.25f, FlingFrames = 8;

    float goal, lastPull;

    /// <summary>How far the children have been moved out at the start.</summary>
    public float Offset { get; private set; }

    public float Range => MathF.Max(0, Items.Length - Vector2.Dot(Layout.Of(Owner).Size, Items.Axis));

    Stack Items => Owner.Get<Stack>();

    /// <summary>The scroll view that a widget is, or lies in.</summary>
    public static ScrollView? Around(SceneObject? widget) =>
        widget is null ? null : widget.Find<ScrollView>() ?? Around(widget.Parent);

    public void JumpTo(float offset) => Offset = goal = Math.Clamp(offset, 0, Range);

    /// <summary>Stops gliding, and moves no further than it takes to show all of a widget.</summary>
    public void Reveal(SceneObject widget)
    {
        (Placement view, Placement item) = (Layout.Of(Owner), Layout.Of(widget));
        float fromMiddle = Vector2.Dot(item.Middle - view.Middle, Items.Axis) / Canvas.Scale;
        float room = MathF.Max(0, Vector2.Dot(view.Size - item.Size, Items.Axis) / 2);
        JumpTo(Offset + fromMiddle - Math.Clamp(fromMiddle, -room, room));
    }

    protected internal override void OnUpdate()
    {
        if (Offset != goal) Offset = Maths.MoveTowards(Offset, goal, MathF.Abs(goal - Offset) * Easing + 1);
    }

    internal void Turn(float notches) => GlideBy(-notches * UnitsPerNotch);

    internal void Pull(Vector2 pixels)
    {
        lastPull = -Vector2.Dot(pixels, Items.Axis) / Canvas.Scale;
        JumpTo(Offset + lastPull);
    }

    internal override void Press() => lastPull = 0;

    internal override void Release(bool overIt) => GlideBy(lastPull * FlingFrames);

    void GlideBy(float units) => goal = Math.Clamp(goal + units, 0, Range);
}
