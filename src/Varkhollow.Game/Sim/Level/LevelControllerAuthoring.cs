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

    public int MaxTime, MaxEnemies;
    public required SceneObject PlayerStartPosition;

    /// <summary>Half the arena's extent on X and Z. It bounds spawns only; walls do the rest.</summary>
    public Vector2 MapSize;

    public float ThirdPersonMoveLeftRightLimited, RadiusInstansiate, maxDistanceDestroyAI = 40;
    public Vector3 CameraStartPosition;

    public string? FindFault() => levelParameters.wave.Count(wave => wave.MoveType == MoveType.ThirdPerson) == 1
        ? null
        : "a level needs exactly one ThirdPerson wave";
}

/// <summary>How often the kill rhythm is judged, and the most that one verdict changes the spawn interval.</summary>
public sealed class Director
{
    const float DefaultTikTime = 5;

    public float tikTime = DefaultTikTime, maxScorePerTik = 0.2f;

    public float TikTime => tikTime > 0 ? tikTime : DefaultTikTime;
    public float MaxScorePerTik => maxScorePerTik;
}

/// <summary>A level's waves, score bar and drops. The two rates are the longest and the shortest time between spawns.</summary>
public sealed class levelParameters
{
    public float BaseRateAiInstansiate, MinRateAiInstansiate;
    public List<Wave> wave = [];
    public Score score = new();
    public DropBoxInfo dropBoxInfo;

    /// <summary>The opening run, or one minute of play. A rate of 0 takes the level's.</summary>
    public record struct Wave(
        MoveType MoveType, float ThirdPersonLifeTime,
        float BaseRateAIInstansiateInWave, float MinRateAIInstansiateInWave, int KillExpected);

    public sealed class Score
    {
        public int baseTargetScore;
        public float baseMultyplay = 0.5f;
    }

    public record struct DropBoxInfo(Template? prefab, Template? prefabBomb);
}

/// <summary>The boss of a hunt, and the percentage of the time left at which it comes.</summary>
public record struct BossPrefabInfo(Template? EntityPrefab, SceneObject? BossPostition, float ActiveAtPercentTime);

/// <summary>A piece of scenery that comes and goes with the level.</summary>
public record struct levelObject(Template? gameObject, Vector3 position, Vector3 rotation);
