/*
 * Creates the level entity and its scene objects when play begins. Update copies the selected
 * prefab, builds the companion and scenery from the templates on the new entity, and Start
 * prepares the companion. The created objects are then recorded on the level.
 */
namespace Varkhollow.Game;

/// <summary>Makes the selected level, with its scene side, as soon as the game is in play and there is none.</summary>
public sealed class LevelsDatabaseSystem : IEntitySystem
{
    public void Update(World world, float deltaTime)
    {
        if (!world.IsInGame() || !world.Level.IsNull) return;

        Entity database = world.Single<LevelsDatabaseComponent>();
        // Without a database entity nothing is made, and the next frame tries again.
        if (database.IsNull) return;

        int index = DatabaseManager.Instance.level.GetSelectedLevelIndex;
        Entity level = world.Instantiate(world.Get<Buffer<LevelEntityBufferElement>>(database).Items[index].prefab);
        VisualLevelObjectPrefabs prefabs = world.Get<VisualLevelObjectPrefabs>(level);

        // A level may have no companion template; the reference stored below then holds null and
        // Start is skipped.
        LevelContoller? companion = prefabs.LevelControllerPrefab?.Create();
        List<SceneObject> objects = [];
        foreach ((Template? template, Vector3 position, Vector3 rotation) in prefabs.levelObjects)
            if (template is not null) objects.Add(template.CreateAt(position, Turn.Euler(rotation)));

        if (companion is not null) Start(companion, world.Get<LevelControllerComponent>(level), world);
        world.Set(level, new VisualLevelObjectRefrence(companion, objects));
    }

    /// <summary>
    /// Survival has no item, and neither has a mission without a target entity. The cast needs
    /// PlayerWorldItemType to keep the numbers of LevelMissiom: Resue 1, Gather 2, Hunt 3.
    /// </summary>
    static void Start(LevelContoller companion, in LevelControllerComponent level, World world)
    {
        companion.SetStartFromEntity();

        // A mission's item has the mission's number.
        if (level.levelMissiom != LevelMissiom.Survival && !level.DefualtTarget.IsNull)
            companion.CreateWorldItem(world.PositionOf(level.DefualtTarget), (PlayerWorldItemType)level.levelMissiom);
    }
}
