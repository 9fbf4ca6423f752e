using CsCheck;

namespace Varkhollow.Platform.Tests;

public class WorldTests
{
    [Fact]
    public void Whatever_is_made_changed_and_removed_every_living_entity_keeps_its_own_values()
    {
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 99]).Array[0, 200].Sample(operations =>
        {
            var world = new World();
            List<Entity> all = [world.Create()];
            Dictionary<Entity, int> expected = [];
            foreach ((int operation, int number) in operations)
            {
                Entity entity = all[number % all.Count];
                if (operation == 0) all.Add(world.Create());
                else if (operation == 1) world.Set(entity, (float)number);
                else if (operation == 2) world.Destroy(entity);
                else world.Set(entity, expected[entity] = number);
            }

            Dictionary<Entity, int> found = [];
            foreach (var row in world.Query<int>()) found.Add(row.Entity, row.First);
            Assert.Equal(expected.Where(pair => world.Exists(pair.Key)).ToDictionary(), found);
        });
    }

    [Fact]
    public void A_deferred_instance_is_unseen_until_playback_then_refers_to_its_own_child_and_takes_it_along()
    {
        using var bench = new Workbench();
        Entity template = bench.Engine.Bakery.Bake(bench.Write("Kite", "KiteAuthoring: { Tail: Tail }\nchildren: { Tail: }"));

        Entity kite = Entities.Deferred.Instantiate(template);
        Assert.Equal(0, Entities.Query<Kite>().Count);
        bench.Step();
        Entity tail = Entities.Get<Kite>(Entities.Single<Kite>()).Tail;
        Assert.NotEqual(Entities.Get<Kite>(template).Tail, tail);

        Entities.Deferred.Destroy(kite);
        Entities.Deferred.Set(kite, 5);
        bench.Step();
        Assert.False(Entities.Exists(tail));
        Assert.Equal(2, Entities.EntityCount);
    }

    [Fact]
    public void A_query_sees_either_the_templates_or_what_is_made_from_them()
    {
        using var bench = new Workbench();
        Entity template = bench.Engine.Bakery.Bake(bench.Write("Kite", "KiteAuthoring: { Tail: Tail }\nchildren: { Tail: }"));
        Entity kite = Entities.Instantiate(template);

        Assert.Equal([kite], Found(Entities.Query<Kite>()));
        Assert.Equal([template], Found(Entities.Query<Kite>().OfTemplates()));
        Assert.Equal([template], Found(Entities.Query<Kite>().OfTemplates().Without<float>()));
    }

    static List<Entity> Found(Query<Row<Kite>> query)
    {
        List<Entity> found = [];
        foreach (var row in query) found.Add(row.Entity);
        return found;
    }

    record struct Kite(Entity Tail) : IEntityLinks
    {
        public void Remap(EntityMap map) => Tail = map[Tail];
    }

    public sealed class KiteAuthoring : Component
    {
        public SceneObject? Tail;
    }

    sealed class KiteBaker : Baker<KiteAuthoring>
    {
        protected override void Bake(KiteAuthoring authoring, Baking entity) =>
            entity.Add(new Kite(entity.EntityOf(authoring.Tail)));
    }
}
