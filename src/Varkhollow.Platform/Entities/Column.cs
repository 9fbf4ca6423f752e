/*
 * Numbers component types in order of first use and keeps one type's values in one array per
 * table. Touching ComponentType<T> registers a maker under its id, through which a table that
 * knows only the bits of its mask can create typed columns.
 */
namespace Varkhollow.Platform;

/// <summary>Numbers the component types, so that a set of them is one 128-bit mask.</summary>
static class ComponentType
{
    public const int Limit = 128;

    static readonly Func<Column>[] ColumnMakers = new Func<Column>[Limit];
    static int count;

    public static Column NewColumn(int id) => ColumnMakers[id]();

    public static int Register(Func<Column> makeColumn)
    {
        // Increment returns the new count, so the first type gets 0 and concurrent registrations
        // get different ids. A 129th type would get 128 and fail at the array.
        int id = Interlocked.Increment(ref count) - 1;
        ColumnMakers[id] = makeColumn;
        return id;
    }
}

static class ComponentType<T>
{
    public static readonly int Id = ComponentType.Register(() => new Column<T>());
    /// <summary>
    /// Must stay below Id, since static fields initialize in textual order. Id 3 gives 8.
    /// </summary>
    public static readonly UInt128 Bit = UInt128.One << Id;
}

/// <summary>One component's values for all the entities of a table.</summary>
abstract class Column(int id)
{
    public int Id => id;

    public abstract void Resize(int capacity);
    public abstract void Copy(int row, Column target, int targetRow);
    public abstract void Clear(int row);
    public abstract void Remap(int row, EntityMap map);
}

sealed class Column<T>() : Column(ComponentType<T>.Id)
{
    static readonly bool HasLinks = typeof(T).IsAssignableTo(typeof(IEntityLinks));

    public T[] Items = [];

    public override void Resize(int capacity) => Array.Resize(ref Items, capacity);
    public override void Copy(int row, Column target, int targetRow) => ((Column<T>)target).Items[targetRow] = Items[row];
    public override void Clear(int row) => Items[row] = default!;

    public override void Remap(int row, EntityMap map)
    {
        if (!HasLinks) return;
        // For a struct this cast boxes a copy, so Remap changes only the copy until it is written
        // back below.
        var links = (IEntityLinks)Items[row]!;
        links.Remap(map);
        Items[row] = (T)links;
    }
}
