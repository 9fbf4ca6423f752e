namespace Varkhollow.Platform;

/// <summary>Where the preferences are kept between one run of the game and the next.</summary>
public interface ISaveSlot
{
    IReadOnlyDictionary<string, Preference> Read();

    /// <summary>Takes all that one frame changed, to be kept together or not at all. It must not make the caller wait.</summary>
    void Write(Dictionary<string, Preference> changes, bool isUrgent);

    /// <summary>Keeps a copy of the save as it was read, once, since one of its values could not be used.</summary>
    void KeepUnread()
    {
    }
}
