namespace Varkhollow.Playtest;

/// <summary>
/// What the measured frames asked of the game: how fast the horde really moved, how many bullets flew, and how many
/// worker threads shared the work. A time means little without them: a horde that has jammed round the player is cheaper
/// to step than one on the move.
/// </summary>
sealed class HordeLoad(HordeScene scene)
{
    // A zombie that moves further than this in one step was put somewhere, and did not walk there.
    const float LongestStride = 1;

    readonly Dictionary<Entity, Vector3> before = new(scene.Size * 2);
    HashSet<Entity> flying = [], stillFlying = [];
    double distance;
    long strides, shots, sharedJobs;
    int frames;

    World World => scene.Game.Engine.World;

    public void Begin()
    {
        (distance, strides, shots, frames, sharedJobs) = (0, 0, 0, 0, scene.Game.Engine.Workers.SharedJobs);
        flying.Clear();
        foreach (var row in World.Query<PreviousPositionComponent>()) flying.Add(row.Entity);
    }

    /// <summary>Called before each measured step.</summary>
    public void BeforeStep()
    {
        before.Clear();
        foreach (var row in World.Query<AIComponent, Pose>()) before[row.Entity] = row.Second.Position;
    }

    /// <summary>Called after each measured step.</summary>
    public void AfterStep()
    {
        frames++;
        foreach (var row in World.Query<AIComponent, Pose>())
            if (before.TryGetValue(row.Entity, out Vector3 was) &&
                Vector2.Distance(was.Flat(), row.Second.Position.Flat()) is var stride and <= LongestStride)
                (distance, strides) = (distance + stride, strides + 1);

        // Every bullet is made in the step that fires it, and lives into the next, where it may hit.
        stillFlying.Clear();
        foreach (var row in World.Query<PreviousPositionComponent>())
            if (stillFlying.Add(row.Entity) && !flying.Contains(row.Entity)) shots++;
        (flying, stillFlying) = (stillFlying, flying);
    }

    /// <summary>
    /// The mean speed of a zombie from one step to the next, in units a second. Above a walking pace it means that a
    /// squeezed crowd jostles.
    /// </summary>
    public double CrowdSpeed => strides == 0 ? 0 : distance / strides / FrameClock.Step;

    public double ShotsPerFrame => frames == 0 ? 0 : (double)shots / frames;

    /// <summary>The threads that shared the work of the measured frames, besides the main one.</summary>
    public int WorkerThreads =>
        scene.Game.Engine.Workers.SharedJobs > sharedJobs ? scene.Game.Engine.Workers.ThreadCount : 0;
}
