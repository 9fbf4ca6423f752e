using System.Globalization;

namespace Varkhollow.Desktop;

/// <summary>
/// Orders a line that mixes Farsi with Latin and digits, by the Unicode bidirectional algorithm without its explicit
/// embeddings, which the game's texts never hold. The letters and numbers in the comments name that algorithm's rules.
/// </summary>
static class Bidi
{
    enum Kind { Left, Right, Digit, ArabicDigit, Sign, Unit, Separator, Mark, Neutral }

    /// <summary>Whether a text has any Farsi in it, and so reads from the right even when it begins with a Latin name.</summary>
    public static bool ReadsFromRight(string text) => text.Any(letter => KindOf(letter) == Kind.Right);

    /// <summary>The line's stretches of one direction, in the order in which they stand from left to right.</summary>
    public static List<Stretch> Order(string line, bool fromRight)
    {
        int[] levels = Levels(line, fromRight);
        List<Stretch> stretches = [];
        for (int start = 0, end; start < line.Length; start = end)
        {
            for (end = start; end < line.Length && levels[end] == levels[start];) end++;
            stretches.Add(new Stretch(start, end - start, levels[start]));
        }

        for (int level = 2; level > 0; level--)
            for (int start = 0, end; start < stretches.Count; start = end + 1)
            {
                for (end = start; end < stretches.Count && stretches[end].Level >= level;) end++;
                stretches.Reverse(start, end - start);
            }
        return stretches;
    }

    static int[] Levels(string line, bool fromRight)
    {
        Kind paragraph = fromRight ? Kind.Right : Kind.Left;
        Kind[] kinds = [.. line.Select(KindOf)];
        ResolveNumbers(kinds, paragraph);
        ResolveBrackets(line, kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        return [.. kinds.Select(kind => kind == Kind.Right ? 1 : kind == Kind.Left && !fromRight ? 0 : 2)];
    }

    // W1 to W7.
    static void ResolveNumbers(Kind[] kinds, Kind paragraph)
    {
        for (int i = 0; i < kinds.Length; i++)
            if (kinds[i] == Kind.Mark) kinds[i] = i > 0 ? kinds[i - 1] : paragraph;
            else if (kinds[i] == Kind.Digit && LetterBefore(kinds, i) == Kind.Right) kinds[i] = Kind.ArabicDigit;

        for (int i = 1; i < kinds.Length - 1; i++)
            if (kinds[i - 1] == kinds[i + 1] && JoinsDigits(kinds[i], kinds[i + 1])) kinds[i] = kinds[i + 1];

        for (int i = 1; i < kinds.Length; i++)
            if (kinds[i] == Kind.Unit && kinds[i - 1] == Kind.Digit) kinds[i] = Kind.Digit;
        for (int i = kinds.Length - 2; i >= 0; i--)
            if (kinds[i] == Kind.Unit && kinds[i + 1] == Kind.Digit) kinds[i] = Kind.Digit;

        for (int i = 0; i < kinds.Length; i++)
            if (kinds[i] == Kind.Digit && (LetterBefore(kinds, i) ?? paragraph) == Kind.Left) kinds[i] = Kind.Left;
    }

    // N0, for round brackets that do not nest.
    static void ResolveBrackets(string line, Kind[] kinds, Kind paragraph)
    {
        for (int open = -1, close = 0; close < line.Length; close++)
        {
            if (line[close] == '(') open = close;
            if (line[close] != ')' || open < 0) continue;

            Kind[] inside = [.. kinds[open..close].Select(Leaning).OfType<Kind>()];
            Kind leaning = inside.Contains(paragraph) ? paragraph : NearestLeaning(kinds, open, -1) ?? paragraph;
            if (inside.Length > 0) kinds[open] = kinds[close] = leaning;
            open = -1;
        }
    }

    // N1 and N2.
    static void ResolveNeutrals(Kind[] kinds, Kind paragraph)
    {
        for (int i = 0; i < kinds.Length; i++)
        {
            if (Leaning(kinds[i]) is not null) continue;
            Kind before = NearestLeaning(kinds, i, -1) ?? paragraph, after = NearestLeaning(kinds, i, 1) ?? paragraph;
            kinds[i] = before == after ? before : paragraph;
        }
    }

    static bool JoinsDigits(Kind between, Kind digits) =>
        (between, digits) is (Kind.Sign or Kind.Separator, Kind.Digit) or (Kind.Separator, Kind.ArabicDigit);

    static Kind? LetterBefore(Kind[] kinds, int index) =>
        kinds.AsSpan(0, index).ToArray().Cast<Kind?>().LastOrDefault(kind => kind is Kind.Left or Kind.Right);

    static Kind? NearestLeaning(Kind[] kinds, int from, int step)
    {
        for (int i = from + step; i >= 0 && i < kinds.Length; i += step)
            if (Leaning(kinds[i]) is { } leaning) return leaning;
        return null;
    }

    static Kind? Leaning(Kind kind) =>
        kind switch { Kind.Left => Kind.Left, Kind.Right or Kind.Digit or Kind.ArabicDigit => Kind.Right, _ => null };

    static Kind KindOf(char letter) => letter switch
    {
        >= '0' and <= '9' or >= '۰' and <= '۹' => Kind.Digit,
        >= '٠' and <= '٩' or '٫' or '٬' => Kind.ArabicDigit,
        '+' or '-' => Kind.Sign,
        '%' or '#' or '$' or '٪' => Kind.Unit,
        '.' or ',' or ':' or '/' or '،' => Kind.Separator,
        _ when char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => Kind.Mark,
        >= '\u0600' and <= '\u06FF' => Kind.Right,
        _ => char.IsLetter(letter) ? Kind.Left : Kind.Neutral,
    };

    /// <summary>Letters that follow one another in one direction.</summary>
    public readonly record struct Stretch(int Start, int Length, int Level)
    {
        public bool FromRight => Level % 2 == 1;
    }
}
