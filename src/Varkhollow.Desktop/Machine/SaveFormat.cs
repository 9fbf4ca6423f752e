using System.Text.Encodings.Web;
using System.Text.Json;

namespace Varkhollow.Desktop;

/// <summary>The preferences as one flat JSON object of numbers and texts.</summary>
static class SaveFormat
{
    /// <summary>Laid out for a person to read, with Farsi left as it is.</summary>
    public static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null when the text is not a JSON object. A value that is neither a number nor a text is kept as it was written.</summary>
    public static Dictionary<string, Preference>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            Dictionary<string, Preference> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                values[entry.Name] = Read(entry.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, Preference> values)
    {
        SortedDictionary<string, object> entries = new(StringComparer.Ordinal);
        foreach ((string key, Preference value) in values)
            entries[key] = value.Text ?? (value.Other is { } other ? JsonDocument.Parse(other).RootElement.Clone() : (object)value.Number);
        return JsonSerializer.SerializeToUtf8Bytes(entries, Readable);
    }

    static Preference Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => new Preference(Text: value.GetString()),
        JsonValueKind.Number when value.TryGetDouble(out double number) && double.IsFinite(number) => new Preference(number),
        _ => new Preference(Other: value.GetRawText()),
    };
}
