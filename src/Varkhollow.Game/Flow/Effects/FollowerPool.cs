namespace Varkhollow.Game;

/// <summary>
/// Things that each follow one entity, and pass to another once they are idle. No request walks the pool, so a horde costs
/// in proportion to its size.
/// </summary>
sealed class FollowerPool<T>(Func<T, bool> isIdle) where T : Component
{
    /// <summary>More than any level's horde, so that no zombie goes without its bar or its flames.</summary>
    public const int Most = 256;

    readonly List<T> members = [];
    readonly List<int> owners = [];
    readonly Dictionary<int, int> slotOf = [];

    // Every slot before this one has been found busy in this frame.
    int searched;

    public List<T> Members => members;

    public T? Find(int entity) => slotOf.TryGetValue(entity, out int slot) ? members[slot] : null;

    public void BeginFrame() => searched = 0;

    /// <summary>Gives an entity the first idle member, or else a new one while there are fewer than <see cref="Most"/>.</summary>
    public T? Assign(int entity, Template<T> template)
    {
        while (searched < members.Count && !isIdle(members[searched])) searched++;
        if (searched == Most) return null;
        if (searched == members.Count)
        {
            members.Add(template.Create(VFXManager.Instance.Owner));
            owners.Add(entity);
        }

        slotOf.Remove(owners[searched]);
        (owners[searched], slotOf[entity]) = (entity, searched);
        return members[searched++];
    }
}
