namespace Varkhollow.Platform;

/// <summary>Takes note of what players do. It never answers and never fails.</summary>
public interface IAnalytics
{
    void Record(AnalyticsEvent happening);
}

public enum AnalyticsKind { Initialise, SessionStart, ProgressionStart, ProgressionComplete, ProgressionFail, Design }

public sealed record AnalyticsEvent(AnalyticsKind Kind, string Name = "");

/// <summary>Keeps the events for a test to read.</summary>
public sealed class MemoryAnalytics : IAnalytics
{
    public List<AnalyticsEvent> Events { get; } = [];

    public void Record(AnalyticsEvent happening) => Events.Add(happening);
}
