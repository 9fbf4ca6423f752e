namespace Varkhollow.Game;

/// <summary>Tells the hit logic which object draws a zombie, so that it can be frosted.</summary>
public sealed class MaterialReferenceAuthoring : Component
{
    public required SceneObject m_Renderer;
}

sealed class MaterialReferenceBaker : Baker<MaterialReferenceAuthoring>
{
    protected override void Bake(MaterialReferenceAuthoring authoring, Baking entity)
    {
        entity.Add(new RefrenceMeshComponnet(entity.EntityOf(authoring.m_Renderer)));
        entity.Of(authoring.m_Renderer).Add(new FreezMaterialComponnet());
    }
}
