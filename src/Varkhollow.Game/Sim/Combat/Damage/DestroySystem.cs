namespace Varkhollow.Game;

public enum DestoryEffectType { none, smallExpelosion }

public enum DestoryFor { Kill, ClearArea, EndGameClear, ContinueClear }

/// <summary>Removes its entity once <see cref="MaxTime"/> seconds of play have passed.</summary>
public struct DestroyComponent(float seconds, DestoryFor reason = DestoryFor.Kill)
{
    public float MaxTime = seconds, runingLifeTime;
    public DestoryEffectType destoryEffect;
    public DestoryFor destoryFor = reason;
}

/// <summary>Counts lifetimes down and removes what has run out. A zombie's shadow is its child, and goes with it.</summary>
public sealed class DestroySystem : IEntitySystem
{
    public void Update(World world, float deltaTime)
    {
        if (!world.IsInGame()) return;
        if (GameManager.Instance.gameState == GameState.InMenu)
        {
            foreach (var row in world.Query<DestroyComponent>()) world.Deferred.Destroy(row.Entity);
            return;
        }

        foreach (var row in world.Query<DestroyComponent, Pose>())
            if ((row.First.MaxTime -= deltaTime) <= 0) End(world, row.Entity, row.First, row.Second.Position);
        Remains.Settle(world, deltaTime);
    }

    static void End(World world, Entity entity, DestroyComponent removal, Vector3 position)
    {
        bool wasKilled = removal.destoryFor == DestoryFor.Kill;
        if (world.Has<VisualCharacterRefrence>(entity))
        {
            // Told even when it has already removed itself: a summoner's death is what completes a hunt.
            MonoAIControllerRefrence visual = world.Get<VisualCharacterRefrence>(entity).CharacterObject;
            if (wasKilled) visual.SetDie();
            else visual.Clear();
        }
        else if (wasKilled && world.Has<AIComponent>(entity)) Remains.Leave(world, entity);

        if (removal.destoryEffect == DestoryEffectType.smallExpelosion)
            VFXManager.Instance.playSmallExplosionParticle(position, Quaternion.Identity, null);
        world.Deferred.Destroy(entity);
    }
}
