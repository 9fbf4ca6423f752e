using System.Text.Json.Nodes;

namespace Varkhollow.Desktop;

/// <summary>Analytics that stay on the machine: one JSON object a line.</summary>
public sealed class AnalyticsFile(string path, long limit = 1 << 20) : IAnalytics
{
    readonly RollingFile file = new(path, limit);

    public void Record(AnalyticsEvent happening) => file.TryAppend(new JsonObject
    {
        ["time"] = DateTime.UtcNow,
        ["kind"] = happening.Kind.ToString(),
        ["name"] = happening.Name,
    }.ToJsonString());
}
