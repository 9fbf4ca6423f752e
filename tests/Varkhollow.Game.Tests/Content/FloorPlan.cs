/*
 * Loads one level into a game of its own and answers questions about its ground: which points are
 * clear, which lie in the arena and which can be reached on foot. The constructor creates the
 * level's objects, steps the game once and then takes the walls' boxes, so Walls does not follow
 * later changes to the scene.
 */
namespace Varkhollow.Game.Tests;

/// <summary>A level's walls and marks, seen from above.</summary>
sealed class FloorPlan : IDisposable
{
    const float BodyRadius = 0.5f;

    readonly HeadlessGame game = HeadlessGame.InMenu();

    public FloorPlan(int number)
    {
        Level = Assets.Load<Template<LevelControllerAuthoring>>($"Levels/Level{number:00}").Authored;
        foreach (levelObject placed in Level.levelObjects) placed.gameObject!.Create();
        game.Step();
        Walls = [.. Stage.All<Wall>().Select(wall => wall.Box)];
    }

    public LevelControllerAuthoring Level { get; }
    public LevelContoller Companion => Level.levelContollerPrefab!.Authored;
    public UprightBox[] Walls { get; }
    public Vector2 Start => Level.PlayerStartPosition.Position.Flat();

    /// <summary>Every whole-numbered point at which a zombie may appear.</summary>
    public IEnumerable<Vector2> Arena =>
        from x in Enumerable.Range(-(int)Level.MapSize.X, 2 * (int)Level.MapSize.X + 1)
        from z in Enumerable.Range(-(int)Level.MapSize.Y, 2 * (int)Level.MapSize.Y + 1)
        select new Vector2(x, z);

    /// <summary>
    /// PushOut gives back the same point when nothing overlaps, so any change means contact.
    /// </summary>
    public static bool Touches(UprightBox wall, Vector2 point, float radius) => wall.PushOut(point, radius) != point;

    public bool IsClear(Vector2 point, float radius = BodyRadius) => !Walls.Any(wall => Touches(wall, point, radius));

    /// <summary>
    /// MapSize holds half the extent: a size of 30 covers -30 to 30, edges included.
    /// </summary>
    public bool IsInArena(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point), Level.MapSize);

    /// <summary>The whole-numbered points that can be walked to from the start, nearest first.</summary>
    public IEnumerable<Vector2> Walk()
    {
        // Rounded so that steps of one stay on the whole-numbered points that Arena lists.
        HashSet<Vector2> seen = [Vector2.Round(Start)];
        var waiting = new Queue<Vector2>(seen);
        while (waiting.TryDequeue(out Vector2 point))
        {
            yield return point;
            // A blocked point is also marked as seen, so it is tested once. Nothing here bounds
            // the walk: where the walls leave a gap it goes on until the caller stops.
            foreach (Vector2 step in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
                if (seen.Add(point + step) && IsClear(point + step)) waiting.Enqueue(point + step);
        }
    }

    public void Dispose() => game.Dispose();
}
