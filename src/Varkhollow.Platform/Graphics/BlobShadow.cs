namespace Varkhollow.Platform;

/// <summary>A soft dark patch on the ground under an object or an entity, sized by its scale.</summary>
public sealed class BlobShadow : Component
{
    public float Radius = 0.8f;
}

sealed class BlobShadowBaker : Baker<BlobShadow>
{
    protected override void Bake(BlobShadow authoring, Baking entity) => entity.Add(authoring);
}
