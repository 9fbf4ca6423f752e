namespace Varkhollow.Game;

/// <summary>Gives renderers the shared materials that their own are named after, or none where there is no such material.</summary>
public sealed class LevelMainMaterialLoader : Component
{
    public ModelRenderer[] ListMeshRenderer = [];

    protected override void OnStart()
    {
        foreach (ModelRenderer renderer in ListMeshRenderer)
            renderer.Material = MaterialManager.Instance.GetMaterialByName(renderer.OwnMaterial().Name);
    }
}

/// <summary>Marks an object in the scene, and does nothing.</summary>
public sealed class @box : Component;
