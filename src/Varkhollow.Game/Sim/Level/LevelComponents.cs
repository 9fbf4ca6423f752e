namespace Varkhollow.Game;

/// <summary>The opening run.</summary>
public struct FristThirdPerson
{
    public float lifeTime;
    public bool done;
}

public readonly record struct WaveBufferElement(int KillExpected, float baseRateInstansiate, float minRateAIInstansiateInWave);

/// <summary>What the current wave expects in a tick, and its longest and shortest time between spawns.</summary>
public record struct KillExpectedComponent(int KillExpected, float BaseRateAIInstansiateInWave, float MinRateAIInstansiateInWave);

/// <summary>Seconds between spawns; 0 until the first verdict.</summary>
public struct AiInstansiateRate
{
    public float CurrentAiInstansiateRate;
}

/// <summary>Whether the boss is dead or the bomb has gone off, which decides a hunt or a gather mission.</summary>
public struct LevelTaskComponent
{
    public bool LevelTaskIsDone;
}

/// <summary>The last bomb dropped, and whether it is armed.</summary>
public struct BombTargetGatherComponent
{
    public Entity bombEntity;
    public bool Acive;
}

/// <summary>The scene asks for a drop by writing its position; the level makes the entity and clears the request.</summary>
public struct DropRequest
{
    public Entity Prefab, entity;
    public Vector3 position;
    public Quaternion rotation;
}

public struct DropBoxComponent
{
    public DropRequest Drop;
}

public struct DropBombComponent
{
    public DropRequest Drop;
}

/// <summary>The templates of a level's scene side.</summary>
public sealed record VisualLevelObjectPrefabs(Template<LevelContoller>? LevelControllerPrefab, levelObject[] levelObjects);

/// <summary>A level's scene side, once it has been made.</summary>
public sealed record VisualLevelObjectRefrence(LevelContoller? LevelController, List<SceneObject> objects);

/// <summary>A dropped gem. Once the magnet has caught it, it never lets go.</summary>
public struct gemRewardComponent
{
    public int value;
    public bool Recive;
}
