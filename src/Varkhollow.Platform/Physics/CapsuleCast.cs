namespace Varkhollow.Platform;

/// <summary>
/// A capsule about the segment from Centre - HalfAxis to Centre + HalfAxis, moved by Move. Any of its sizes may be zero.
/// </summary>
public readonly record struct CapsuleCast(Vector3 Centre, Vector3 HalfAxis, float Radius, Vector3 Move = default)
{
    /// <summary>Half the extent of all that it sweeps, along the world's axes.</summary>
    internal Vector3 Reach { get; } = Vector3.Abs(HalfAxis) + Vector3.Abs(Move) / 2 + new Vector3(Radius);

    internal Vector2 Middle => (Centre + Move / 2).Flat();
}
