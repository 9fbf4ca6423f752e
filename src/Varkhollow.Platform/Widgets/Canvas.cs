namespace Varkhollow.Platform;

/// <summary>The root of the interface: 1280 by 720 units, as large as fits in the middle of the screen.</summary>
public sealed class Canvas : Component
{
    /// <summary>For the labels that have none of their own.</summary>
    public required Font Font;

    public static Vector2 Size => new(1280, 720);
    public static float Scale => MathF.Min(Screen.Size.X / Size.X, Screen.Size.Y / Size.Y);
    public static Placement Placement => new(Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2), Size);

    /// <summary>The frontmost control at a pixel.</summary>
    public static Control? ControlAt(Vector2 pixel) =>
        Singletons.Find<Canvas>() is { } canvas && Placement.Contains(pixel) ? Search(canvas.Owner, Placement, pixel) : null;

    protected internal override void OnCreate() => Singletons.Register(this);

    static Control? Search(SceneObject widget, Placement place, Vector2 pixel)
    {
        if (widget.Find<OpacityGroup>() is { Alpha: <= 0 }) return null;

        Control? own = widget.Find<Control>(), found = own is not null && place.Contains(pixel) ? own : null;
        if (own is ScrollView && found is null) return null;

        foreach ((SceneObject child, Placement inner) in Layout.ChildrenOf(widget, place))
            found = Search(child, inner, pixel) ?? found;
        return found;
    }
}
