/*
 * Adds zombies to the level through GenerateAIFromTire, which brings in the boss on a Hunt mission
 * and otherwise one horde zombie per interval. DrawSpawnPoint proposes a place and may refuse it,
 * and getPrefabEntity picks the kind by tier, experience and chance. The interval in
 * AiInstansiateRate drives both the pace and, through MaxTireAvailable, the tier limit.
 */
namespace Varkhollow.Game;

// The horde's spawner. The faster the player kills, the shorter its interval and the stronger the zombies it may draw.
public sealed partial class LevelControllerSystem
{
    const float NearestSpawn = 20, HostageClearance = 10;

    // The tier limit runs to 8, not to 4, so the strongest tier is already on offer halfway to the shortest interval.
    static readonly int GameStateCount = Enum.GetValues<GameState>().Length;

    readonly List<Entity> matchingPrefabs = [];
    float WaitForNext;

    void GenerateAIFromTire(float deltaTime)
    {
        ref LevelControllerComponent level = ref Level;
        // GameTimer runs down, so with ActiveAtPercentTime at 50 and MaxTime at 300 the boss comes
        // once 150 is left. It ignores both the interval and MaxEnemies.
        if (level.levelMissiom == LevelMissiom.Hunt && !level.bossIsCreate &&
            level.ActiveAtPercentTime >= level.GameTimer / level.MaxTime * 100)
        {
            level.bossIsCreate = true;
            InstansiateNewAI(level.bossStartPosition, level.BossAIPrefab);
        }

        float rate = world.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate;
        WaitForNext += deltaTime;
        // The rate is an interval in seconds, and 1 stands in when it is not positive. The wait
        // goes on growing while the scene is full, so a zombie comes as soon as there is room.
        if (WaitForNext < (rate > 0 ? rate : 1) || level.countActiveEnemieInScene >= level.MaxEnemies) return;

        // If every draw is refused, WaitForNext keeps its value and the next update tries again at
        // once.
        for (int attempt = 1; attempt < level.MaxEnemies; attempt++)
        {
            if (DrawSpawnPoint(level) is not { } point) continue;

            InstansiateNewAI(point, getPrefabEntity());
            WaitForNext = 0;
            return;
        }
    }

    /// <summary>A random point for a new zombie, or null when the one drawn will not do.</summary>
    Vector3? DrawSpawnPoint(in LevelControllerComponent level)
    {
        Vector3 player = world.PositionOf(world.Player);
        bool afterIntro = world.OfLevel<FristThirdPerson>().done;
        // The draw covers a square, so a radius of 40 can reach about 56 at a corner, which the
        // distance limit below may refuse.
        float radius = level.RadiusInstansiate;
        Vector3 point = afterIntro
            ? player + new Vector3(Dice.Between(-radius, radius), 0, Dice.Between(-radius, radius))
            : new Vector3(player.X + Dice.Between(20, 50), 0, player.Z + Dice.Between(-2, 2));

        float distance = Vector3.Distance(point, player);
        // Zero is refused because the push below divides by the distance.
        if (distance >= level.maxDistanceDestroyAI || distance == 0) return null;
        if (distance < NearestSpawn && level.levelMissiom != LevelMissiom.Gather)
            point = player + (point - player) / distance * NearestSpawn;
        if (level.levelMissiom == LevelMissiom.Resue &&
            Vector3.Distance(point, world.PositionOf(level.DefualtTarget)) <= HostageClearance)
            return null;

        // MapSize holds half extents, with Y used for Z: an X of 100 allows -100 to 100. Clamping
        // can bring a point back toward the player, so the distance is measured again afterwards.
        point.X = Math.Clamp(point.X, -level.MapSize.X, level.MapSize.X);
        point.Z = Math.Clamp(point.Z, -level.MapSize.Y, level.MapSize.Y);
        return afterIntro && Vector3.Distance(point, player) <= NearestSpawn ? null : point;
    }

    int MaxTireAvailable()
    {
        (_, float longest, float shortest) = world.OfLevel<KillExpectedComponent>();
        // Equal bounds would make the division below 0 / 0.
        if (longest == shortest) return 0;

        float rate = MathF.Max(MathF.Min(world.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate, longest), shortest);
        // With a longest interval of 3 and a shortest of 1, a current one of 2 gives 0.5, and so a
        // limit of 4 out of 8.
        return (int)(Maths.Clamp01((rate - longest) / (shortest - longest)) * GameStateCount);
    }

    Entity getPrefabEntity()
    {
        int experience = DatabaseManager.Instance.skill.CalculateXP(), tierLimit = MaxTireAvailable();
        matchingPrefabs.Clear();
        foreach (var element in world.OfRepository<AILowQulityRepositoryEntityBufferElement>())
        {
            // Each prefab gets its own draw, so BaseChanceValue is its chance to enter the list,
            // not its share of spawns. Several can enter, or none.
            float draw = Dice.Value();
            if ((int)element.Tire <= tierLimit && element.Needed_XP <= experience && draw <= element.BaseChanceValue)
                matchingPrefabs.Add(element.prefab);
        }
        return ZombieSpawn.PickFrom(matchingPrefabs);
    }

    void InstansiateNewAI(Vector3 position, Entity template)
    {
        if (!template.IsNull) ZombieSpawn.OfHorde(world, template, position);
    }
}
