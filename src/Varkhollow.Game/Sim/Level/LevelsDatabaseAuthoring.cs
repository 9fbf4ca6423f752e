/*
 * Bakes the level catalogue and the crowd's clips onto one database entity. LevelsDatabaseSystem
 * later finds that entity by its LevelsDatabaseComponent and makes a level from the buffer.
 */
namespace Varkhollow.Game;

/// <summary>Brings the catalogue's levels and the crowd's clips into the entity world.</summary>
public sealed class LevelsDatabaseAuthoring : Component
{
    public Animations animations = new();

    public sealed class Animations
    {
        public Item NormalZombies = new();

        public sealed class Item
        {
            public CrowdClip[] animations = [];
        }
    }
}

public struct LevelsDatabaseComponent
{
    public int index;
}

public readonly record struct LevelEntityBufferElement(Entity prefab);

sealed class LevelsDatabaseBaker : Baker<LevelsDatabaseAuthoring>
{
    protected override void Bake(LevelsDatabaseAuthoring authoring, Baking entity)
    {
        // The catalogue's order must be kept, because the selected level's index is used directly
        // as an index into this buffer.
        entity.AddBuffer(DatabaseManager.Instance.level.allLevels()
            .Select(level => new LevelEntityBufferElement(entity.EntityOf(level.GetPrefab))));
        entity.Add(new LevelsDatabaseComponent());
        entity.AddBuffer(authoring.animations.NormalZombies.animations);
    }
}
