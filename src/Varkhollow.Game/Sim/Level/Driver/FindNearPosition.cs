namespace Varkhollow.Game;

/// <summary>
/// Picks the zombie nearest the player for the main gun, and the nearest that stands apart from it for the second gun, so
/// that the two guns do not shoot the same one. The drone joins the second gun.
/// </summary>
sealed class FindNearPosition : IRangeJob
{
    const float ApartFromMain = 1.5f;

    readonly List<(float Distance, Vector3 Position)> inRange = [];
    float[] ClosestDistances = [];
    Table zombies = null!;
    Vector3 PlayerPosition;

    /// <summary>
    /// The aim points of the main gun, the second gun and the drone. One that finds no zombie is the zero vector.
    /// </summary>
    public (Vector3 Main, Vector3 Second, Vector3 Drone) Find(
        Query<Row<Pose, AIFlagComponent>> live, Vector3 player, float maxDistance)
    {
        PlayerPosition = player;
        inRange.Clear();
        foreach (Table table in live.Tables)
        {
            if (ClosestDistances.Length < table.Count) ClosestDistances = new float[table.Count * 2];
            zombies = table;
            Workers.Run(this, table.Count);
            for (int i = 0; i < table.Count; i++)
                if (ClosestDistances[i] <= maxDistance) inRange.Add((ClosestDistances[i], table.Column<Pose>()[i].Position));
        }

        Vector3 main = Nearest(null), second = Nearest(main);
        return (main, second, second);
    }

    void IRangeJob.Run(int start, int end)
    {
        Span<Pose> Transforms = zombies.Column<Pose>();
        Span<AIFlagComponent> Flags = zombies.Column<AIFlagComponent>();
        for (int i = start; i < end; i++) Execute(i, Transforms[i].Position, Flags[i]);
    }

    void Execute(int index, Vector3 position, AIFlagComponent flag) =>
        ClosestDistances[index] = flag.IsNew ? Vector3.Distance(position, PlayerPosition) : float.MaxValue;

    Vector3 Nearest(Vector3? main)
    {
        (float Distance, Vector3 Position) best = (float.MaxValue, Vector3.Zero);
        foreach (var zombie in inRange)
        {
            if (zombie.Distance >= best.Distance) continue;
            if (main is { } first && Vector3.Distance(zombie.Position, first) <= ApartFromMain) continue;
            best = zombie;
        }
        return best.Position;
    }
}
