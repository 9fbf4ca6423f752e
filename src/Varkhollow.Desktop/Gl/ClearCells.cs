using System.Runtime.InteropServices;

namespace Varkhollow.Desktop;

/// <summary>
/// Where a picture is wholly transparent, on a grid of cells. A frame drawn round the whole screen is mostly nothing,
/// and a software renderer pays to blend nothing over every pixel, so such a picture is drawn cell by cell around its hole.
/// </summary>
sealed class ClearCells
{
    public const int Grid = 32;

    readonly bool[] clear;
    readonly int width, height;

    ClearCells(bool[] clear, int width, int height) => (this.clear, this.width, this.height) = (clear, width, height);

    /// <summary>
    /// Finds the cells in which every pixel that smooth sampling may read, one beyond the cell on each side, is clear.
    /// </summary>
    /// <param name="pixels">Colours multiplied by their alpha, four bytes a pixel, the top row first.</param>
    /// <returns>Nothing if no cell is clear.</returns>
    public static ClearCells? Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (width < Grid || height < Grid) return null;

        var clear = new bool[Grid * Grid];
        bool any = false;
        for (int row = 0; row < Grid; row++)
            for (int column = 0; column < Grid; column++)
                any |= clear[row * Grid + column] = IsClear(
                    pixels, width, Edge(column, width) - 1, Edge(column + 1, width) + 1, Edge(row, height) - 1,
                    Edge(row + 1, height) + 1);
        return any ? new ClearCells(clear, width, height) : null;
    }

    public bool IsClear(int column, int row) => clear[row * Grid + column];

    /// <summary>The top left corner of a cell, as a texture coordinate. The cell beyond the last gives the far edge.</summary>
    public Vector2 Corner(int column, int row) =>
        new((float)Edge(column, width) / width, (float)Edge(row, height) / height);

    static int Edge(int cell, int size) => cell * size / Grid;

    // Clear is all four bytes naught: a pixel with no alpha but some colour would still add light.
    static bool IsClear(ReadOnlySpan<byte> pixels, int width, int left, int right, int top, int bottom)
    {
        ReadOnlySpan<uint> colours = MemoryMarshal.Cast<byte, uint>(pixels);
        (left, right) = (Math.Max(left, 0), Math.Min(right, width));
        (top, bottom) = (Math.Max(top, 0), Math.Min(bottom, colours.Length / width));
        for (int y = top; y < bottom; y++)
            if (colours.Slice(y * width + left, right - left).ContainsAnyExcept(0u)) return false;
        return true;
    }
}
