namespace Varkhollow.Game;

public enum AI_Archetype { Normal, Horde, Runner, Exploder, Fire, subFire, Disabler, Acid, Armored, Weird, Patriot, Boss }

/// <summary>Armour takes hits first; what reaches the health is divided by the resistance.</summary>
public record struct HealthComponent(float Health, float Resistance, float Armor);

/// <summary>A zombie's kind. Fire can turn any archetype into subFire.</summary>
public record struct AISpecialParametersComponent(
    float MaxMoveSpeed, AI_Archetype Archetype, float cullSpeed, int maxCallZombies, int CallCapacity)
{
    public readonly bool IsBurning => Archetype is AI_Archetype.Fire or AI_Archetype.subFire;
}

/// <summary>Marks a zombie that was born a Disabler, and stays one even when it is set alight.</summary>
public struct Summoner;

/// <summary>What a zombie does within some distance of the player, and how long it waits before doing it again.</summary>
public readonly record struct BehaviorStepBufferElement(AiState aiState, float distaneStart, float WaitForNextAttack);

public readonly record struct CallItemBufferElement(Entity Prefab, float HealthResistance, float ArmorValue);

/// <summary>Raised by the scream's animation event, and turned into a hazard by the zombie system.</summary>
public record struct AttackOnEventComponent(bool active);

public readonly record struct ColliderComponent(Vector3 Size, Vector3 Center);

/// <summary>Marks the zombies that a level has spawned, which are the ones it counts and offers as targets.</summary>
public readonly record struct AIFlagComponent(bool IsNew);

/// <summary>The template of a special zombie's scene visual. Crowd zombies have none.</summary>
public sealed record VisualCharacterPrefab(Template<MonoAIControllerRefrence> CharacterPrefab);

public sealed record VisualCharacterRefrence(MonoAIControllerRefrence CharacterObject);

/// <summary>The frost on a zombie, and how far it spreads during a freeze.</summary>
public record struct FreezMaterialComponnet(float freezValue, float TargetValue);

/// <summary>Leads from a zombie to the entity that draws it.</summary>
public record struct RefrenceMeshComponnet(Entity meshEntity) : IEntityLinks
{
    public void Remap(EntityMap map) => meshEntity = map[meshEntity];
}
