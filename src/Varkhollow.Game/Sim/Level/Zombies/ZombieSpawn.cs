/*
 * Builds zombies from templates, each with a shadow of its own, a box collider and fresh AI state.
 * OfHorde and Summoned differ in the command buffer, pose, collider and shadow that they choose,
 * and both hand these to Make, which records the shared setup. Both need a level entity, since
 * Make reads the shadow prefab and the current target from it. PickFrom chooses a template at
 * random for a caller to pass on.
 */
namespace Varkhollow.Game;

public static class ColliderUtility
{
    public static BoxCollider CreateBoxCollider(Vector3 center, Vector3 size) => new(center, size);
}

/// <summary>Makes a living zombie of a template, for the horde or for a summoner.</summary>
public static class ZombieSpawn
{
    /// <summary>
    /// Must stay above HordeShadow, which reads it: static fields are initialized in the order they
    /// are written.
    /// </summary>
    static readonly Vector3 ShadowOffset = new(0, 0.1f, 0);
    static readonly Pose HordeShadow = new(ShadowOffset, Turn.Euler(new Vector3(90, 0, 0)), Scale: 3);
    /// <summary>
    /// Centred 1 above the origin and 2 high, so it reaches from the zombie's feet at 0 up to 2.
    /// </summary>
    static readonly BoxCollider SummonedBody =
        ColliderUtility.CreateBoxCollider(new Vector3(0, 1, 0), new Vector3(0.8f, 2, 0.8f));

    /// <summary>A zombie that joins the level at the beginning of the next frame.</summary>
    public static Entity OfHorde(World world, Entity template, Vector3 position)
    {
        (Vector3 size, Vector3 center) = world.Get<ColliderComponent>(template);
        return Make(
            world, world.Deferred, template, Pose.At(position), ColliderUtility.CreateBoxCollider(center, size), HordeShadow);
    }

    /// <summary>A zombie that is there at once.</summary>
    public static Entity Summoned(World world, Entity template, Vector3 position)
    {
        using CommandBuffer commands = world.LocalCommands();
        // Only the position is replaced, so the shadow prefab keeps its own rotation and scale,
        // unlike HordeShadow, which sets all three.
        Pose shadow =
            world.Get<Pose>(world.OfLevel<LevelControllerComponent>().fakeShadowPrefab) with { Position = ShadowOffset };
        return Make(world, commands, template, world.Get<Pose>(template) with { Position = position }, SummonedBody, shadow);
    }

    /// <summary>One of the templates, or the null entity when there is none.</summary>
    public static Entity PickFrom(List<Entity> matchingPrefabs)
    {
        if (matchingPrefabs.Count > 0) return Dice.Pick(matchingPrefabs);
        Log.Error("matchingPrefabs.Count == 0");
        // Callers must test for the null entity before they spawn, since an empty list is logged
        // and not thrown.
        return Entity.Null;
    }

    static Entity Make(World world, CommandBuffer commands, Entity template, Pose pose, BoxCollider body, Pose shadowPose)
    {
        ref LevelControllerComponent level = ref world.OfLevel<LevelControllerComponent>();
        Entity zombie = commands.Instantiate(template), shadow = commands.Instantiate(level.fakeShadowPrefab);
        world.SetParent(shadow, zombie);

        commands.Set(zombie, new AIComponent
        {
            TargetObject = level.CurrentTarget,
            FakeShadow = shadow,
            MoveSpeed = 1,
            CurrentMoveSpeed = 1,
            RotationSpeed = 1,
            moveAnimationID = -1,
        });
        commands.Set(zombie, new AIFlagComponent(IsNew: true));
        commands.Set(zombie, body);
        // The random part is added to the scale, not multiplied: a pose of scale 1 ends between
        // 0.95 and 1.2.
        commands.Set(zombie, pose with { Scale = pose.Scale + Dice.Between(-0.05f, 0.2f) });
        commands.Set(shadow, shadowPose);
        return zombie;
    }
}
