/*
 * Checks how ClearCells divides a picture into a grid and tells which cells show nothing. One test
 * lights a single pixel and lists the cells that are no longer clear; the other covers the
 * corners' fractions and the null result.
 */
namespace Varkhollow.Desktop.Tests;

public class ClearCellsTests
{
    const int Size = 64; // two texels a cell

    [Theory]
    [InlineData(255, 255, 255, 255)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(40, 0, 0, 0)] // light that adds without covering
    public void A_cell_is_clear_only_if_no_pixel_that_smooth_sampling_may_read_in_it_shows(byte r, byte g, byte b, byte a)
    {
        var pixels = new byte[Size * Size * 4];
        // Pixel (10, 20) is the first texel of cell (5, 10), so smooth sampling at the near edges
        // of that cell also reaches it from column 4 and row 9. Cells (6, 10) and (5, 11) start
        // two texels on and stay clear.
        new[] { r, g, b, a }.CopyTo(pixels, (20 * Size + 10) * 4);

        ClearCells cells = ClearCells.Of(pixels, Size, Size)!;

        (int Column, int Row)[] shown = [.. Cells().Where(cell => !cells.IsClear(cell.Column, cell.Row))];
        Assert.Equal([(4, 9), (5, 9), (4, 10), (5, 10)], shown);
    }

    [Fact]
    public void A_picture_without_a_clear_cell_has_none_and_the_corners_span_it()
    {
        var pixels = new byte[Size * Size * 4];
        ClearCells wide = ClearCells.Of(pixels.AsSpan(0, Size * Size * 2), Size, Size / 2)!;
        Assert.Equal(new Vector2(1), wide.Corner(ClearCells.Grid, ClearCells.Grid));
        Assert.Equal(new Vector2(0.5f, 0.25f), wide.Corner(16, 8));

        pixels.AsSpan().Fill(255);
        Assert.Null(ClearCells.Of(pixels, Size, Size));
    }

    static IEnumerable<(int Column, int Row)> Cells() =>
        from row in Enumerable.Range(0, ClearCells.Grid) from column in Enumerable.Range(0, ClearCells.Grid) select (column, row);
}
