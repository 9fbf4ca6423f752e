/*
 * Ties the shared ground and building materials to textures fetched by name from the loaded
 * bundle. TakeTextures fills a material's slots and Clear empties the same ones, so a slot added
 * to one must be added to the other. The materials themselves stay in place throughout.
 */
namespace Varkhollow.Game;

public interface I_Material
{
    Material? GetMaterialByName(string name);
}

/// <summary>A shared material and the names of its textures in the bundle. A missing one leaves its slot empty.</summary>
public abstract class SharedMaterial : I_Material
{
    protected const string BaseMap = "_BaseMap";

    public string Name = "";
    public required Material material;
    public string baseMapName = "", NormalMapName = "";

    /// <summary>
    /// Compares with the material's own name, not the Name field, and the match must be exact,
    /// including case.
    /// </summary>
    public Material? GetMaterialByName(string name) => material.Name == name ? material : null;

    protected void Take(string slot, string textureName) =>
        material.Textures[slot] = BundleLoader.Instance.GetTexture(textureName);
}

public sealed class GroundMaterial : SharedMaterial
{
    const string AmbientMap = "_AmbentMap", NormalMap = "_Normal";

    public string AmbuntMapName = "";

    public void TakeTextures()
    {
        Take(BaseMap, baseMapName);
        Log.Info($"ReadbaseMap {material.Textures[BaseMap]?.Name}");
        Take(AmbientMap, AmbuntMapName);
        Take(NormalMap, NormalMapName);
        Log.Info($"get texture {material.Textures[BaseMap]}");
    }

    /// <summary>
    /// Empties the slots on the shared material itself, so whatever draws with it loses these
    /// textures until they are taken again.
    /// </summary>
    public void Clear()
    {
        Log.Info("Clear all materials ");
        material.Textures[BaseMap] = material.Textures[AmbientMap] = material.Textures[NormalMap] = null;
    }
}

public sealed class BuildingMaterial : SharedMaterial
{
    const string BumpMap = "_BumpMap";

    public void TakeTextures()
    {
        Take(BaseMap, baseMapName);
        Take(BumpMap, NormalMapName);
    }

    public void Clear() => material.Textures[BaseMap] = material.Textures[BumpMap] = null;
}
