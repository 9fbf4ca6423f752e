using System.Globalization;

namespace Varkhollow.Platform;

/// <summary>
/// The player's saved values by key. One of the wrong type or out of range reads as its default, and says so once.
/// </summary>
public sealed class PreferenceStore(ISaveSlot slot)
{
    readonly Dictionary<string, Preference> values = new(slot.Read()), changes = [];
    readonly HashSet<string> unread = [];
    bool isUrgent;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <param name="fallbackMeans">What the fallback stands for, where it is a mark and not a value to show.</param>
    public int GetInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue, string? fallbackMeans = null)
    {
        if (!values.TryGetValue(key, out Preference value)) return fallback;
        if (value is { Text: null, Other: null } && double.IsInteger(value.Number) && value.Number >= min && value.Number <= max)
            return (int)value.Number;
        return Unreadable(key, Within("a whole number", min, max, int.MinValue, int.MaxValue), fallback, fallbackMeans);
    }

    public float GetFloat(string key, float min = float.MinValue, float max = float.MaxValue)
    {
        if (!values.TryGetValue(key, out Preference value)) return 0;
        if (value is { Text: null, Other: null } && value.Number >= min && value.Number <= max) return (float)value.Number;
        return Unreadable(key, Within("a number", min, max, float.MinValue, float.MaxValue), 0f);
    }

    public string GetString(string key)
    {
        if (!values.TryGetValue(key, out Preference value)) return "";
        return value.Text ?? Unreadable(key, "a text", "");
    }

    /// <summary>
    /// Names a saved value that cannot be used, and what it reads as instead, once for each key. The save keeps a copy of
    /// itself as it was, so that whoever edited it loses nothing.
    /// </summary>
    public T Unreadable<T>(string key, string wanted, T becomes, string? becomesMeans = null)
    {
        if (unread.Add(key))
        {
            string became = becomesMeans ?? becomes switch
            {
                "" => "empty",
                null => "none",
                IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
                _ => $"{becomes}",
            };
            Log.Warning($"The saved {key} is {values.GetValueOrDefault(key)}, which is not {wanted}, so it reads as {became}.");
            slot.KeepUnread();
        }
        return becomes;
    }

    public void SetInt(string key, int value) => Set(key, new Preference(value));
    public void SetFloat(string key, float value) => Set(key, new Preference(value));
    public void SetString(string key, string value) => Set(key, new Preference(Text: value));

    /// <summary>Asks for this frame's changes to be written as soon as the frame ends.</summary>
    public void Flush() => isUrgent = true;

    /// <summary>Runs between frames only, so that a save never holds half of a purchase.</summary>
    internal void HandOver()
    {
        if (changes.Count > 0) slot.Write(changes, isUrgent);
        changes.Clear();
        isUrgent = false;
    }

    static string Within(string kind, double min, double max, double least, double most) => (min, max) switch
    {
        _ when min == least && max == most => kind,
        _ when max == most => FormattableString.Invariant($"{kind} of at least {min}"),
        _ => FormattableString.Invariant($"{kind} from {min} to {max}"),
    };

    void Set(string key, Preference value)
    {
        if (!values.TryGetValue(key, out Preference old) || old != value) changes[key] = values[key] = value;
    }
}
