/*
 * Runs the zombie logic of a level once per update, in a fixed order. Scene visuals are created
 * and refreshed first, then come clips, armour and burning effects, the scream hazard and the
 * recycling of distant zombies. The jobs run last, so all the earlier steps work with poses and
 * states from before this update's movement. New components go through world.Deferred, because
 * they are added while queries are being walked.
 */
namespace Varkhollow.Game;

/// <summary>
/// Drives every zombie: scene visuals, clips, armour and burning, the scream, recycling, and then the three jobs.
/// </summary>
public sealed class AIControllerSystem(World world) : IEntitySystem
{
    const float CallWindow = 3, BurnDamage = 10;

    // Stragglers are recycled only once this share of the cap is alive.
    const float RecycleFrom = 0.3f;

    readonly CrowdClipChoice clips = new();
    readonly ZombieJobs jobs = new();

    public void Update(World _, float deltaTime)
    {
        if (!world.IsInLevel()) return;

        RefrenceCharacter();
        clips.Animation(world);
        ArchetDetach();
        Attack();
        destroyOutOfView();
        jobs.Run(world, deltaTime);
    }

    void RefrenceCharacter()
    {
        var specials = world.Query<VisualCharacterPrefab, AISpecialParametersComponent, Pose>();
        // Leaving out entities that already have a VisualCharacterRefrence is what limits each
        // zombie to one visual.
        foreach (var row in specials.Without<VisualCharacterRefrence>())
        {
            var visual = row.First.CharacterPrefab.CreateAt(row.Third.Position, row.Third.Rotation);
            world.Deferred.Set(row.Entity, new VisualCharacterRefrence(visual));
            // A summoner's calling is set up together with its visual, with its limits and pace
            // copied from the zombie's kind.
            if (world.Has<Summoner>(row.Entity)) world.Deferred.Set(row.Entity, new CallItemComponent(row.Second));
        }

        foreach (var row in world.Query<VisualCharacterRefrence, AIComponent, Pose>())
        {
            MonoAIControllerRefrence visual = row.First.CharacterObject;
            if (!visual.Exists()) continue;
            visual.SetPosition(row.Third.Position, row.Third.Rotation);
            visual.SetTriggerAnimation(row.Second.State);
            visual.ShowHealth(world.Get<HealthComponent>(row.Entity).Health);
        }

        // Each update spent in the Call state sets the window back to 3 seconds with the timer at
        // 0. CallItemSystem advances that timer, so the window stays open after the state has
        // changed.
        foreach (var row in world.Query<CallItemComponent, AIComponent, AISpecialParametersComponent>())
            if (row.Second.State == AiState.Call) (row.First.activeForTime, row.First.timer) = (CallWindow, 0);
            else row.First.count = row.Third.maxCallZombies;
    }

    void ArchetDetach()
    {
        VFXManager effects = VFXManager.Instance;
        foreach (Table zombies in world.Query<HealthComponent, AISpecialParametersComponent, Pose>().Tables)
        {
            Span<HealthComponent> health = zombies.Column<HealthComponent>();
            Span<AISpecialParametersComponent> kinds = zombies.Column<AISpecialParametersComponent>();
            Span<Pose> poses = zombies.Column<Pose>();
            for (int i = 0; i < poses.Length; i++)
            {
                if (health[i].Armor > 0)
                    effects.armorItem.BaseArmor.Show(health[i].Health > 0, zombies.Entities[i].Index, poses[i].Position);
                if (!kinds[i].IsBurning) continue;

                Entity zombie = zombies.Entities[i];
                effects.parentedVFX.PlayFireBody(true, zombie.Index, poses[i].Position.AtHeight(1), poses[i].Rotation);
                // All zombies in a table have the same components, so one test serves the row.
                // Without it the damage component would be set anew in every update.
                if (!zombies.Has<DamageOverTimeComponent>())
                    world.Deferred.Set(
                        zombie, new DamageOverTimeComponent(BurnDamage, kinds[i].Archetype == AI_Archetype.Fire ? 1 : 0.5f));
            }
        }
    }

    /// <summary>However many summoners scream in a frame, there is one hazard.</summary>
    void Attack()
    {
        if (world.Single<Summoner>().IsNull) return;

        // When several summoners have their flag raised, the last one in query order gives the
        // position.
        Vector3? screamAt = null;
        foreach (var row in world.Query<AttackOnEventComponent, Pose>())
        {
            // OnScreamNunWaveEvent raises the flag on every entity that has one, so only a
            // summoner's flag may place the hazard. The flags are all lowered here, or one scream
            // would bring a new hazard in every update.
            if (row.First.active && world.Has<Summoner>(row.Entity)) screamAt = row.Second.Position;
            row.First.active = false;
        }
        if (screamAt is { } position)
            CreateNewDamageAreaEntity(position, DamageAreaType.Scream, LifeTime: 1, maxSize: 20, size: 0, damage: 30);
    }

    void CreateNewDamageAreaEntity(
        Vector3 position, DamageAreaType areaType, float LifeTime, float maxSize, float size, float damage) =>
        new DamageAreaComponent(areaType, damage, size, maxSize).Place(world, position, LifeTime);

    void destroyOutOfView()
    {
        ref LevelControllerComponent level = ref world.OfLevel<LevelControllerComponent>();
        // With MaxEnemies at 50 the threshold is about 15: nothing is recycled at 14 active
        // zombies, and recycling runs at 16.
        if (level.MaxEnemies * RecycleFrom > level.countActiveEnemieInScene) return;

        (Vector3 target, float limitSquared) =
            (level.CurrentTargetPosition, level.maxDistanceDestroyAI * level.maxDistanceDestroyAI);
        // Summoners are left out, so distance does not remove them. The rest are compared by
        // squared distance, which needs no square root.
        foreach (Table zombies in world.Query<AISpecialParametersComponent, Pose>().Without<Summoner>().Tables)
        {
            Span<Pose> poses = zombies.Column<Pose>();
            for (int i = 0; i < poses.Length; i++)
                if (Vector3.DistanceSquared(poses[i].Position, target) >= limitSquared)
                    world.Deferred.Set(zombies.Entities[i], new DestroyComponent(0, DestoryFor.ClearArea));
        }
    }
}
