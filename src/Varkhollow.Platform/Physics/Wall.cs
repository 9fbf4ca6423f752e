namespace Varkhollow.Platform;

/// <summary>
/// A solid box that stands on the ground, turned with its object. Nobody walks through it; shots clear it if it is low.
/// </summary>
public sealed class Wall : Component
{
    /// <summary>Width, height and depth. Keep it at least 0.6 thick, or something fast may step through.</summary>
    public Vector3 Size = Vector3.One;

    /// <summary>The middle of its footprint, relative to the object.</summary>
    public Vector3 Offset;

    public UprightBox Box
    {
        get
        {
            Vector3 size = Size * new Vector3(Stretch(Vector3.UnitX), Stretch(Vector3.UnitY), Stretch(Vector3.UnitZ));
            return new UprightBox(
                Owner.ToWorld(Offset).AtHeight(size.Y / 2), size / 2, Vector2.Normalize(Owner.Rotation.Forward().Flat()));
        }
    }

    protected internal override void OnCreate() => Physics.Walls.Add(this);

    protected internal override void OnDestroy() => Physics.Walls.Remove(this);

    float Stretch(Vector3 axis) => Vector3.Distance(Owner.ToWorld(axis), Owner.Position);
}
