namespace Varkhollow.Platform;

/// <summary>Saved values that last as long as this object. A second game on it is a restart of the first.</summary>
public sealed class MemorySlot : ISaveSlot
{
    public Dictionary<string, Preference> Values { get; } = [];

    public IReadOnlyDictionary<string, Preference> Read() => Values;

    public void Write(Dictionary<string, Preference> changes, bool isUrgent)
    {
        foreach ((string key, Preference value) in changes) Values[key] = value;
    }
}
