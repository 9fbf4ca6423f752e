/*
 * Gives queries typed rows of one to three components, built through the static At of the row
 * type. A row holds just a table and an index, and its component properties return references into
 * the table's arrays, so assigning through them changes the stored value.
 */
namespace Varkhollow.Platform;

/// <summary>One entity met by a query, with its components in the order in which the query named them.</summary>
public interface IRow<TSelf>
{
    static abstract TSelf At(Table table, int row);
}

public readonly struct Row<A>(Table table, int row) : IRow<Row<A>>
{
    public Entity Entity => table.Entities[row];
    /// <summary>
    /// Don't keep this reference while entities join or leave the table: growth replaces the array,
    /// and a removal moves the last entity into the freed row.
    /// </summary>
    public ref A First => ref table.Items<A>()[row];

    public static Row<A> At(Table table, int row) => new(table, row);
}

public readonly struct Row<A, B>(Table table, int row) : IRow<Row<A, B>>
{
    public Entity Entity => table.Entities[row];
    public ref A First => ref table.Items<A>()[row];
    public ref B Second => ref table.Items<B>()[row];

    public static Row<A, B> At(Table table, int row) => new(table, row);
}

public readonly struct Row<A, B, C>(Table table, int row) : IRow<Row<A, B, C>>
{
    public Entity Entity => table.Entities[row];
    public ref A First => ref table.Items<A>()[row];
    public ref B Second => ref table.Items<B>()[row];
    /// <summary>
    /// Each access looks the column up again, and throws InvalidOperationException when the table
    /// has no C.
    /// </summary>
    public ref C Third => ref table.Items<C>()[row];

    public static Row<A, B, C> At(Table table, int row) => new(table, row);
}
