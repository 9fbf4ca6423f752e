namespace Varkhollow.Platform;

/// <summary>
/// Draws a model where its object stands. Baked, it becomes a component of the entity, shared by all its instances.
/// </summary>
public sealed class ModelRenderer : Component
{
    public required Model Model;

    /// <summary>Values for the plainly coloured meshes, such as a flash or a dissolve.</summary>
    public Material? Material;

    /// <summary>Spins and bobs in a pool of its own light, as things do that want to be picked up.</summary>
    public bool Hovers;

    /// <summary>The matrix of each bone, written by an animator; null draws the model as it was built.</summary>
    [NotAuthored] public Matrix4x4[]? Skin;

    /// <summary>How far each morph target is applied, from 0 to 100.</summary>
    public float[] MorphWeights { get; } = new float[4];

    public Bounds WorldBounds => Model.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>Replaces the shared material with a private copy, and returns that.</summary>
    public Material OwnMaterial() => Material = Material?.Copy() ?? new Material();
}

sealed class ModelRendererBaker : Baker<ModelRenderer>
{
    protected override void Bake(ModelRenderer authoring, Baking entity) => entity.Add(authoring);
}
