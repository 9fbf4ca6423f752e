/*
 * Flattens the authored lists of zombies into buffers on one entity, one element for each prefab.
 * ZombieRepositoryAuthoring holds the lists, and ZombieRepositoryBaker writes a low-quality, a
 * high-quality and a summoner buffer from them. It also adds ZombieRepositoryComponent, by which
 * OfRepository in WorldQueries finds the entity that carries the buffers.
 */
namespace Varkhollow.Game;

/// <summary>The zombies that a level may spawn, by tier, and the ones that a summoner may call.</summary>
public sealed class ZombieRepository
{
    public List<Item> LowQualityItems = [], HighQualityItems = [];
    public List<TireValue> tireValue = [];
    public CallRepo callRepo = new();

    public record struct Item(AITire Tire, List<Template> Prefabs);

    /// <summary>
    /// The chance that a zombie of a tier is in the running at a spawn, and the experience from which it may be.
    /// </summary>
    public record struct TireValue(AITire Tire, [property: Within(0, 1)] float ChanceValue, [property: Within(0)] int Needed_XP);

    public sealed class CallRepo
    {
        public List<CallItem> callItems = [];

        public record struct CallItem(AI_Archetype Caller_Archetype, List<Template> Prefabs);
    }
}

public sealed class ZombieRepositoryAuthoring : Component
{
    public ZombieRepository zombieRepository = new();
}

public readonly record struct ZombieRepositoryComponent(int XP);

/// <summary>
/// BaseChanceValue carries the authored chance, while ChanceValue is baked as 0, so a freshly baked
/// element has its tier's chance only in the former.
/// </summary>
public readonly record struct AILowQulityRepositoryEntityBufferElement(
    AITire Tire, float BaseChanceValue, float ChanceValue, int Needed_XP, Entity prefab);

public readonly record struct AIHighQulityRepositoryEntityBufferElement(
    AITire Tire, float BaseChanceValue, float ChanceValue, int Needed_XP, Entity prefab);

public readonly record struct AICallRepositoryEntityBufferElement(AI_Archetype Caller_AI_Archetype, Entity prefab);

sealed class ZombieRepositoryBaker : Baker<ZombieRepositoryAuthoring>
{
    protected override void Bake(ZombieRepositoryAuthoring authoring, Baking entity)
    {
        ZombieRepository repository = authoring.zombieRepository;
        entity.AddBuffer(Pool(repository.LowQualityItems));
        // The high pool is built by the same query and then copied into its own element type,
        // because OfRepository tells the pools apart by type alone.
        entity.AddBuffer(Pool(repository.HighQualityItems).Select(element =>
            new AIHighQulityRepositoryEntityBufferElement(
                element.Tire, element.BaseChanceValue, 0, element.Needed_XP, element.prefab)));
        entity.AddBuffer(
            from item in repository.callRepo.callItems
            from prefab in item.Prefabs
            select new AICallRepositoryEntityBufferElement(item.Caller_Archetype, entity.EntityOf(prefab)));
        entity.Add(new ZombieRepositoryComponent());

        // When a tier is listed twice the last entry wins, and a tier with no entry gets the
        // default, a chance of 0 and 0 XP. An item with two prefabs in a tier of chance 0.3 and 50
        // XP gives two elements, each with the full 0.3 and 50.
        IEnumerable<AILowQulityRepositoryEntityBufferElement> Pool(List<ZombieRepository.Item> items) =>
            from item in items
            let tier = repository.tireValue.FindLast(value => value.Tire == item.Tire)
            from prefab in item.Prefabs
            select new AILowQulityRepositoryEntityBufferElement(
                item.Tire, tier.ChanceValue, 0, tier.Needed_XP, entity.EntityOf(prefab));
    }
}
