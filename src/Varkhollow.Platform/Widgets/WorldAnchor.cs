namespace Varkhollow.Platform;

/// <summary>Makes its children widgets that stand at this object's place in the world, under the rest of the interface.</summary>
public sealed class WorldAnchor : Component
{
    /// <summary>Whether the widgets move aside on screen rather than cover a figure kept in sight.</summary>
    public bool KeepsClear;

    public bool IsInView => Owner.IsShown && Seen.Z > 0;

    public Placement Placement
    {
        get
        {
            Placement place =
                new Placement(Matrix3x2.CreateTranslation(Seen.AsVector2()), Owner.Find<Widget>()?.Size ?? Vector2.Zero)
                    .Warped(Owner.LocalScale.AsVector2() * Canvas.Scale);
            if (!KeepsClear || Camera.Main is not { Owner.IsShown: true } camera || ExtentOf(place) is not var (min, max))
                return place;

            Vector2 shift = KeptInSight.Aside(camera, (min + max) / 2, (max - min) / 2);
            return place with { ToScreen = place.ToScreen * Matrix3x2.CreateTranslation(shift) };
        }
    }

    /// <summary>The pixels that the widgets cover, or nothing when no widget shows.</summary>
    (Vector2 Min, Vector2 Max)? ExtentOf(Placement place)
    {
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach ((_, Placement part) in Layout.ChildrenOf(Owner, place))
        {
            Vector2 half = part.Size / 2 * part.PixelsPerUnit;
            (min, max) = (Vector2.Min(min, part.Middle - half), Vector2.Max(max, part.Middle + half));
        }
        return min.X > max.X ? null : (min, max);
    }

    Vector3 Seen => Camera.Main is { Owner.IsShown: true } camera ? camera.WorldToScreen(Owner.Position) : Vector3.Zero;
}
