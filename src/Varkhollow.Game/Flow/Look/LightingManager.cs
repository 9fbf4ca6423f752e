/*
 * Applies one lighting preset at a time to the shared atmosphere, the post-processing volume and
 * the sun. Both public setters go through Apply and differ only in the preset they hand over.
 */
namespace Varkhollow.Game;

/// <summary>Switches the sky, the sun and the grading between the level's preset and the character page's.</summary>
public sealed class LightingManager : Component
{
    public required PostVolume globalVolume;
    public required SunLight directionalLight;
    public required Item InGameLighting;
    public required Item[] InCharacterMenuLightings;

    public static LightingManager instance => Singletons.Get<LightingManager>();

    public void SetInGameLighting() => Apply(InGameLighting);

    /// <summary>
    /// Draws a preset anew on each call, so the page can look different from one visit to the next.
    /// </summary>
    public void SetInCharacterMenuLighting() => Apply(Dice.Pick(InCharacterMenuLightings));

    protected override void OnCreate() => Singletons.Register(this);

    /// <summary>
    /// Writes each of the preset's settings, so a switch needs no undoing of the previous one.
    /// </summary>
    void Apply(Item preset)
    {
        Atmosphere air = Screen.Atmosphere;
        (air.AmbientMode, air.Sky, air.AmbientIntensity) = (preset.ambientMode, preset.material, preset.intensity);
        globalVolume.Profile = preset.volumeProfile;
        directionalLight.Owner.Rotation = Turn.Euler(preset.directionalLightRotation);
    }

    public sealed class Item
    {
        public required Material material;
        public AmbientMode ambientMode;
        public float intensity = 1;
        public Vector3 directionalLightRotation;
        public required PostProfile volumeProfile;
    }
}
