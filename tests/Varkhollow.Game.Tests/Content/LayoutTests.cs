/*
 * Checks the ground of the twelve levels through FloorPlan: the opening run, the reach of a
 * walking player, the obstacles in the arena and the marks of the mission. Points are tested on a
 * grid of whole numbers, and each test builds its own plan.
 */
namespace Varkhollow.Game.Tests;

public class LayoutTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 12)];

    [Theory, MemberData(nameof(Levels))]
    public void The_opening_run_meets_no_wall_however_the_player_steers(int number)
    {
        using var plan = new FloorPlan(number);
        int sway = (int)plan.Level.ThirdPersonMoveLeftRightLimited;

        // Runs from the start to 10 inside the arena's edge on the -X side: with a size of 30,
        // until X passes -20. Every sideways offset within the steering limit is tried.
        for (Vector2 along = plan.Start; along.X <= 10 - plan.Level.MapSize.X; along.X++)
            for (int aside = -sway; aside <= sway; aside++)
                Assert.True(plan.IsClear(along + new Vector2(0, aside)), $"Blocked {aside} to the side of {along}");
    }

    [Theory, MemberData(nameof(Levels))]
    public void The_player_can_walk_all_over_the_arena_but_not_out_of_town(int number)
    {
        const float StreetLength = 42;
        using var plan = new FloorPlan(number);
        Vector2 size = plan.Level.MapSize;
        HashSet<Vector2> reached = [];

        foreach (Vector2 point in plan.Walk())
        {
            // The street leads in from the -X side. The assertion below also ends the walk when
            // there is a hole in the walls, for Walk would otherwise never finish.
            bool isInStreet = point.X < 0 && point.X > -size.X - StreetLength && MathF.Abs(point.Y) < 7;
            Assert.True(isInStreet || plan.IsInArena(point), $"Escaped to {point}");
            reached.Add(point);
        }

        // Catches pockets: clear ground that is cut off from the start.
        Assert.DoesNotContain(plan.Arena, point => plan.IsClear(point) && !reached.Contains(point));
        // The average is the share of all arena points that were reached, counting those under
        // obstacles as missed, so obstacles may take up at most 15 percent.
        Assert.InRange(plan.Arena.Average(point => reached.Contains(point) ? 1.0 : 0), 0.85, 1);
    }

    [Theory, MemberData(nameof(Levels))]
    public void Obstacles_are_short_and_far_enough_apart_for_the_horde_to_flow_round(int number)
    {
        using var plan = new FloorPlan(number);
        UprightBox[] obstacles = [.. plan.Walls.Where(wall => plan.IsInArena(wall.Centre.Flat()))];

        Assert.DoesNotContain(obstacles, wall => MathF.Max(wall.HalfSize.X, wall.HalfSize.Z) > 3.1f);
        // Leaves a way at least 3 wide between an obstacle and the arena's edge.
        Assert.DoesNotContain(obstacles, wall => !plan.IsInArena(Vector2.Abs(wall.Centre.Flat()) + wall.Reach + new Vector2(3)));
        // A point within 2 of two obstacles at once stands in a gap too narrow for the horde.
        Assert.DoesNotContain(plan.Arena, point => obstacles.Count(wall => FloorPlan.Touches(wall, point, 2)) > 1);
    }

    [Theory, MemberData(nameof(Levels))]
    public void Whatever_the_mission_puts_down_lands_in_the_open(int number)
    {
        using var plan = new FloorPlan(number);
        var (drops, bombs) = (plan.Companion.dropItems!.positionList, plan.Companion.dropBomb);
        // Marks that a level does not have are null here, and OfType drops them below.
        SceneObject?[] marks =
            [plan.Level.Target, plan.Level.bossPrefabInfo.BossPostition, bombs.remotePosition, .. bombs.positionList, .. drops];

        Assert.All(marks.OfType<SceneObject>().Select(mark => mark.Position.Flat()), spot =>
            Assert.True(
                spot.X != 0 && spot.Y != 0 && plan.IsInArena(spot) && plan.IsClear(spot, radius: 2), $"No room at {spot}"));
        // Wherever the player stands, some drop must be more than 20 away. An empty list fails as
        // well, since All holds for no items.
        Assert.DoesNotContain(plan.Arena, player => drops.All(drop => Vector2.Distance(drop.Position.Flat(), player) <= 20));
    }
}
