using System.Globalization;

namespace Varkhollow.Platform;

/// <summary>One saved value: a text when it has one, and otherwise a number.</summary>
/// <param name="Other">A value of any other kind, as the save wrote it: kept, since no key is ever lost, but never read.</param>
public readonly record struct Preference(double Number = 0, string? Text = null, string? Other = null)
{
    /// <summary>How a player who edited the save would recognise the value.</summary>
    public override string ToString()
    {
        string shown = Other ?? (Text is null ? Number.ToString("R", CultureInfo.InvariantCulture) : $"\"{Text}\"");
        return shown.Length > 40 ? shown[..40] + "…" : shown;
    }
}
