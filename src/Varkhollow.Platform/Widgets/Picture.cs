namespace Varkhollow.Platform;

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum PictureFit { Contain, Cover, Stretch }

/// <summary>Shows a sprite, tinted by its colour.</summary>
public sealed class Picture : Shape
{
    public Sprite? Sprite;
    public PictureFit Fit;

    /// <summary>While this player has a frame, the frame is shown in the sprite's place.</summary>
    public VideoPlayer? Video;
}
