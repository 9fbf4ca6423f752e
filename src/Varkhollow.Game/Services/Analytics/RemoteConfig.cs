using System.Text.Json;

namespace Varkhollow.Game;

/// <summary>Values that can change without a new build, from a JSON object on a server.</summary>
public sealed class RemoteConfig(Dictionary<string, string> values)
{
    /// <summary>The value as text, which is empty when there is none.</summary>
    public string this[string key] => values.GetValueOrDefault(key, "");

    /// <summary>Null when the text is not a JSON object.</summary>
    public static RemoteConfig? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            Dictionary<string, string> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject()) values[entry.Name] = entry.Value.ToString();
            return new RemoteConfig(values);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
