namespace Varkhollow.Game;

public enum LevelMissiom { Survival, Resue, Gather, Hunt }

/// <summary>The running level. Wherever it holds a position, the zero vector means that there is none.</summary>
public struct LevelControllerComponent : IEntityLinks
{
    public LevelMissiom levelMissiom;

    /// <summary>The hostage or the thing to be blown up; in a gather mission the armed bomb takes its place.</summary>
    public Entity DefualtTarget;

    /// <summary>Where the horde is sent in this frame.</summary>
    public Entity CurrentTarget;

    public Entity PlayerEntity, gemReward, fakeShadowPrefab, BossAIPrefab;
    public Vector3 CurrentTargetPosition;
    public Vector3 NearsetAiToPlayerPositiomMainGun, NearsetAiToPlayerPositiomSeconderyGun, NearsetAiToPlayerPositiomDrone;
    public Vector3 PlayerStartPosition, CameraStartPosition, bossStartPosition;
    public Vector2 MapSize;
    public int waveIndex, countActiveEnemieInScene, baseTargetScore, score, targetScore, MaxEnemies;
    public bool startLevel, bossIsCreate;
    public float baseMultiplay, multiplay, BaseRateAiInstansiate, MinRateAiInstansiate, ScoreComplatePercent;

    /// <summary>Seconds left.</summary>
    public float GameTimer;

    public float MaxTime, RadiusInstansiate, ActiveAtPercentTime, LimitedLeftRightMovment, maxDistanceDestroyAI;

    public void Remap(EntityMap map) => DefualtTarget = map[DefualtTarget];
}
