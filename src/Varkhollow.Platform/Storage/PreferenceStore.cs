namespace Varkhollow.Platform;

/// <summary>The player's saved values by key. One of the wrong type or out of range reads as its default.</summary>
public sealed class PreferenceStore(ISaveSlot slot)
{
    readonly Dictionary<string, Preference> values = new(slot.Read()), changes = [];
    bool isUrgent;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        NumberWithin(key, min, max) is { } number && double.IsInteger(number) ? (int)number : fallback;

    public float GetFloat(string key, float min = float.MinValue, float max = float.MaxValue) =>
        (float)(NumberWithin(key, min, max) ?? 0);

    public string GetString(string key) => values.GetValueOrDefault(key).Text ?? "";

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

    double? NumberWithin(string key, double min, double max) =>
        values.TryGetValue(key, out Preference value) && value.Text is null && value.Number >= min && value.Number <= max
            ? value.Number
            : null;

    void Set(string key, Preference value)
    {
        if (!values.TryGetValue(key, out Preference old) || old != value) changes[key] = values[key] = value;
    }
}
