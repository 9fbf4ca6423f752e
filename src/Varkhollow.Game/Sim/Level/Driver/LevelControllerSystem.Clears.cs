/*
 * Reacts to two game states through endRemoveLevel. On a continue, ContinueClear thins out the
 * horde and restores the hostage or some time, while the level stays. In the menu, clear removes
 * the level with its zombies, gems and drops, and zeroes the system's own counters, which outlive
 * a level.
 */
namespace Varkhollow.Game;

// Making room for a continue, and taking the level away for the menu.
public sealed partial class LevelControllerSystem
{
    const float ContinueClearRange = 1.8f, ContinueExtraTime = 0.2f;

    void endRemoveLevel()
    {
        // Once the level is gone this ends the work, so clear does not repeat for as long as the
        // menu is open.
        if (world.Level.IsNull) return;

        // A continue needs both states to agree, so a lastState that lags behind world.State does
        // not start another one.
        if (lastState == GameState.InMenu) clear();
        else if (lastState == GameState.PlayAtContinueGame && world.State == lastState)
        {
            GameManager.Instance.SetGameState(GameState.InGame);
            ContinueClear();
        }
    }

    void ContinueClear()
    {
        ref LevelControllerComponent level = ref Level;
        using (CommandBuffer commands = world.LocalCommands())
        {
            foreach (var zombie in LiveZombies)
                if (!SurvivesContinue(zombie.Entity, zombie.First.Position))
                    commands.Set(zombie.Entity, new DestroyComponent(0, DestoryFor.ContinueClear));
            DestroyAll<gemRewardComponent>(commands);
        }

        if (level.levelMissiom == LevelMissiom.Resue && world.Has<PlayerTargetHealthComponent>(level.DefualtTarget))
        {
            ref PlayerTargetHealthComponent hostage = ref world.Get<PlayerTargetHealthComponent>(level.DefualtTarget);
            hostage.Health = hostage.BaseHealth;
        }
        // GameTimer runs down, so this gives time back: with a MaxTime of 300, 60 more. A boss
        // already created is not created again, since bossIsCreate stays set.
        if (level.levelMissiom is LevelMissiom.Gather or LevelMissiom.Hunt) level.GameTimer += ContinueExtraTime * level.MaxTime;
    }

    /// <summary>
    /// The boss stays on every mission. With an AreaTopDown of 10 the cleared range is 18, and on a
    /// Resue mission a zombie must be beyond it from both the player and the hostage to stay. A
    /// Gather mission keeps only the boss.
    /// </summary>
    bool SurvivesContinue(Entity zombie, Vector3 position)
    {
        float range = ContinueClearRange * world.OfPlayer<PlayerShootingArea>().AreaTopDown;
        bool IsFarFrom(Entity target) => Vector3.Distance(position, world.PositionOf(target)) > range;

        return world.Get<AIComponent>(zombie).Type == AIType.Boss || Level.levelMissiom switch
        {
            LevelMissiom.Survival => IsFarFrom(world.Player),
            LevelMissiom.Resue => IsFarFrom(world.Player) && IsFarFrom(Level.DefualtTarget),
            LevelMissiom.Hunt => world.Has<Summoner>(zombie),
            _ => false,
        };
    }

    /// <summary>
    /// Timed removal stands still in the menu, so everything goes now: whatever stayed would turn up in the next level.
    /// </summary>
    void clear()
    {
        // The destroy commands are deferred, which is why the level's components can still be read
        // further down, after its own destruction is queued.
        CommandBuffer commands = world.Deferred;
        foreach (var row in world.Query<VisualCharacterRefrence>()) row.First.CharacterObject.Clear();
        foreach (SceneObject scenery in world.OfLevel<VisualLevelObjectRefrence>().objects) scenery.Destroy();

        DestroyAll<AIComponent>(commands);
        DestroyAll<gemRewardComponent>(commands);
        DestroyAll<DestroyComponent>(commands);
        DestroyAll<GrenadeComponent>(commands);
        commands.Destroy(world.OfLevel<DropBoxComponent>().Drop.entity);
        commands.Destroy(world.OfLevel<DropBombComponent>().Drop.entity);
        commands.Destroy(world.Level);
        // These requests are not destroyed with the level, so a blast position left in one would
        // carry over into the next.
        foreach (var request in world.Query<ExplosionComponent>()) request.First.pos = Vector3.Zero;

        if (Level.startLevel)
        {
            PlayerComponent player = world.OfPlayer<PlayerComponent>();
            (world.OfPlayer<Pose>().Position, world.OfPlayer<Pose>().Rotation) = (player.StartPosiiton, player.StartRotation);
        }
        (fristWaveTimer, lastMinuteTime, winAtGameTime, currentScore, owedOffers) = (0, 0, 0, 0, 0);
    }

    void DestroyAll<T>(CommandBuffer commands)
    {
        foreach (var row in world.Query<T>()) commands.Destroy(row.Entity);
    }
}
