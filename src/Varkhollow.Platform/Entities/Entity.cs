namespace Varkhollow.Platform;

/// <summary>
/// A handle to an entity. The version tells it from later entities in the same slot; the default refers to nothing.
/// </summary>
public readonly record struct Entity(int Index, int Version)
{
    public static Entity Null => default;

    public bool IsNull => Version == 0;
}

/// <summary>A rule that runs once a frame over the entity world.</summary>
public interface IEntitySystem
{
    void Update(World world, float deltaTime);
}

/// <summary>A component that may refer to its own children, and must follow them when it is instantiated.</summary>
public interface IEntityLinks
{
    void Remap(EntityMap map);
}

/// <summary>Leads from the entities of a template to their new instances, and leaves any other entity as it is.</summary>
public sealed class EntityMap
{
    internal List<(Entity Original, Entity Instance)> Pairs { get; } = [];

    public Entity this[Entity entity]
    {
        get
        {
            foreach ((Entity original, Entity instance) in Pairs)
                if (original == entity) return instance;
            return entity;
        }
    }
}

/// <summary>
/// Hides an entity from queries: it is a template, or an instance whose command buffer has not been played yet.
/// </summary>
struct Dormant;
