namespace Varkhollow.Platform;

/// <summary>
/// Works out where widgets are. Nothing is stored: a place is computed when the pointer or the painter asks for it, so it is
/// never stale and an interface that nobody touches costs the game nothing.
/// </summary>
public static class Layout
{
    public static Placement Of(SceneObject widget)
    {
        if (widget.Find<WorldAnchor>() is { } anchor) return anchor.Placement;
        if (widget.Parent is not { } parent || widget.Find<Canvas>() is not null) return Canvas.Placement;

        Placement room = Of(parent);
        foreach ((SceneObject child, Placement place) in ChildrenOf(parent, room))
            if (child == widget) return place;
        return Inside(room, widget);
    }

    /// <summary>
    /// The pixels that a widget and everything shown under it draw on; a child may reach out of its parent, and a widget that
    /// only holds others, or turns them, draws nothing of its own. A widget that draws nothing at all covers its middle.
    /// </summary>
    public static (Vector2 Least, Vector2 Most) Reach(SceneObject widget)
    {
        Placement place = Of(widget);
        (Vector2 Least, Vector2 Most) reach = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        AddDrawn(widget, place, ref reach);
        return reach.Least.X <= reach.Most.X ? reach : (place.Middle, place.Middle);
    }

    static void AddDrawn(SceneObject widget, Placement place, ref (Vector2 Least, Vector2 Most) reach)
    {
        if (widget.Find<Shape>() is not null || widget.Find<Label>() is not null)
            reach = (Vector2.Min(reach.Least, place.Extent.Least), Vector2.Max(reach.Most, place.Extent.Most));
        foreach ((SceneObject child, Placement inner) in ChildrenOf(widget, place)) AddDrawn(child, inner, ref reach);
    }

    /// <summary>The active children, back to front, without those that follow a point of the world.</summary>
    public static Walk ChildrenOf(SceneObject parent, Placement place) => new(parent, place);

    /// <summary>Gives a widget the size and place that another has on screen, whatever their parents.</summary>
    public static void Cover(SceneObject widget, Placement target)
    {
        Placement room = Of(widget.Parent!);
        Widget box = widget.Find<Widget>() ?? widget.Add(new Widget());
        (box.Anchor, box.At, box.Size) = (Anchor.Centre, room.ToLocal(target.Middle), target.Size);
        (widget.LocalPosition, widget.LocalScale) = (Vector3.Zero, new Vector3(target.PixelsPerUnit / room.PixelsPerUnit));
    }

    static Placement Inside(Placement room, SceneObject child)
    {
        Widget? box = child.Find<Widget>();
        var shift = new Vector2(child.LocalPosition.X, -child.LocalPosition.Y);
        Placement place = room.Part((box?.MiddleIn(room.Size) ?? Vector2.Zero) + shift, box?.SizeIn(room.Size) ?? room.Size);
        return place.Warped(child.LocalScale.AsVector2(), -2 * MathF.Atan2(child.LocalRotation.Z, child.LocalRotation.W));
    }

    /// <summary>Goes through the children of one widget without allocating.</summary>
    public struct Walk(SceneObject parent, Placement place)
    {
        readonly Stack? stack = parent.Find<Stack>();
        int next, placed;
        float along;

        public (SceneObject Child, Placement Place) Current { get; private set; }

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < parent.Children.Count)
            {
                SceneObject child = parent.Children[next++];
                if (!child.Active || child.Find<WorldAnchor>() is not null) continue;

                Current = (child, Inside(stack?.NextCell(place, child, placed++, ref along) ?? place, child));
                return true;
            }
            return false;
        }
    }
}
