/*
 * Handles zombies whose health has run out and adjusts the time between spawns to the pace of the
 * killing. Update passes each dead zombie to Kill, which leaves a gem and a mark, counts the kill
 * and schedules the removal. CalcKillRate collects those counts over a tick, compares them with
 * what the current wave expects and moves the interval in AiInstansiateRate. Judge and Slackening
 * turn the comparison into a step.
 */
namespace Varkhollow.Game;

/// <summary>Turns dead zombies into gems and consequences, and steers the horde by how fast they fall.</summary>
public sealed class KillSystem : IEntitySystem
{
    const int GemValue = 10;

    public void Update(World world, float deltaTime)
    {
        if (!world.IsInLevel()) return;

        // Kill gives the zombie a DestroyComponent, so leaving out those that have one keeps a
        // death from being counted and rewarded twice.
        foreach (Table zombies in world.Query<HealthComponent, AISpecialParametersComponent>().Without<DestroyComponent>().Tables)
        {
            Span<HealthComponent> health = zombies.Column<HealthComponent>();
            for (int i = 0; i < health.Length; i++)
                if (health[i].Health <= 0) Kill(world, zombies.Entities[i]);
        }
        CalcKillRate(world, deltaTime);
    }

    static void Kill(World world, Entity zombie)
    {
        Pose pose = world.Get<Pose>(zombie);
        Entity gem =
            world.Instantiate(world.OfLevel<LevelControllerComponent>().gemReward, pose.Position.AtHeight(1), pose.Rotation);
        LeaveMark(world, world.Get<AISpecialParametersComponent>(zombie).Archetype, pose.Position, pose.Rotation);

        // The animation belongs to the boss's scene object, so a boss without one is passed over.
        if (world.Get<AIComponent>(zombie).Type == AIType.Boss && world.Has<VisualCharacterRefrence>(zombie))
            world.Get<VisualCharacterRefrence>(zombie).CharacterObject.Owner.Find<AIController>()?.SetDieAnimation();
        LiveManager.instance.OnKill();
        DatabaseManager.Instance.skill.AddTotalKill();
        AddKill(world);

        world.Deferred.Set(gem, new gemRewardComponent { value = GemValue });
        // These changes are deferred because Update is still walking the tables that hold the
        // zombies.
        world.Deferred.Set(zombie, new DestroyComponent(0));
    }

    static void LeaveMark(World world, AI_Archetype archetype, Vector3 place, Quaternion rotation)
    {
        VFXManager effects = VFXManager.Instance;
        // Fire and acid also leave an area that does damage: fire is wider and gone sooner, acid
        // is smaller, longer lasting and stronger. An archetype without a case leaves nothing.
        switch (archetype)
        {
            case AI_Archetype.Normal:
                effects.playNormalZombieKillParticle(place.AtHeight(1), rotation, null);
                effects.playBloodSplashGroundParticle(place.AtHeight(0.2f), rotation, null);
                break;
            case AI_Archetype.Fire:
                CreateNewFireEntity(world, place.AtHeight(0.3f), DamageAreaType.Fire, LifeTime: 5, size: 9, damage: 5);
                effects.playGroundFire(place.AtHeight(0.3f), Quaternion.Identity, null);
                break;
            case AI_Archetype.Acid:
                CreateNewFireEntity(world, place.AtHeight(0.3f), DamageAreaType.Acid, LifeTime: 10, size: 4, damage: 10);
                effects.playAcidBloodSplashParticle(place.AtHeight(1), rotation, null);
                effects.playAcidGroundParticle(place.AtHeight(0.2f), rotation, null);
                break;
        }
    }

    static void CreateNewFireEntity(
        World world, Vector3 position, DamageAreaType type, float LifeTime, float size, float damage) =>
        new DamageAreaComponent(type, damage, size).Place(world, position, LifeTime);

    static void AddKill(World world) => world.OfLevel<KillSystemComponent>().KillTik++;

    static void CalcKillRate(World world, float deltaTime)
    {
        ref KillSystemComponent rhythm = ref world.OfLevel<KillSystemComponent>();
        rhythm.TikTimerKillRate += deltaTime;
        // Kills keep adding up in KillTik until the tick is full, and both counters then restart
        // together.
        if (rhythm.TikTimerKillRate < rhythm.TikTime) return;

        (int expected, float longest, float shortest) = world.OfLevel<KillExpectedComponent>();
        // The cast avoids integer division: 6 kills of 8 expected give 75 percent, a Normal
        // verdict. When 0 are expected, any kill gives infinity and so Fasted, while no kills give
        // NaN, which keeps the previous verdict.
        rhythm.killRhythm = Judge((float)rhythm.KillTik / expected * 100, rhythm.killRhythm);
        (rhythm.KillTik, rhythm.TikTimerKillRate) = (0, 0);

        ref float interval = ref world.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate;
        // An interval of 0 has not been set yet and starts from the longest. With a longest of 3
        // and a largest step of 0.2, a first verdict of Fast gives 3 - 0.5 * 0.2 = 2.9.
        interval = (interval == 0 ? longest : interval) + Slackening(rhythm.killRhythm) * rhythm.MaxScorePerTik;

        // A rate that is not a number fails both tests and ends at the longest; MathF.Min and MathF.Max would pass it on.
        if (!(interval <= longest)) interval = longest;
        // This limit is applied last, so the shortest wins if it is above the longest.
        if (!(interval >= shortest)) interval = shortest;

        bool isGather = world.OfLevel<LevelControllerComponent>().levelMissiom == LevelMissiom.Gather;
        // An armed bomb overrides the verdict, but only when a tick ends. After it is disarmed the
        // interval moves on from the shortest in ordinary steps.
        if (isGather && world.OfLevel<BombTargetGatherComponent>().Acive) interval = shortest;
    }

    /// <summary>
    /// The first matching arm wins, so each upper bound also implies the one before it. From 150 up
    /// to but not including 200 the previous verdict stands.
    /// </summary>
    static KillRhythm Judge(float percentOfExpected, KillRhythm previous) => percentOfExpected switch
    {
        < 25 => KillRhythm.VerySlow,
        < 50 => KillRhythm.Slow,
        < 100 => KillRhythm.Normal,
        < 150 => KillRhythm.Fast,
        >= 200 => KillRhythm.Fasted,
        _ => previous,
    };

    /// <summary>How much of the largest step a verdict adds to the time between spawns.</summary>
    static float Slackening(KillRhythm verdict) => verdict switch
    {
        KillRhythm.VerySlow => 1,
        KillRhythm.Slow => 0.7f,
        KillRhythm.Normal => -0.2f,
        KillRhythm.Fast => -0.5f,
        KillRhythm.Fasted => -1,
        _ => 0,
    };
}
