/*
 * Starts level 1 with analytics kept in memory and compares the recorded events in order, leaving
 * design events out so that they may fall anywhere between the others.
 */
namespace Varkhollow.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Every_launch_opens_its_analytics_session_before_it_reports_a_level()
    {
        var analytics = new MemoryAnalytics();
        using var game = HeadlessGame.InLevel(1, setup: new() { Services = new() { Analytics = analytics } });

        Assert.Equal(
            [new(AnalyticsKind.Initialise, ""), new(AnalyticsKind.SessionStart, ""), new(AnalyticsKind.ProgressionStart, "Zone1 Level1")],
            analytics.Events.Where(happening => happening.Kind != AnalyticsKind.Design));
    }
}
