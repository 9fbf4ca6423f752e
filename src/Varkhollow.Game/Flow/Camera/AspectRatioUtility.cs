namespace Varkhollow.Game;

/// <summary>Keeps the cameras at one aspect ratio, with bars where the window has another.</summary>
public sealed class AspectRatioUtility : Component
{
    public Vector2 aspect = new(16, 9);
    public Camera[] cameras = [];

    // The interface's side of the framing, which has no effect here: the canvas fits itself to the window.
    public Canvas? canvas;
    public Camera? cameratest;
    public Vector2 referenceResolution = new(1920, 1080);
    public float matchWidthOrHeight = 0.5f, adad = 1.3f;

    protected override void OnUpdate()
    {
        float excess = Screen.Size.X / Screen.Size.Y / (aspect.X / aspect.Y);
        Vector4 viewport = excess >= 1 ? new((1 - 1 / excess) / 2, 0, 1 / excess, 1) : new(0, (1 - excess) / 2, 1, excess);
        foreach (Camera camera in cameras) camera.Viewport = viewport;
    }
}
