namespace Varkhollow.Platform;

/// <summary>Points sorted into a uniform grid that is fitted round them. A run of cells in a row is one run of slots.</summary>
sealed class CrowdGrid(float cellSize)
{
    const int MaxSide = 256;

    readonly int[] cellStart = new int[MaxSide * MaxSide + 1];
    int[] cellOf = [];
    Vector2 corner;
    int columns = 1, rows = 1;

    /// <summary>The coordinates in each slot, padded so that a whole vector can be read from the last one.</summary>
    public float[] X = [], Z = [];

    /// <summary>Which of the sorted points is in each slot.</summary>
    public int[] Id = [];

    public void Sort(ReadOnlySpan<Vector2> points)
    {
        if (Id.Length < points.Length)
        {
            int capacity = points.Length * 2;
            (cellOf, Id) = (new int[capacity], new int[capacity]);
            (X, Z) = (new float[capacity + Vector<float>.Count], new float[capacity + Vector<float>.Count]);
        }
        Fit(points);

        Span<int> start = cellStart.AsSpan(0, columns * rows + 1);
        start.Clear();
        for (int i = 0; i < points.Length; i++)
        {
            (int column, int row) = Cell(points[i]);
            start[cellOf[i] = row * columns + column]++;
        }
        for (int cell = 0, total = 0; cell < start.Length; cell++) start[cell] = total += start[cell];
        for (int i = 0; i < points.Length; i++)
        {
            int slot = --start[cellOf[i]];
            (X[slot], Z[slot], Id[slot]) = (points[i].X, points[i].Y, i);
        }
    }

    /// <summary>The cell of a point; anything outside the grid belongs to its edge.</summary>
    public (int Column, int Row) Cell(Vector2 point)
    {
        Vector2 cell = Vector2.ClampNative((point - corner) * (1 / cellSize), Vector2.Zero, new Vector2(columns - 1, rows - 1));
        return (float.ConvertToIntegerNative<int>(cell.X), float.ConvertToIntegerNative<int>(cell.Y));
    }

    public (int Start, int End) Run(int row, int firstColumn, int lastColumn) =>
        (cellStart[row * columns + firstColumn], cellStart[row * columns + lastColumn + 1]);

    void Fit(ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points.IsEmpty ? default : points[0], max = min;
        foreach (Vector2 point in points) (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        (corner, columns, rows) = (min, MaxSide, MaxSide);
        (int lastColumn, int lastRow) = Cell(max);
        (columns, rows) = (lastColumn + 1, lastRow + 1);
    }
}
