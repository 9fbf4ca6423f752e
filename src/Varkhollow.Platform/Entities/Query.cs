namespace Varkhollow.Platform;

/// <summary>
/// The entities that have some components and lack others. Walk it row by row, or table by table where speed counts.
/// </summary>
public readonly struct Query<TRow> where TRow : IRow<TRow>
{
    readonly World world;
    readonly UInt128 needed, barred;

    internal Query(World world, UInt128 needed, UInt128 barred = default) =>
        (this.world, this.needed, this.barred) = (world, needed, barred | ComponentType<Dormant>.Bit);

    public TableWalk Tables => new(world.Tables, needed, barred);

    public int Count
    {
        get
        {
            int count = 0;
            foreach (Table table in Tables) count += table.Count;
            return count;
        }
    }

    public Query<TRow> With<T>() => new(world, needed | ComponentType<T>.Bit, barred);
    public Query<TRow> Without<T>() => new(world, needed, barred | ComponentType<T>.Bit);

    /// <summary>The templates, in place of what is made from them. A component that is needed cannot also be barred.</summary>
    public Query<TRow> OfTemplates() => new(world, needed | ComponentType<Dormant>.Bit, barred);

    public RowWalk GetEnumerator() => new(Tables);

    public struct RowWalk(TableWalk tables)
    {
        int row, count;

        public readonly TRow Current => TRow.At(tables.Current, row);

        public bool MoveNext()
        {
            if (++row < count) return true;
            if (!tables.MoveNext()) return false;
            (row, count) = (0, tables.Current.Count);
            return true;
        }
    }
}

/// <summary>The tables of a query that hold any entity.</summary>
public struct TableWalk(List<Table> tables, UInt128 needed, UInt128 barred)
{
    int next;

    public Table Current { get; private set; } = null!;

    public readonly TableWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < tables.Count)
        {
            Table table = tables[next++];
            if ((table.Mask & (needed | barred)) != needed || table.Count == 0) continue;
            Current = table;
            return true;
        }
        return false;
    }
}
