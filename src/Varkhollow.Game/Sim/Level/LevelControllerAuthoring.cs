namespace Varkhollow.Game;

/// <summary>A level as a designer writes it.</summary>
public sealed class LevelControllerAuthoring : Component, IChecked
{
    public LevelMissiom levelMissiom;
    public Director director = new();
    public levelParameters levelParameters = new();
    public BossPrefabInfo bossPrefabInfo = new();
    public levelObject[] levelObjects = [];
    public Template<LevelContoller>? levelContollerPrefab;

    /// <summary>What the horde goes for in a rescue or a gather mission.</summary>
    public SceneObject? Target;

    /// <summary>The level's length in seconds.</summary>
    [Above(0)] public int MaxTime;

    /// <summary>The most zombies that are about at once.</summary>
    [Within(1)] public int MaxEnemies;

    public required SceneObject PlayerStartPosition;

    /// <summary>Half the arena's extent on X and Z. It bounds spawns only; walls do the rest.</summary>
    [Above(0)] public Vector2 MapSize;

    [Within(0)] public float ThirdPersonMoveLeftRightLimited;
    [Above(0)] public float RadiusInstansiate, maxDistanceDestroyAI = 40;
    public Vector3 CameraStartPosition;

    public string? FindFault() => levelParameters.wave.Count(wave => wave.MoveType == MoveType.ThirdPerson) == 1
        ? null
        : "a level needs exactly one ThirdPerson wave";
}

/// <summary>How often the kill rhythm is judged, and the most that one verdict changes the spawn interval.</summary>
public sealed class Director
{
    const float DefaultTikTime = 5;

    /// <summary>Seconds between verdicts. One that is not above 0 means the default.</summary>
    public float tikTime = DefaultTikTime;

    [Within(0)] public float maxScorePerTik = 0.2f;

    public float TikTime => tikTime > 0 ? tikTime : DefaultTikTime;
    public float MaxScorePerTik => maxScorePerTik;
}

/// <summary>A level's waves, score bar and drops. The two rates are the longest and the shortest time between spawns.</summary>
public sealed class levelParameters
{
    [Within(0)] public float BaseRateAiInstansiate, MinRateAiInstansiate;
    public List<Wave> wave = [];
    public Score score = new();
    public DropBoxInfo dropBoxInfo;

    /// <summary>The opening run, or one minute of play. A rate of 0 takes the level's.</summary>
    public record struct Wave(
        MoveType MoveType, [property: Within(0)] float ThirdPersonLifeTime,
        [property: Within(0)] float BaseRateAIInstansiateInWave, [property: Within(0)] float MinRateAIInstansiateInWave,
        [property: Within(0)] int KillExpected);

    public sealed class Score
    {
        /// <summary>The gems of the first bar, and so the unit of every bar after it.</summary>
        [Within(1)] public int baseTargetScore;

        [Within(0)] public float baseMultyplay = 0.5f;
    }

    public record struct DropBoxInfo(Template? prefab, Template? prefabBomb);
}

/// <summary>The boss of a hunt, and the percentage of the time left at which it comes.</summary>
public record struct BossPrefabInfo(
    Template? EntityPrefab, SceneObject? BossPostition, [property: Within(0, 100)] float ActiveAtPercentTime);

/// <summary>A piece of scenery that comes and goes with the level.</summary>
public record struct levelObject(Template? gameObject, Vector3 position, Vector3 rotation);
