namespace Varkhollow.Platform;

/// <summary>A component that shows itself as flat pictures. It does no work unless somebody draws the game.</summary>
public abstract class QuadSource : Component
{
    internal abstract void Draw(QuadBatch batch);

    /// <summary>Pictures keep their proportions, so only the scale along X counts.</summary>
    private protected static float ScaleOf(in Matrix4x4 place) => place.X.Length();
}
