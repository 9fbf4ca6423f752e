/*
 * Resolves a colour name through one table of hex codes, which Color.Parse then turns into a
 * colour; an unlisted name gives null instead of an exception.
 */
namespace Varkhollow.Platform;

/// <summary>The interface's colours, which content may write by name: <c>ink</c>, or <c>ink/80</c> for 80% opaque.</summary>
public static class Palette
{
    /// <summary>
    /// Must stay above Text and Muted: static initialisers run in textual order, and parsing a name
    /// there needs this table filled.
    /// </summary>
    static readonly Dictionary<string, string> Codes = new()
    {
        ["ink"] = "120B24",
        ["panel"] = "1E1438",
        ["raised"] = "2E2154",
        ["line"] = "4A3A7C",
        ["text"] = "FFF7FC",
        ["muted"] = "B9ACDC",
        ["live"] = "FF2E63",
        ["gems"] = "35E0FF",
        ["coins"] = "FFC53D",
        ["followers"] = "9B6BFF",
        ["experience"] = "7CE85A",
        ["white"] = "FFFFFF",
        ["black"] = "000000",
        ["clear"] = "00000000",
    };

    public static Color Text { get; } = Color.Parse("text");
    public static Color Muted { get; } = Color.Parse("muted");

    internal static Color? Find(string text)
    {
        string[] parts = text.Split('/', 2);
        if (!Codes.TryGetValue(parts[0], out string? code)) return null;
        // The percentage replaces the code's own alpha and does not multiply it: "ink/80" gives
        // 0.8, and "clear/50" a half-opaque black. A suffix that is not a whole number from 0 to
        // 255 throws.
        return parts.Length == 1 ? Color.Parse(code) : Color.Parse(code) with { A = byte.Parse(parts[1]) / 100f };
    }
}
