namespace Varkhollow.Platform;

/// <summary>Makes its children widgets that stand at this object's place in the world, under the rest of the interface.</summary>
public sealed class WorldAnchor : Component
{
    /// <summary>How far from the camera the widgets have their authored size; at zero they have it everywhere.</summary>
    public float TrueSizeAt;

    public bool IsInView => Owner.IsShown && Seen.Z > 0;

    public Placement Placement
    {
        get
        {
            Vector3 seen = Seen;
            float nearness = TrueSizeAt > 0 ? TrueSizeAt / MathF.Max(seen.Z, 1) : 1;
            Vector2 scale = Owner.LocalScale.AsVector2() * Canvas.Scale * nearness;
            Matrix3x2 toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(seen.AsVector2());
            return new Placement(toScreen, Owner.Find<Widget>()?.Size ?? Vector2.Zero);
        }
    }

    Vector3 Seen => Camera.Main is { Owner.IsShown: true } camera ? camera.WorldToScreen(Owner.Position) : Vector3.Zero;
}
