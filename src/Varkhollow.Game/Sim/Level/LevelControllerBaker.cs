/*
 * Turns a designer's LevelControllerAuthoring into the components and buffers of a level entity.
 * Settings are copied, and scene references become entities through EntityOf. The components that
 * hold running state are added here with their starting values, because the level's systems look
 * them up on the level and write to them in place.
 */
namespace Varkhollow.Game;

sealed class LevelControllerBaker : Baker<LevelControllerAuthoring>
{
    protected override void Bake(LevelControllerAuthoring authoring, Baking entity)
    {
        levelParameters parameters = authoring.levelParameters;
        // waveIndex points into this buffer, so the order of the designer's list is the order of
        // play.
        entity.AddBuffer(parameters.wave.Select(wave =>
            new WaveBufferElement(wave.KillExpected, wave.BaseRateAIInstansiateInWave, wave.MinRateAIInstansiateInWave)));
        // The intro is found by its MoveType, but play starts at index 0, so the ThirdPerson wave
        // must come first for its own rates to apply during the intro. FindFault demands exactly
        // one; without a match, Find would return a default wave with a lifetime of 0.
        levelParameters.Wave intro = parameters.wave.Find(wave => wave.MoveType == MoveType.ThirdPerson);
        entity.Add(new FristThirdPerson { lifeTime = intro.ThirdPersonLifeTime });
        entity.Add(new VisualLevelObjectPrefabs(authoring.levelContollerPrefab, authoring.levelObjects));
        entity.Add(BakeController(authoring, entity));
        // Only the prefab is filled in. The position stays zero, which means that no drop has been
        // asked for.
        entity.Add(new DropBoxComponent { Drop = { Prefab = entity.EntityOf(parameters.dropBoxInfo.prefab) } });
        entity.Add(new DropBombComponent { Drop = { Prefab = entity.EntityOf(parameters.dropBoxInfo.prefabBomb) } });
        // Director's TikTime has already replaced a value that is not above 0 with its default.
        // The rhythm begins as Start, which adds nothing to the interval.
        entity.Add(
            new KillSystemComponent { MaxScorePerTik = authoring.director.MaxScorePerTik, TikTime = authoring.director.TikTime });
        // WavesController overwrites this with the current wave's figures each frame.
        entity.Add(new KillExpectedComponent());
        // The rate is left at 0 so that CalcKillRate begins from the wave's longest interval.
        entity.Add(new AiInstansiateRate());
        entity.Add(new BombTargetGatherComponent());
        entity.Add(new LevelTaskComponent());
    }

    /// <summary>
    /// GameTimer starts full, at MaxTime. A missing boss position becomes the zero vector, read as
    /// none, and fields not named here, such as waveIndex and score, start at 0.
    /// </summary>
    static LevelControllerComponent BakeController(LevelControllerAuthoring authoring, Baking entity) => new()
    {
        levelMissiom = authoring.levelMissiom,
        DefualtTarget = entity.EntityOf(authoring.Target),
        gemReward = entity.EntityOf(DatabaseManager.Instance.level.otherPrefabs.GetGemPrefab),
        fakeShadowPrefab = entity.EntityOf(VFXManager.Instance.GetCharacterShadowPrefab),
        BossAIPrefab = entity.EntityOf(authoring.bossPrefabInfo.EntityPrefab),
        PlayerStartPosition = authoring.PlayerStartPosition.Position,
        CameraStartPosition = authoring.CameraStartPosition,
        bossStartPosition = authoring.bossPrefabInfo.BossPostition?.Position ?? Vector3.Zero,
        MapSize = authoring.MapSize,
        baseTargetScore = authoring.levelParameters.score.baseTargetScore,
        MaxEnemies = authoring.MaxEnemies,
        baseMultiplay = authoring.levelParameters.score.baseMultyplay,
        BaseRateAiInstansiate = authoring.levelParameters.BaseRateAiInstansiate,
        MinRateAiInstansiate = authoring.levelParameters.MinRateAiInstansiate,
        GameTimer = authoring.MaxTime,
        MaxTime = authoring.MaxTime,
        RadiusInstansiate = authoring.RadiusInstansiate,
        ActiveAtPercentTime = authoring.bossPrefabInfo.ActiveAtPercentTime,
        LimitedLeftRightMovment = authoring.ThirdPersonMoveLeftRightLimited,
        maxDistanceDestroyAI = authoring.maxDistanceDestroyAI,
    };
}
