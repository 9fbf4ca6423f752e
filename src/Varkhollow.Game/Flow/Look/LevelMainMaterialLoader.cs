namespace Varkhollow.Game;

/// <summary>Gives renderers the shared materials that their own are named after, or none if there is no match.</summary>
public sealed class LevelMainMaterialLoader : Component
{
    public ModelRenderer[] ListMeshRenderer = [];

    protected override void OnStart()
    {
        foreach (ModelRenderer renderer in ListMeshRenderer)
            renderer.Material = MaterialManager.Instance.GetMaterialByName(renderer.OwnMaterial().Name);
    }
}
