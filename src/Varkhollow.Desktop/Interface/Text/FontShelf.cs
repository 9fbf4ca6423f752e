using SkiaSharp;

namespace Varkhollow.Desktop;

/// <summary>Finds the system's fonts by family.</summary>
sealed class FontShelf : IDisposable
{
    readonly Dictionary<(string Family, bool Bold), Typeface?> known = [];
    readonly Lazy<Typeface> lastResort = new(() => new Typeface(SKTypeface.Default));

    /// <summary>Those of a font's families that are installed, best first.</summary>
    public Typeface[] ChainOf(Font font, Face face)
    {
        string[] families = face == Face.Display ? font.Display : font.Text;
        Typeface[] chain = [.. families.Select(family => Find(family, bold: face != Face.Text)).OfType<Typeface>()];
        return chain.Length > 0 ? chain : [lastResort.Value];
    }

    public void Dispose()
    {
        foreach (Typeface? typeface in known.Values) typeface?.Dispose();
        if (lastResort.IsValueCreated) lastResort.Value.Dispose();
    }

    // MatchFamily says when a family is missing, where FromFamilyName would quietly give another.
    Typeface? Find(string family, bool bold)
    {
        if (known.TryGetValue((family, bold), out Typeface? typeface)) return typeface;
        SKTypeface? face = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return known[(family, bold)] = face is null ? null : new Typeface(face);
    }
}
