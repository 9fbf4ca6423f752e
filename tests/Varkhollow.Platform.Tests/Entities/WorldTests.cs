/*
 * Checks the entity world at two levels: bare World objects for storage, identity, parenting and
 * queries, and a Workbench engine where templates are baked from YAML, instantiated and woken by a
 * frame step. The template tests share one small chain: KiteAuthoring names a child object,
 * KiteBaker turns that into a Kite holding the child's entity, and Kite.Remap repoints it in an
 * instance. Where work is deferred the order matters: note the commands, check that nothing shows
 * yet, then step the bench or dispose the buffer.
 */
using CsCheck;

namespace Varkhollow.Platform.Tests;

public class WorldTests
{
    /// <summary>
    /// Runs random lists of up to 200 operations against the world and a plain dictionary side by
    /// side, then compares the ints. The floats are not compared; they only vary which components
    /// an entity holds beside its int.
    /// </summary>
    [Fact]
    public void Whatever_is_made_changed_and_removed_every_living_entity_keeps_its_own_values()
    {
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 99]).Array[0, 200].Sample(operations =>
        {
            var world = new World();
            // One entity to begin with keeps number % all.Count from dividing by zero. Destroyed
            // entities stay in the list, so later operations also hit dead ones: with three
            // entities, number 7 picks index 1 whether it lives or not.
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
            // Add throws on a key it already has, so an entity that turns up in two rows fails
            // here. Values noted for dead entities are dropped below by the Exists filter.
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
        // The template carries a Kite too, so a count of zero shows that neither it nor the
        // waiting instance is seen.
        Assert.Equal(0, Entities.Query<Kite>().Count);
        bench.Step();
        Entity tail = Entities.Get<Kite>(Entities.Single<Kite>()).Tail;
        Assert.NotEqual(Entities.Get<Kite>(template).Tail, tail);

        Entities.Deferred.Destroy(kite);
        // Noted after the destroy, this write meets an entity already gone and must be passed over
        // at playback.
        Entities.Deferred.Set(kite, 5);
        bench.Step();
        Assert.False(Entities.Exists(tail));
        // The two left are the template and its own tail, which EntityCount includes although
        // plain queries skip them.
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
        // A further filter must keep the choice of templates made before it.
        Assert.Equal([template], Found(Entities.Query<Kite>().OfTemplates().Without<float>()));
    }

    [Fact]
    public void A_removed_entity_stays_gone_when_its_slot_is_used_again()
    {
        var world = new World();
        Entity first = world.Create();
        world.Set(first, 1);
        world.Destroy(first);
        Entity second = world.Create();
        world.Set(second, 3);
        // A write through the old handle must not reach the entity that now has the same Index:
        // second keeps its 3.
        world.Set(first, 2);

        Assert.Equal(first.Index, second.Index);
        Assert.False(world.Exists(first));
        Assert.False(world.Has<int>(first));
        Assert.Throws<InvalidOperationException>(() => world.Get<int>(first));
        Assert.True(world.Has<int>(second));
        Assert.Equal(3, world.Get<int>(second));
    }

    [Fact]
    public void A_query_takes_what_it_is_told_to_and_leaves_what_it_is_told_to()
    {
        var world = new World();
        // They end up holding: plain an int; floating an int and a float; flagged an int, a float
        // and a bool; bare a bool alone.
        Entity plain = world.Create(), floating = world.Create(), flagged = world.Create(), bare = world.Create();
        foreach (Entity entity in new[] { plain, floating, flagged }) world.Set(entity, entity.Index);
        world.Set(floating, 1f);
        world.Set(flagged, 1f);
        world.Set(flagged, true);
        world.Set(bare, true);

        Assert.Equal([floating, flagged], Found(world.Query<int>().With<float>()));
        Assert.Equal([plain, floating], Found(world.Query<int>().Without<bool>()));
        Assert.Equal([flagged], Found(world.Query<int, float, bool>()));
        Assert.True(world.Single<string>().IsNull);
    }

    [Fact]
    public void A_child_moved_to_another_parent_goes_with_the_new_one_alone()
    {
        var world = new World();
        Entity first = world.Create(), second = world.Create(), child = world.Create(), gone = world.Create();
        world.SetParent(child, first);
        world.SetParent(child, second);
        world.Destroy(gone);
        // A move under a destroyed parent changes nothing. If it detached the child, the child
        // would outlive second and the last assertion would fail.
        world.SetParent(child, gone);

        world.Destroy(first);
        Assert.True(world.Exists(child));
        world.Destroy(second);
        Assert.False(world.Exists(child));
    }

    [Fact]
    public void A_child_stands_where_its_parent_moves_turns_and_scales_it()
    {
        var world = new World();
        Entity parent = world.Create(), child = world.Create();
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        world.Set(parent, new Pose(new Vector3(1, 2, 3), turn, 2));
        world.Set(child, new Pose(new Vector3(0, 0, 1), turn, 3));
        world.SetParent(child, parent);

        // The child's offset (0, 0, 1) is doubled by the parent's scale, turned a quarter about Y
        // to (2, 0, 0) and added to (1, 2, 3), which gives (3, 2, 3). The scales multiply to 2 * 3
        // = 6.
        Pose pose = world.WorldPose(child);

        Near(new Vector3(1, 2, 3) + Vector3.Transform(new Vector3(0, 0, 2), turn), pose.Position);
        Assert.Equal(6, pose.Scale);
        // A quaternion and its negative are the same rotation, so a dot product near either 1 or
        // -1 will do.
        Assert.True(Quaternion.Dot(turn * turn, pose.Rotation) is > 0.9999f or < -0.9999f);
        Near(pose.Position + Vector3.Transform(new Vector3(6, 0, 0), pose.Rotation), Vector3.Transform(Vector3.UnitX, pose.Matrix));
    }

    [Fact]
    public void Each_instance_of_a_template_has_its_own_child_where_the_template_put_it()
    {
        using var bench = new Workbench();
        Entity template = bench.Engine.Bakery.Bake(
            bench.Write("Kite", "KiteAuthoring: { Tail: Tail }\nscale: [2, 2, 2]\nchildren: { Tail: { position: [0, 0, -3] } }"));
        Entity loose = bench.Engine.Bakery.Bake(bench.Write("Loose", "KiteAuthoring: {}"));

        Entity first = Entities.Instantiate(template);
        Entity second = Entities.Instantiate(template, new Vector3(5, 0, 0), Quaternion.Identity);
        Entity firstTail = Entities.Get<Kite>(first).Tail, secondTail = Entities.Get<Kite>(second).Tail;

        Assert.NotEqual(firstTail, secondTail);
        // The given position is used while the template's scale of 2 stays. That scale doubles the
        // tail's local -3, so the tail stands at z = -6 in the world.
        Assert.Equal(new Pose(new Vector3(5, 0, 0), Quaternion.Identity, 2), Entities.Get<Pose>(second));
        Assert.Equal(new Vector3(0, 0, -3), Entities.Get<Pose>(secondTail).Position);
        Near(new Vector3(5, 0, -6), Entities.WorldPose(secondTail).Position);
        // A Tail left out of the YAML stays null through baking and instantiation.
        Assert.True(Entities.Get<Kite>(Entities.Instantiate(loose)).Tail.IsNull);

        Entities.Destroy(first);
        Assert.False(Entities.Exists(firstTail));
        Assert.True(Entities.Exists(secondTail));
        // By now first is destroyed, so there is nothing to copy and the result is a null entity.
        Assert.True(Entities.Instantiate(first, Vector3.One, Quaternion.Identity).IsNull);
    }

    [Fact]
    public void A_deferred_instance_wakes_with_its_children()
    {
        using var bench = new Workbench();
        Entity template = bench.Engine.Bakery.Bake(bench.Write("Kite", "KiteAuthoring: { Tail: Tail }\nchildren: { Tail: }"));

        Entity kite = Entities.Deferred.Instantiate(template);
        Entity gone = Entities.Instantiate(template);
        Entities.Destroy(gone);
        Entities.Destroy(Entities.Deferred.Instantiate(template)); // gone before it wakes: its waking passes over it
        // Four at this point: the template, the waiting kite and a tail for each. A deferred
        // instance counts before it wakes, so the step must leave the number unchanged.
        int count = Entities.EntityCount;
        Assert.True(Entities.Deferred.Instantiate(gone).IsNull);
        bench.Step();

        Assert.Equal(count, Entities.EntityCount);
        Entity tail = Entities.Get<Kite>(kite).Tail;
        List<Entity> posed = [];
        foreach (var row in Entities.Query<Pose>()) posed.Add(row.Entity);
        Assert.Contains(kite, posed);
        Assert.Contains(tail, posed);
    }

    [Fact]
    public void Local_commands_take_effect_in_the_order_noted_when_the_buffer_is_done()
    {
        var world = new World();
        Entity kept = world.Create(), removed = world.Create();
        // Leaving the block disposes the buffer, which plays the commands back: kept takes 1 and
        // then 2, while removed takes 7, is destroyed, and the 8 is passed over.
        using (CommandBuffer commands = world.LocalCommands())
        {
            commands.Set(kept, 1);
            commands.Set(kept, 2);
            commands.Set(removed, 7);
            commands.Destroy(removed);
            commands.Set(removed, 8);
            Assert.False(world.Has<int>(kept));
        }

        Assert.Equal(2, world.Get<int>(kept));
        Assert.False(world.Exists(removed));
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, found {actual}");

    /// <summary>
    /// Reads whole tables, so entities come grouped by the table that holds them, and the list
    /// comparisons depend on that order.
    /// </summary>
    static List<Entity> Found<TRow>(Query<TRow> query) where TRow : IRow<TRow>
    {
        List<Entity> found = [];
        foreach (Table table in query.Tables) found.AddRange(table.Entities);
        return found;
    }

    /// <summary>
    /// Walks the rows instead of the tables. C# prefers this overload to the generic one for a
    /// Query&lt;Row&lt;Kite&gt;&gt;.
    /// </summary>
    static List<Entity> Found(Query<Row<Kite>> query)
    {
        List<Entity> found = [];
        foreach (var row in query) found.Add(row.Entity);
        return found;
    }

    record struct Kite(Entity Tail) : IEntityLinks
    {
        /// <summary>
        /// Swaps the template's tail for its counterpart in the new instance. Without this an
        /// instance would go on pointing at the template's child.
        /// </summary>
        public void Remap(EntityMap map) => Tail = map[Tail];
    }

    public sealed class KiteAuthoring : Component
    {
        public SceneObject? Tail;
    }

    sealed class KiteBaker : Baker<KiteAuthoring>
    {
        /// <summary>
        /// EntityOf gives the baked entity of the child object, or a null entity when Tail is null.
        /// </summary>
        protected override void Bake(KiteAuthoring authoring, Baking entity) =>
            entity.Add(new Kite(entity.EntityOf(authoring.Tail)));
    }
}
