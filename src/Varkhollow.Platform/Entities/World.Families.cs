namespace Varkhollow.Platform;

// Parents, children and instances. Children are linked through the slots, so that making a zombie allocates nothing.
public sealed partial class World
{
    readonly EntityMap instanceMap = new();

    /// <summary>Makes an instance of a template, children included.</summary>
    public Entity Instantiate(Entity template) => Instantiate(template, dormant: false);

    /// <summary>Makes an instance at a place, with the template's own scale.</summary>
    public Entity Instantiate(Entity template, Vector3 position, Quaternion rotation)
    {
        Entity instance = Instantiate(template);
        if (Exists(instance)) Get<Pose>(instance) = new Pose(position, rotation, Get<Pose>(instance).Scale);
        return instance;
    }

    public void SetParent(Entity child, Entity parent)
    {
        if (!Exists(child) || !Exists(parent)) return;
        Unlink(child);
        (slots[child.Index].Parent, slots[child.Index].NextSibling) = (parent, slots[parent.Index].FirstChild);
        slots[parent.Index].FirstChild = child;
    }

    /// <summary>
    /// An entity's place in the world. It is worked out on demand: a frame never pays for shadows that nobody sees.
    /// </summary>
    public Pose WorldPose(Entity entity)
    {
        Pose pose = Get<Pose>(entity);
        Entity parent = slots[entity.Index].Parent;
        return parent.IsNull ? pose : pose.Under(WorldPose(parent));
    }

    internal Entity Instantiate(Entity template, bool dormant)
    {
        if (!Exists(template)) return Entity.Null;

        instanceMap.Pairs.Clear();
        Entity root = CopyFamily(template, dormant);
        foreach ((_, Entity instance) in instanceMap.Pairs)
            slots[instance.Index].Table.RemapRow(slots[instance.Index].Row, instanceMap);
        return root;
    }

    internal void Wake(Entity entity)
    {
        if (!Exists(entity)) return;
        Move(entity, slots[entity.Index].Table.Mask & ~ComponentType<Dormant>.Bit);
        for (Entity child = slots[entity.Index].FirstChild; !child.IsNull; child = slots[child.Index].NextSibling) Wake(child);
    }

    Entity CopyFamily(Entity original, bool dormant)
    {
        Slot source = slots[original.Index];
        Table table = dormant ? source.Table : TableOf(source.Table.Mask & ~ComponentType<Dormant>.Bit);
        Entity instance = Place(table);
        source.Table.CopyRow(source.Row, table, slots[instance.Index].Row);
        instanceMap.Pairs.Add((original, instance));

        for (Entity child = source.FirstChild; !child.IsNull; child = slots[child.Index].NextSibling)
            SetParent(CopyFamily(child, dormant), instance);
        return instance;
    }

    void Unlink(Entity child)
    {
        ref Slot slot = ref slots[child.Index];
        if (slot.Parent.IsNull) return;

        ref Entity link = ref slots[slot.Parent.Index].FirstChild;
        while (link != child) link = ref slots[link.Index].NextSibling;
        link = slot.NextSibling;
        slot.Parent = slot.NextSibling = Entity.Null;
    }
}
