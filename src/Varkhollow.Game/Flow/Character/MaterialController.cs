namespace Varkhollow.Game;

/// <summary>Makes the hero's body pulse for a while after a hit.</summary>
public sealed class MaterialController
{
    const float FadesPerSecond = 4;

    public readonly List<Material> materials = [];
    public float orginalAlphaValue = 1;
    public string alphaKey = "_Alpha";

    /// <summary>When the flash ends; 0 while there is none.</summary>
    float flasherTime;

    public void Flash(float seconds) => flasherTime = Clock.Now + seconds;

    public void Reset()
    {
        flasherTime = 0;
        SetAlpha(orginalAlphaValue);
    }

    public void Update()
    {
        if (flasherTime == 0) return;
        if (Clock.Now >= flasherTime) Reset();
        else SetAlpha(Maths.Triangle(FadesPerSecond * Clock.Now));
    }

    void SetAlpha(float alpha)
    {
        foreach (Material material in materials) material.Numbers[alphaKey] = alpha;
    }
}
