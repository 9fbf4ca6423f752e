namespace Varkhollow.Platform;

/// <summary>The surface that the game is drawn on.</summary>
public sealed class Display
{
    /// <summary>Width and height in pixels, kept up to date by the host.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>0 low, 1 medium, 2 high.</summary>
    public int QualityLevel { get; set; } = 2;

    public Atmosphere Atmosphere { get; } = new();

    public int TargetFrameRate { get; set; } = 60;
    public bool StaysAwake { get; set; }

    /// <summary>
    /// Set by a host that builds a level's scenery and bakes its light before drawing them, which takes a good part of a
    /// second. Without one, no one waits for <see cref="SceneryWanted"/>.
    /// </summary>
    public bool BuildsScenery { get; set; }

    /// <summary>
    /// Raised by the game while its loading page hides a level that is made but not shown. The host builds the scenery for
    /// its next picture, and lowers it once it has.
    /// </summary>
    public bool SceneryWanted { get; set; }
}
