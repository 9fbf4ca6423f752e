namespace Varkhollow.Playtest;

/// <summary>Chooses which way to step: toward where the bot wants to be, and never into teeth, fire or a wall.</summary>
sealed class Footwork
{
    const float Sight = 11, ComfortableGap = 3.4f, TouchingGap = 1.3f;

    /// <summary>Standing still, and the eight ways that four keys can go.</summary>
    static readonly Vector2[] Steps = [Vector2.Zero, .. Enumerable.Range(0, 8).Select(i => Turn.Yaw(45 * i).Forward().Flat())];

    /// <summary>The moments ahead at which a step is judged; the nearer, the more it counts.</summary>
    static readonly (float Seconds, float Weight)[] Outlook = [(0.2f, 1), (0.45f, 0.6f), (0.8f, 0.3f)];

    readonly List<(Vector2 Position, float Speed)> threats = [];
    Vector2 last;

    /// <summary>How many zombies were within sight at the last choice.</summary>
    public int Pressure => threats.Count;

    public Vector2 Choose(Vector2 player, Errand errand)
    {
        threats.Clear();
        foreach (var zombie in Entities.Query<Pose, AIComponent>())
            if (Vector2.Distance(zombie.First.Position.Flat(), player) < Sight)
                threats.Add((zombie.First.Position.Flat(), zombie.Second.FreezTime > 0 ? 0 : zombie.Second.CurrentMoveSpeed));

        float speed = Entities.OfPlayer<PlayerMoveSpeedComponent>().BoostedSpeed * 1.8f;
        return last = Steps.MinBy(step => Cost(player, step * speed, errand) - 0.15f * Vector2.Dot(step, last));
    }

    float Cost(Vector2 player, Vector2 velocity, Errand errand)
    {
        float cost = 0;
        Vector2 place = player;
        foreach ((float seconds, float weight) in Outlook)
        {
            Vector2 next = player + velocity * seconds;
            if (IsBlocked(place, next)) cost += 6 * weight;
            else place = next;
            cost += weight * (Teeth(place, seconds) + Hazards(place) + Cornering(place) + errand.Cost(place));
        }
        return cost;
    }

    float Teeth(Vector2 place, float seconds)
    {
        float danger = 0;
        foreach ((Vector2 position, float speed) in threats)
        {
            float gap = Vector2.Distance(position, place) - speed * seconds;
            if (gap < ComfortableGap) danger += (ComfortableGap - gap) * (ComfortableGap - gap) + (gap < TouchingGap ? 14 : 0);
        }
        return danger;
    }

    static float Hazards(Vector2 place)
    {
        float danger = 0;
        foreach (var area in Entities.Query<DamageAreaComponent, Pose>())
        {
            float radius = MathF.Max(area.First.size, area.First.MaxSize) / 2 + 1;
            danger += MathF.Max(0, radius - Vector2.Distance(area.Second.Position.Flat(), place)) * area.First.damage * 0.3f;
        }
        return danger;
    }

    /// <summary>The edge of the arena is where a player gets surrounded.</summary>
    static float Cornering(Vector2 place)
    {
        Vector2 beyond =
            Vector2.Max(Vector2.Abs(place) - Entities.OfLevel<LevelControllerComponent>().MapSize + new Vector2(7), Vector2.Zero);
        return 0.12f * beyond.LengthSquared();
    }

    static bool IsBlocked(Vector2 from, Vector2 to) => from != to && !Physics.Cast(
        new CapsuleCast(new Vector3(from.X, 0.3f, from.Y), Vector3.Zero, 0.35f, new Vector3(to.X - from.X, 0, to.Y - from.Y)),
        CollisionLayers.Wall).IsEmpty;
}
