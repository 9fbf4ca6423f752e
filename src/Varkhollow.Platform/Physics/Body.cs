namespace Varkhollow.Platform;

/// <summary>An upright capsule on the Player layer. Walls stop it, and the crowd makes way for it but cannot push it.</summary>
public struct Body
{
    public float Radius;
    public Vector3 Velocity;
}

public sealed class BodyAuthoring : Component
{
    public float Radius = 0.45f;
}

sealed class BodyBaker : Baker<BodyAuthoring>
{
    protected override void Bake(BodyAuthoring authoring, Baking entity) => entity.Add(new Body { Radius = authoring.Radius });
}
