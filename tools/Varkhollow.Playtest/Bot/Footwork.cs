namespace Varkhollow.Playtest;

/// <summary>Chooses which way to step: toward where the bot wants to be, and never into teeth, fire or a wall.</summary>
sealed class Footwork
{
    const float Watched = 11, ComfortableGap = 3.4f, TouchingGap = 1.3f, HazardDread = 2.5f;

    /// <summary>Standing still, and the eight ways that four keys can go.</summary>
    static readonly Vector2[] Steps = [Vector2.Zero, .. Enumerable.Range(0, 8).Select(i => Turn.Yaw(45 * i).Forward().Flat())];

    /// <summary>The moments ahead at which a step is judged; the nearer, the more it counts.</summary>
    static readonly (float Seconds, float Weight)[] Outlook = [(0.2f, 1), (0.45f, 0.6f), (0.8f, 0.3f)];

    readonly List<(Vector2 Position, float Speed)> threats = [];
    Vector2 last;

    /// <summary>How many zombies were near enough to watch at the last choice.</summary>
    public int Pressure => threats.Count;

    public Vector2 Choose(Sight sight, Errand errand)
    {
        threats.Clear();
        foreach (SeenZombie zombie in sight.Zombies)
            if (Vector2.Distance(zombie.Position, sight.Hero) < Watched)
                threats.Add((zombie.Position, zombie.IsFrozen ? 0 : zombie.Speed));

        return last = Steps.MinBy(step => Cost(sight, step * sight.HeroSpeed, errand) - 0.15f * Vector2.Dot(step, last));
    }

    float Cost(Sight sight, Vector2 velocity, Errand errand)
    {
        float cost = 0;
        Vector2 place = sight.Hero;
        foreach ((float seconds, float weight) in Outlook)
        {
            Vector2 next = sight.Hero + velocity * seconds;
            if (sight.IsWalled(place, next)) cost += 6 * weight;
            else place = next;
            cost += weight * (Teeth(place, seconds) + Hazards(sight, place) + Cornering(sight, place) + errand.Cost(place));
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

    /// <summary>Any fire or acid hurts; a player cannot tell by looking how much.</summary>
    static float Hazards(Sight sight, Vector2 place)
    {
        float danger = 0;
        foreach (SeenHazard hazard in sight.Hazards)
            danger += MathF.Max(0, hazard.Radius + 1 - Vector2.Distance(hazard.Position, place)) * HazardDread;
        return danger;
    }

    /// <summary>The edge of the arena is where a player gets surrounded.</summary>
    static float Cornering(Sight sight, Vector2 place)
    {
        Vector2 beyond = Vector2.Max(Vector2.Abs(place) - sight.Arena + new Vector2(7), Vector2.Zero);
        return 0.12f * beyond.LengthSquared();
    }
}
