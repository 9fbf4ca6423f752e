using System.Runtime.CompilerServices;

namespace Varkhollow.Platform;

/// <summary>All the entities that have one set of components, with a plain array for each component.</summary>
public sealed class Table
{
    readonly Column?[] byType = new Column?[ComponentType.Limit];
    readonly Column[] columns;
    Entity[] entities = [];

    internal Table(UInt128 mask)
    {
        Mask = mask;
        columns =
            [.. Enumerable.Range(0, ComponentType.Limit).Where(id => (mask >> id & 1) != 0).Select(ComponentType.NewColumn)];
        foreach (Column column in columns) byType[column.Id] = column;
    }

    public int Count { get; private set; }
    public ReadOnlySpan<Entity> Entities => entities.AsSpan(0, Count);

    internal UInt128 Mask { get; }

    public bool Has<T>() => byType[ComponentType<T>.Id] is not null;

    /// <summary>A component's values, row by row. The span is good until an entity joins or leaves this table.</summary>
    public Span<T> Column<T>() => Items<T>().AsSpan(0, Count);

    internal T[] Items<T>() => Unsafe.As<Column<T>>(byType[ComponentType<T>.Id] ?? Missing(typeof(T))).Items;

    internal int Append(Entity entity)
    {
        if (Count == entities.Length)
        {
            int capacity = Math.Max(4, Count * 2);
            Array.Resize(ref entities, capacity);
            foreach (Column column in columns) column.Resize(capacity);
        }
        entities[Count] = entity;
        return Count++;
    }

    internal void CopyRow(int row, Table target, int targetRow)
    {
        foreach (Column column in columns)
            if (target.byType[column.Id] is { } same) column.Copy(row, same, targetRow);
    }

    internal void RemapRow(int row, EntityMap map)
    {
        foreach (Column column in columns) column.Remap(row, map);
    }

    /// <summary>Fills the row with the last one, and returns the entity that was last.</summary>
    internal Entity RemoveRow(int row)
    {
        int last = --Count;
        CopyRow(last, this, row);
        foreach (Column column in columns) column.Clear(last);
        return entities[row] = entities[last];
    }

    static Column Missing(Type type) => throw new InvalidOperationException($"The entity has no {type.Name}.");
}
