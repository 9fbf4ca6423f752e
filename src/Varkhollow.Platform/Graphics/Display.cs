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
}
