namespace Varkhollow.Platform;

/// <summary>
/// The body of one of the crowd, on the Enemy layer: casts meet its box, and it keeps its distance from its neighbours.
/// </summary>
public struct BoxCollider(Vector3 center, Vector3 size)
{
    public readonly Vector3 Center = center, Size = size;

    /// <summary>Where the last step left the body, from which the next one tells how far the rules have walked it.</summary>
    internal Vector2 Settled;

    /// <summary>How deep its neighbours stood in it at the last step.</summary>
    internal float Squeeze;
}
