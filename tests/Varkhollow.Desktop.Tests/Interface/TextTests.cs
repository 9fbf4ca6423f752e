/*
 * Checks how mixed Farsi and Latin text is ordered, shaped and fitted. The order is compared with
 * that of the fribidi program, which must be installed; the other tests lay text out through Set,
 * with the Farsi font of a headless game and a shelf of fonts that live as long as the test.
 */
using System.Diagnostics;

namespace Varkhollow.Desktop.Tests;

public sealed class TextTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InMenu();
    readonly FontShelf fonts = new();

    static IEnumerable<string> FarsiLines => Directory.EnumerateFiles(ContentLibrary.Locate(), "*.*", SearchOption.AllDirectories)
        .Where(file => Path.GetExtension(file) is ".yaml" or ".txt")
        .SelectMany(File.ReadLines)
        .Where(Bidi.ReadsFromRight);

    public void Dispose()
    {
        fonts.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Mixed_text_stands_in_the_order_that_fribidi_gives()
    {
        string[] words =
        [
            "سلام", "سکه‌ها", "مرحله", "Bram", "1.5K", "12", "۴۵", "3/13", "75%", "+8", "-", "!", "،",
            "«Nyx»", "(x2)", "(دو)", "@juno", "\uFFFC",
        ];
        // The fixed seed gives the same lines on every run, so a failure can be repeated.
        var dice = new Random(1);
        // The Farsi word at the end ensures that each line has some right-to-left text, whatever
        // the dice pick.
        string[] lines = [.. Enumerable.Range(0, 500).Select(_ => string.Join(' ', dice.GetItems(words, 6)) + " پایان")];

        foreach ((string line, string expected) in lines.Zip(Fribidi(lines)))
        {
            // Spreads the stretches out into single character positions, from left to right on
            // screen. A stretch from 3 of length 3 gives 3, 4, 5, or 5, 4, 3 if it reads from the
            // right.
            IEnumerable<int> order = Bidi.Order(line, fromRight: true).SelectMany(stretch =>
                Enumerable.Range(stretch.Start, stretch.Length).OrderBy(index => stretch.FromRight ? -index : index));
            // The line stands on both sides only so that a failure shows which text went wrong.
            Assert.Equal((line, expected.Trim()), (line, string.Join(' ', order)));
        }
    }

    [Theory]
    [InlineData(Face.Text)]
    [InlineData(Face.Display)]
    public void Every_Farsi_line_of_the_content_has_all_its_glyphs(Face face) =>
        Assert.DoesNotContain(FarsiLines, line => Set(line, face).Lines[0].Glyphs.Any(glyph => glyph.Id == 0));

    /// <summary>
    /// A glyph's number tells its form: a letter next to another differs from the lone one, while a
    /// zero-width non-joiner between them leaves it the same.
    /// </summary>
    [Fact]
    public void Farsi_letters_take_their_joined_forms_except_across_a_half_space()
    {
        Assert.NotEqual(Set("م").Lines[0].Glyphs[0].Id, Set("مم").Lines[0].Glyphs[^1].Id);
        Assert.Equal(Set("م").Lines[0].Glyphs[0].Id, Set("م‌م").Lines[0].Glyphs[^1].Id);
    }

    /// <summary>
    /// The coin is the glyph without a typeface. Glyphs are stored from left to right, so it comes
    /// last after English but first in a Farsi line.
    /// </summary>
    [Fact]
    public void A_coin_follows_its_price_in_either_direction()
    {
        Assert.Null(Set("Buy 150<sprite=0>").Lines[0].Glyphs[^1].Typeface);
        Assert.Null(Set("خرید 150<sprite=0>").Lines[0].Glyphs[0].Typeface);
    }

    [Theory]
    [InlineData("Removes a whole knot of troublemakers at arm's length. No reloads, no appeals.")]
    [InlineData("همه از یک جایی شروع می‌کنند. هر زامبی دو تیر، و هیچ‌وقت خالی نمی‌ماند.")]
    public void A_long_text_wraps_and_shrinks_into_its_rectangle(string text)
    {
        TextBlock block = Set(text, room: new Vector2(200, 50));

        Assert.InRange(block.Lines.Length, 2, 3);
        Assert.InRange(block.Height, 30, 50);
        // Line widths are per unit of font size, so they are multiplied by the size that the block
        // shrank to.
        Assert.All(block.Lines, line => Assert.InRange(line.Width * block.Size, 1, 200));
    }

    static string[] Fribidi(string[] lines)
    {
        using var folder = new ScratchFolder();
        File.WriteAllLines(folder["lines"], lines);
        string[] arguments = ["--rtl", "--nopad", "--nobreak", "--novisual", "--vtol", folder["lines"]];
        using Process fribidi = Process.Start(new ProcessStartInfo("fribidi", arguments) { RedirectStandardOutput = true })!;
        string[] orders = fribidi.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Zip stops at the shorter sequence, so without this check missing output would let lines
        // go untested.
        Assert.Equal(lines.Length, orders.Length);
        return orders;
    }

    TextBlock Set(string text, Face face = Face.Text, Vector2 room = default)
    {
        Font font = game.Engine.Assets.Load<Font>("Ui/Fonts/Farsi");
        return new TextBlock(new TextRequest(text, HasIcon: false, font, face, Size: 20, Wraps: room != default, room), fonts);
    }
}
