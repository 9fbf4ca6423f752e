/*
 * Turns a designer's settings for one kind of zombie into the components that the level systems
 * read. The baker gives each such entity its behaviour steps, health, collider and scream flag,
 * and adds a visual or the Summoner mark only where the settings ask for it. The order of the
 * baked steps matters, because SetStateJob goes through them one after another and a later step
 * can replace the state set by an earlier one.
 */
namespace Varkhollow.Game;

/// <summary>A kind of zombie as a designer writes it.</summary>
public sealed class AISpecialParametersAuthoring : Component, IChecked
{
    public AI_Archetype Archetype;
    public Template<MonoAIControllerRefrence>? RefrenceCharacterPrefab;

    /// <summary>A Normal zombie walks with any move clip that is no faster than this, and at that clip's speed.</summary>
    [Within(0)] public float MaxMoveSpeed;

    [Within(0)] public float ArmorValue, maxDisFollowing;
    [Above(0)] public float BaseHealth = 100;
    public float BaseResistance = 1;

    /// <summary>Seconds between two summoned zombies.</summary>
    [Above(0)] public float Callspeed = 0.2f;

    /// <summary>
    /// CallCapacity is compared with the number of all entities that have an AIComponent, not just
    /// those this summoner raised. At 200 of them, calling pauses.
    /// </summary>
    [Within(0)] public int maxCallZombies = 10, CallCapacity = 200;
    public ColliderValue colliderValue = new();
    public List<BehaviorStep> behaviorSteps = [];
    public List<CallItem> callItems = [];

    public string? FindFault() => BaseResistance > 0 ? null : "BaseResistance divides every hit, so it must be above 0";

    public sealed class ColliderValue
    {
        public Vector3 colliderCenter = new(0, 1.3f, 0);
        [Above(0)] public Vector3 colliderSize = new(0.8f, 2.5f, 0.8f);
    }

    /// <summary>
    /// A step applies while the player is strictly nearer than distaneStart: with 10, it applies at
    /// 9.9 and not at 10. For Attack and Call steps, WaitForNextAttack is the cool-down in seconds.
    /// </summary>
    public record struct BehaviorStep(
        AiState aiState, [property: Within(0)] float distaneStart, [property: Within(0)] float WaitForNextAttack);

    public record struct CallItem(Template? Prefab, float HealthResistance, float ArmorValue);
}

sealed class AISpecialParametersBaker : Baker<AISpecialParametersAuthoring>
{
    protected override void Bake(AISpecialParametersAuthoring authoring, Baking entity)
    {
        // Widest first, so that the narrowest step that applies has the last word.
        entity.AddBuffer(authoring.behaviorSteps.OrderByDescending(step => step.distaneStart)
            .Select(step => new BehaviorStepBufferElement(step.aiState, step.distaneStart, step.WaitForNextAttack)));
        entity.AddBuffer(authoring.callItems.Select(item => new CallItemBufferElement(entity.EntityOf(item.Prefab), 0, 0)));
        entity.Add(new AISpecialParametersComponent(
            authoring.MaxMoveSpeed, authoring.Archetype, authoring.Callspeed, authoring.maxCallZombies, authoring.CallCapacity));
        entity.Add(new HealthComponent(authoring.BaseHealth, authoring.BaseResistance, authoring.ArmorValue));
        entity.Add(new AttackOnEventComponent());
        entity.Add(new ColliderComponent(authoring.colliderValue.colliderSize, authoring.colliderValue.colliderCenter));
        // Without this component AIControllerSystem creates no scene visual for the zombie.
        if (authoring.RefrenceCharacterPrefab is { } visual) entity.Add(new VisualCharacterPrefab(visual));
        // The mark is set from the archetype at baking. Systems test the mark, since the archetype
        // can change later.
        if (authoring.Archetype == AI_Archetype.Disabler) entity.Add(new Summoner());
    }
}
