namespace Varkhollow.Platform;

/// <summary>The point of its parent that a widget holds on to.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>
/// An object's rectangle inside its parent's; an object without one fills its parent. The object's own position (y up), scale
/// and roll then move it about its middle.
/// </summary>
public sealed class Widget : Component
{
    public Anchor Anchor = Anchor.Centre;

    /// <summary>The distance inward from the anchored edges; on a centred axis, to the right and down.</summary>
    public Vector2 At;

    /// <summary>A side of zero or less is that much shorter than the parent's.</summary>
    public Vector2 Size;

    internal Vector2 SizeIn(Vector2 room) => new(Size.X > 0 ? Size.X : room.X + Size.X, Size.Y > 0 ? Size.Y : room.Y + Size.Y);

    internal Vector2 MiddleIn(Vector2 room)
    {
        Vector2 side = Anchor.Side();
        var inward = new Vector2(side.X > 0 ? -1 : 1, side.Y > 0 ? -1 : 1);
        return side * (room - SizeIn(room)) / 2 + inward * At;
    }
}

/// <summary>Anchors as numbers.</summary>
public static class Anchors
{
    /// <summary>-1, 0 or 1 on each axis, with y down.</summary>
    public static Vector2 Side(this Anchor anchor) => new((int)anchor % 3 - 1, (int)anchor / 3 - 1);
}
