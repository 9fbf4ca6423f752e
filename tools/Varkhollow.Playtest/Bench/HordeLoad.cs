namespace Varkhollow.Playtest;

/// <summary>
/// What the measured frames asked of the game: how fast the horde really moved, how many bullets flew, and how many
/// worker threads shared the work. A time means little without them: a horde that has jammed round the player is cheaper
/// to step than one on the move.
/// </summary>
/// <param name="horde">How many zombies to make room for ahead, so that measuring allocates nothing.</param>
public sealed class HordeLoad(HeadlessGame game, int horde = 0)
{
    // A zombie that moves further than this in one step was put somewhere, and did not walk there.
    const float LongestStride = 1;

    readonly Dictionary<Entity, Vector3> before = new(horde * 2);
    HashSet<Entity> flying = new(256), stillFlying = new(256);
    double distance;
    long strides, shots, sharedJobs;
    int frames;

    World World => game.Engine.World;

    public void Begin()
    {
        (distance, strides, shots, frames, sharedJobs) = (0, 0, 0, 0, game.Engine.Workers.SharedJobs);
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

        // A bullet is made, with this component, in the step that fires it, and is still there when that step ends.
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
        game.Engine.Workers.SharedJobs > sharedJobs ? game.Engine.Workers.ThreadCount : 0;
}
