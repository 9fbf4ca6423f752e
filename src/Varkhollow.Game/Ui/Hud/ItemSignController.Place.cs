namespace Varkhollow.Game;

// Where a sign stands.
public sealed partial class ItemSignController
{
    const float LowestHeight = 4, SinkPerUnit = 0.3f, MoveSpeed = 30;

    public required SceneObject SpritePointer;
    public SceneObject? LookPointer;

    /// <summary>How far from the player the sign stands while its target is out of view.</summary>
    public float minDistance;

    /// <summary>How far it then keeps from the edges, in canvas units.</summary>
    public float width = 10, height = 10;

    /// <summary>Its height over a target in view, and its scale there if it is of a kind that shrinks.</summary>
    public float isRenderHeight = 4, isRenderScale = 0.4f;

    void Move(SceneObject target, Vector3 player, Camera camera)
    {
        Vector3 place = target.Position;
        bool visible = camera.Frustum.Touches(target.Find<ModelRenderer>()?.WorldBounds ?? new Bounds(place, Vector3.Zero));
        float distance = Vector3.Distance(player, place);
        TextDistance.Show((int)MathF.Round(distance), metres => $"{metres}M");

        SpritePointer.Active = !visible;
        if (visible) FloatOver(place, distance);
        else PointToward(place, Maths.MoveTowards(place, player, distance - minDistance), player, camera);
    }

    void FloatOver(Vector3 place, float distance)
    {
        float step = MoveSpeed * Clock.Delta;
        Vector3 goal = place.AtHeight(MathF.Max(LowestHeight, isRenderHeight - SinkPerUnit * distance));
        Owner.Position = Maths.MoveTowards(Owner.Position, goal, step);
        if (signType is PlayerWorldItemType.DropBox or PlayerWorldItemType.boss or PlayerWorldItemType.Remote)
            Owner.LocalScale = Maths.MoveTowards(Owner.LocalScale, new Vector3(isRenderScale), step);
    }

    void PointToward(Vector3 place, Vector3 from, Vector3 player, Camera camera)
    {
        Vector3 point = camera.WorldToScreen(from);
        Vector2 margin = new Vector2(width, height) * Canvas.Scale;
        Vector2 corner = camera.PixelCorner;
        Vector2 kept = Vector2.Clamp(point.AsVector2(), corner + margin, corner + camera.PixelSize - margin);
        (Owner.Position, Owner.LocalScale) = (camera.ScreenToWorld(new Vector3(kept, point.Z)), Vector3.One);

        Vector3 way = Vector3.TransformNormal(place - player, camera.View);
        SpritePointer.LocalRotation = Turn.Euler(new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y))));
    }
}
