namespace Varkhollow.Game;

/// <summary>A summoner's calling. The window is open while <see cref="timer"/> is below <see cref="activeForTime"/>.</summary>
public struct CallItemComponent(in AISpecialParametersComponent summoner)
{
    public AI_Archetype caller_Archetype = AI_Archetype.Disabler;
    public int count = summoner.maxCallZombies, capacity = summoner.CallCapacity, maxInstansiate = summoner.maxCallZombies;
    public float callSpeed = summoner.cullSpeed, waitForNextCall, activeForTime, timer;
}

/// <summary>Raises zombies round each summoner while its call window is open and the world has room for them.</summary>
public sealed class CallItemSystem(World world) : IEntitySystem
{
    const int Scatter = 5;

    readonly List<Entity> matchingPrefabs = [];

    public void Update(World _, float deltaTime)
    {
        if (!world.IsInLevel()) return;

        foreach (var caller in world.Query<CallItemComponent, Pose>())
        {
            if (countEnemies() >= caller.First.capacity) continue;

            if (caller.First.activeForTime <= caller.First.timer) caller.First.count = caller.First.maxInstansiate;
            else caller.First = Call(caller.First, caller.Second.Position, deltaTime) ?? caller.First;
        }
    }

    /// <summary>The call after this frame, or null when there was nobody to summon.</summary>
    CallItemComponent? Call(CallItemComponent call, Vector3 position, float deltaTime)
    {
        call.waitForNextCall += deltaTime;
        if (call.waitForNextCall >= call.callSpeed && call.count >= 1)
        {
            var offset = new Vector3(Dice.Whole(-Scatter, Scatter), 0, Dice.Whole(-Scatter, Scatter));
            if (getPrefabEntity(call.caller_Archetype) is not { IsNull: false } prefab) return null;

            InstansiateNewAI(position.AtHeight(0) + offset, prefab);
            (call.count, call.waitForNextCall) = (call.count - 1, 0);
        }
        call.timer += deltaTime;
        return call;
    }

    int countEnemies() => world.Query<AIComponent>().Count;

    Entity getPrefabEntity(AI_Archetype archetype)
    {
        matchingPrefabs.Clear();
        foreach (var entry in world.OfRepository<AICallRepositoryEntityBufferElement>())
            if (entry.Caller_AI_Archetype == archetype) matchingPrefabs.Add(entry.prefab);
        return ZombieSpawn.PickFrom(matchingPrefabs);
    }

    void InstansiateNewAI(Vector3 position, Entity prefab) => ZombieSpawn.Summoned(world, prefab, position);
}
