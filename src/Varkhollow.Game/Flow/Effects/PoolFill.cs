namespace Varkhollow.Game;

/// <summary>
/// What one pool keeps for reuse: its members, the most that it may have, and the scene objects that they take. A pool
/// fills as a game goes on, which is not a leak so long as it stays within its bound.
/// </summary>
public readonly record struct PoolFill(string Name, int Members, int Bound, int Objects)
{
    /// <summary>Every pool of the running game.</summary>
    public static IEnumerable<PoolFill> All => VFXManager.Instance.Pools.Concat(AudioManager.Instance.Pools);

    public static PoolFill Of(string name, IEnumerable<SceneObject> members, int bound)
    {
        SceneObject[] kept = [.. members.Where(member => member.Exists())];
        return new(name, kept.Length, bound, kept.Sum(member => member.Tree().Count()));
    }

    public static PoolFill Of(string name, IEnumerable<Component> members, int bound) =>
        Of(name, members.Select(member => member.Owner), bound);
}
