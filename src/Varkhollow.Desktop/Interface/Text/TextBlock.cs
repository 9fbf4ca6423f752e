using System.Text.RegularExpressions;

namespace Varkhollow.Desktop;

/// <summary>All that decides how a label's text is broken and sized.</summary>
readonly record struct TextRequest(string Text, bool HasIcon, Font Font, Face Face, float Size, bool Wraps, Vector2 Room);

/// <summary>A label's text broken into lines, at the largest size up to its own that fits its rectangle.</summary>
sealed partial class TextBlock
{
    const float ShrinkStep = 0.95f, SmallestSize = 6, DisplaySpacing = 0.8f;

    readonly Dictionary<string, TextLine> shaped = [];
    readonly Func<string, TextLine> shape;

    public TextBlock(TextRequest request, FontShelf fonts)
    {
        string text = SpriteTag().Replace(request.Text, tag => $"{(char)(TextLine.Icon + 1 + int.Parse(tag.Groups[1].Value))}");
        string[] paragraphs = (request.HasIcon ? TextLine.Icon + text : text).TrimEnd('\n').Split('\n');
        Typeface[] chain = fonts.ChainOf(request.Font, request.Face);
        bool fromRight = Bidi.ReadsFromRight(text);
        shape = line => shaped.TryGetValue(line, out TextLine? known)
            ? known
            : shaped[line] = new TextLine(line, fromRight, chain, request.Face);
        Spacing = request.Font.LineSpacing * (request.Face == Face.Display ? DisplaySpacing : 1);

        for (Size = request.Size; ; Size *= ShrinkStep)
        {
            float width = request.Room.X / Size;
            Lines = [.. paragraphs.SelectMany(paragraph => request.Wraps ? Wrap(paragraph, width) : [shape(paragraph)])];
            if (Fits(request.Room) || Size < SmallestSize) break;
        }
        shaped.Clear();
    }

    public TextLine[] Lines { get; }

    /// <summary>The letter size, in canvas units.</summary>
    public float Size { get; }

    /// <summary>From one line to the next, in letter sizes.</summary>
    public float Spacing { get; }

    public float Height => Lines.Length * Spacing * Size;

    // A side with no room at all is no limit, so that a label can hang from a mere point.
    bool Fits(Vector2 room) =>
        (room.X <= 0 || Lines.All(line => line.Width * Size <= room.X)) && (room.Y <= 0 || Lines.Length == 1 || Height <= room.Y);

    IEnumerable<TextLine> Wrap(string paragraph, float width)
    {
        if (shape(paragraph).Width <= width)
        {
            yield return shape(paragraph);
            yield break;
        }

        string line = "";
        foreach (string word in paragraph.Split(' '))
            if (line == "") line = word;
            else if (shape($"{line} {word}").Width <= width) line += $" {word}";
            else
            {
                yield return shape(line);
                line = word;
            }
        yield return shape(line);
    }

    [GeneratedRegex("<sprite=([0-9]{1,2})>")]
    private static partial Regex SpriteTag();
}
