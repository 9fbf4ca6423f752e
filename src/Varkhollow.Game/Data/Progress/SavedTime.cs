using System.Globalization;

namespace Varkhollow.Game;

/// <summary>A date and time among the preferences, written in a form that does not depend on the device's date format.</summary>
public sealed class SavedTime(string key)
{
    const string RoundTrip = "O";

    string text = "";
    DateTime? parsed;

    /// <summary>Null when there is none, or it cannot be read.</summary>
    public DateTime? Value
    {
        get
        {
            string saved = Preferences.GetString(key);
            if (saved != text) (text, parsed) = (saved, Parse(saved));
            return parsed;
        }
    }

    public void Save(DateTime time)
    {
        Preferences.SetString(key, time.ToString(RoundTrip, CultureInfo.InvariantCulture));
        Preferences.Flush();
    }

    DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime time)
        || DateTime.TryParse(text, Device.Culture, out time) ? time
        : text.Length == 0 ? null
        : Preferences.Unreadable(key, "a date and time", (DateTime?)null);
}
