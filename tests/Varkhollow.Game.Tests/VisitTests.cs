namespace Varkhollow.Game.Tests;

/// <summary>The managed heap is the whole process's, so what counts it runs with nothing beside it.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

[Collection(nameof(Alone))]
public class VisitTests
{
    [Fact]
    public void Two_hundred_level_starts_leave_nothing_behind_once_each_level_has_been_played()
    {
        using HeadlessGame game = HeadlessGame.InMenu();
        (Holdings warm, Holdings last) = new Visitor(game, looksPerFight: 5).Tour(times: 200);

        // Other tests have run in this process, and what the system lends it is theirs as much as this game's.
        string[] leaks = [.. last.LeakedSince(warm).Except([nameof(Holdings.resident_mb)])];
        Assert.True(leaks.Length == 0, $"{string.Join(", ", leaks)} grew from {warm} to {last}");
    }

    [Fact]
    public void Models_kept_on_the_card_beyond_the_warm_count_and_a_boss_or_two_are_a_leak()
    {
        var warm = new Holdings(40_000, 330, 61, 698, 10, 129, 0, models: 9, "", "");

        Assert.Empty((warm with { models = 11 }).LeakedSince(warm));
        Assert.Equal(["models"], (warm with { models = 12 }).LeakedSince(warm));
    }
}
