namespace Varkhollow.Platform;

/// <summary>
/// The entity world. Entities may be made during a query; removing or extending the ones being walked goes through a
/// <see cref="CommandBuffer"/>. Changing an entity that no longer exists does nothing.
/// </summary>
public sealed partial class World
{
    readonly Dictionary<UInt128, Table> tablesByMask = [];
    readonly Stack<int> freeSlots = [];
    readonly Stack<CommandBuffer> spareBuffers = [];
    Slot[] slots = new Slot[256];
    int slotCount;

    public World() => Deferred = new CommandBuffer(this);

    /// <summary>Commands that take effect at the beginning of the next frame's simulation.</summary>
    public CommandBuffer Deferred { get; }

    /// <summary>Every entity there is, templates included.</summary>
    public int EntityCount => slotCount - freeSlots.Count;

    internal List<Table> Tables { get; } = [];

    /// <summary>Commands that take effect when the buffer is disposed.</summary>
    public CommandBuffer LocalCommands() => spareBuffers.TryPop(out CommandBuffer? spare) ? spare : new CommandBuffer(this);

    public Query<Row<A>> Query<A>() => new(this, ComponentType<A>.Bit);
    public Query<Row<A, B>> Query<A, B>() => new(this, ComponentType<A>.Bit | ComponentType<B>.Bit);
    public Query<Row<A, B, C>> Query<A, B, C>() => new(this, ComponentType<A>.Bit | ComponentType<B>.Bit | ComponentType<C>.Bit);

    /// <summary>The one entity that has the component, or the null entity.</summary>
    public Entity Single<T>()
    {
        foreach (Table table in Query<T>().Tables) return table.Entities[0];
        return Entity.Null;
    }

    public Entity Create() => Place(TableOf(0));

    public bool Exists(Entity entity) => !entity.IsNull && slots[entity.Index].Version == entity.Version;

    public bool Has<T>(Entity entity) => Exists(entity) && slots[entity.Index].Table.Has<T>();

    /// <summary>The component in place. The reference is good until an entity joins or leaves the same table.</summary>
    public ref T Get<T>(Entity entity)
    {
        if (!Exists(entity)) throw new InvalidOperationException($"The entity with the {typeof(T).Name} is gone.");
        ref Slot slot = ref slots[entity.Index];
        return ref slot.Table.Items<T>()[slot.Row];
    }

    /// <summary>Adds the component, or replaces the one that is there.</summary>
    public void Set<T>(Entity entity, in T component)
    {
        if (!Exists(entity)) return;
        T value = component;
        Move(entity, slots[entity.Index].Table.Mask | ComponentType<T>.Bit);
        Get<T>(entity) = value;
    }

    /// <summary>Removes the entity and its children.</summary>
    public void Destroy(Entity entity)
    {
        if (!Exists(entity)) return;
        ref Slot slot = ref slots[entity.Index];
        while (!slot.FirstChild.IsNull) Destroy(slot.FirstChild);
        Unlink(entity);
        Vacate(slot.Table, slot.Row);
        slot = new Slot { Version = slot.Version + 1 };
        freeSlots.Push(entity.Index);
    }

    internal void Recycle(CommandBuffer buffer) => spareBuffers.Push(buffer);

    Entity Place(Table table)
    {
        if (!freeSlots.TryPop(out int index))
        {
            if (slotCount == slots.Length) Array.Resize(ref slots, slotCount * 2);
            slots[index = slotCount++].Version = 1;
        }
        var entity = new Entity(index, slots[index].Version);
        (slots[index].Table, slots[index].Row) = (table, table.Append(entity));
        return entity;
    }

    void Move(Entity entity, UInt128 mask)
    {
        ref Slot slot = ref slots[entity.Index];
        if (slot.Table.Mask == mask) return;

        Table target = TableOf(mask);
        int row = target.Append(entity);
        slot.Table.CopyRow(slot.Row, target, row);
        Vacate(slot.Table, slot.Row);
        (slot.Table, slot.Row) = (target, row);
    }

    void Vacate(Table table, int row) => slots[table.RemoveRow(row).Index].Row = row;

    Table TableOf(UInt128 mask)
    {
        if (!tablesByMask.TryGetValue(mask, out Table? table)) Tables.Add(tablesByMask[mask] = table = new Table(mask));
        return table;
    }

    struct Slot
    {
        public Table Table;
        public int Row, Version;
        public Entity Parent, FirstChild, NextSibling;
    }
}
