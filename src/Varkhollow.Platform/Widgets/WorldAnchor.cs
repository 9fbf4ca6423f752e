namespace Varkhollow.Platform;

/// <summary>Makes its children widgets that stand at this object's place in the world, under the rest of the interface.</summary>
public sealed class WorldAnchor : Component
{
    public bool IsInView => Owner.IsShown && Seen.Z > 0;

    public Placement Placement =>
        new Placement(Matrix3x2.CreateTranslation(Seen.AsVector2()), Owner.Find<Widget>()?.Size ?? Vector2.Zero)
            .Warped(Owner.LocalScale.AsVector2() * Canvas.Scale);

    Vector3 Seen => Camera.Main is { Owner.IsShown: true } camera ? camera.WorldToScreen(Owner.Position) : Vector3.Zero;
}
