using System.Globalization;

namespace Varkhollow.Desktop;

/// <summary>A glyph, or with no typeface one of the label's sprites. Its place and size are in letter sizes.</summary>
readonly record struct Glyph(Typeface? Typeface, ushort Id, Vector2 At, float Size);

/// <summary>One line, shaped and put in order, from x = 0 along a baseline at y = 0.</summary>
sealed class TextLine
{
    /// <summary>Sprites travel through a text as private letters: the label's icon is this one, and its sprites follow.</summary>
    public const char Icon = '\uE000';

    /// <summary>The height of capitals, by whose middle a line is centred.</summary>
    public const float CapHeight = 0.69f;

    const char LastSprite = '\uE0FF';

    /// <summary>The headline face is narrow, so the letters of other fonts, and sprites, are set smaller beside it.</summary>
    const float BesideDisplay = 0.74f;

    const float SpriteSize = 1.12f, SpriteMargin = 0.1f, IconGap = 0.22f;

    /// <summary>Farsi hangs far below its baseline, and would look low in a button without this.</summary>
    const float FarsiLift = 0.06f;

    readonly Typeface[] chain;
    readonly float guestSize;

    public TextLine(string text, bool fromRight, Typeface[] chain, Face face)
    {
        (this.chain, guestSize) = (chain, face == Face.Display ? BesideDisplay : 1);
        foreach (Bidi.Stretch stretch in Bidi.Order(text, fromRight))
        {
            List<(Typeface? Typeface, string Letters)> runs = SplitByTypeface(text.Substring(stretch.Start, stretch.Length));
            if (stretch.FromRight) runs.Reverse();
            foreach ((Typeface? typeface, string letters) in runs)
                if (typeface is null) AddSprite(letters[0], text.Length > 1, fromRight);
                else AddLetters(typeface, letters, stretch.FromRight);
        }
    }

    public List<Glyph> Glyphs { get; } = [];
    public float Width { get; private set; }

    List<(Typeface?, string)> SplitByTypeface(string text)
    {
        List<(Typeface? Typeface, string Letters)> runs = [];
        for (int start = 0, end; start < text.Length; start = end)
        {
            Typeface? typeface = TypefaceOf(text[start], runs is [.., var last] ? last.Typeface : null);
            end = start + 1;
            while (typeface is not null && end < text.Length && TypefaceOf(text[end], typeface) == typeface) end++;
            runs.Add((typeface, text[start..end]));
        }
        return runs;
    }

    Typeface? TypefaceOf(char letter, Typeface? previous)
    {
        if (letter is >= Icon and <= LastSprite) return null;
        bool clings = char.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.SpaceSeparator;

        // A Farsi full stop must stand on the Farsi baseline.
        bool endsFarsi = char.IsPunctuation(letter) && previous != chain[0] && previous?.Has(letter) == true;
        if ((clings || endsFarsi) && previous is not null) return previous;
        foreach (Typeface typeface in chain)
            if (typeface.Has(letter)) return typeface;
        return chain[0];
    }

    void AddLetters(Typeface typeface, string letters, bool fromRight)
    {
        bool isGuest = typeface != chain[0];
        float size = isGuest ? guestSize : 1, lift = isGuest && fromRight ? FarsiLift + (1 - size) * CapHeight / 2 : 0;
        (var glyphs, float width) = typeface.Shape(letters, fromRight);
        foreach ((ushort id, Vector2 at) in glyphs)
            Glyphs.Add(new Glyph(typeface, id, new Vector2(Width, -lift) + at * size, size));
        Width += width * size;
    }

    void AddSprite(char letter, bool hasCompany, bool fromRight)
    {
        float size = SpriteSize * guestSize;
        float gap = letter == Icon && hasCompany ? IconGap : 0, margin = letter == Icon ? 0 : SpriteMargin;
        var middle = new Vector2(Width + (fromRight ? gap : 0) + margin + size / 2, -CapHeight / 2);
        Glyphs.Add(new Glyph(null, (ushort)(letter - Icon), middle, size));
        Width += size + gap + 2 * margin;
    }
}
