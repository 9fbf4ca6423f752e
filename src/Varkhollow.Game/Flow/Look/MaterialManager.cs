namespace Varkhollow.Game;

/// <summary>The ground and building materials that all levels share. Their textures come with the starter bundle.</summary>
public sealed class MaterialManager : Component
{
    public List<GroundMaterial> GroundMaterials = [];
    public List<BuildingMaterial> BuildingMaterials = [];

    List<I_Material> allMaterials = [];

    public static MaterialManager Instance => Singletons.Get<MaterialManager>();

    public void InitZone1()
    {
        foreach (GroundMaterial ground in GroundMaterials) ground.TakeTextures();
        foreach (BuildingMaterial building in BuildingMaterials) building.TakeTextures();
    }

    public void Clear()
    {
        foreach (GroundMaterial ground in GroundMaterials) ground.Clear();
        foreach (BuildingMaterial building in BuildingMaterials) building.Clear();
    }

    /// <summary>The shared material of that name; the name of a renderer's private copy finds it too.</summary>
    public Material? GetMaterialByName(string name)
    {
        string key = name.Replace(" (Instance)", "").Trim();
        return allMaterials.Select(entry => entry.GetMaterialByName(key)).FirstOrDefault(material => material is not null);
    }

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnStart()
    {
        allMaterials = [.. GroundMaterials, .. BuildingMaterials];
        if (BundleLoader.Instance.StartBundleIsReady) InitZone1();
    }
}
