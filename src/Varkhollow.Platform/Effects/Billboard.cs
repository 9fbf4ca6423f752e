namespace Varkhollow.Platform;

/// <summary>One lasting picture at an object or an entity: a ring, a halo, a part of a bar.</summary>
public sealed class Billboard : QuadSource
{
    public required Stamp Stamp;
    public Vector2 Size = Vector2.One;
    public Color Color = Color.White;

    /// <summary>How much of its width it takes up, from the left.</summary>
    public float Fill = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    internal override void Draw(QuadBatch batch) => Draw(batch, Owner.WorldMatrix);

    internal void Draw(QuadBatch batch, in Matrix4x4 place)
    {
        Vector2 size = Size * ScaleOf(place) * (Stamp.Facing == Facing.Overlay ? batch.OverlayScale(place.Translation) : 1);
        if (!batch.Sees(place.Translation, MathF.Max(size.X, size.Y))) return;

        float empty = size.X * (1 - Maths.Clamp01(Fill)), angle = float.DegreesToRadians(Spin * Clock.Now);
        Vector3 centre = place.Translation - batch.Right * (empty / 2), heading = Vector3.Normalize(place.Z.AsVector3());
        batch.Add(Stamp, new Imprint(centre, size with { X = size.X - empty }, Color, angle, heading));
    }
}

sealed class BillboardBaker : Baker<Billboard>
{
    protected override void Bake(Billboard authoring, Baking entity) => entity.Add(authoring);
}
