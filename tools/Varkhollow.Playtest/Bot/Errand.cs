/*
 * Turns a Sight into one goal for the bot's feet. Next asks for each kind of target in order of
 * priority and takes the first that is not null; Prey comes last and always gives one. Footwork
 * adds Cost to the price of each step it weighs, so a higher Urgency outweighs more danger.
 */
namespace Varkhollow.Playtest;

/// <summary>Where the bot wants to be: anywhere within <paramref name="Slack"/> of a place, and how badly.</summary>
readonly record struct Errand(Vector2 Place, float Slack, float Urgency)
{
    /// <summary>
    /// Free within Slack, then Urgency per unit beyond it: a bomb 5.5 away costs 2 * (5.5 - 3.5) =
    /// 4.
    /// </summary>
    public float Cost(Vector2 at) => Urgency * MathF.Max(0, Vector2.Distance(at, Place) - Slack);

    /// <summary>What a sensible player would go for next, judging by what the screen and its signs show.</summary>
    public static Errand Next(Sight sight) =>
        Bomb(sight) ?? Supplies(sight) ?? Boss(sight) ?? Hostage(sight) ?? Gem(sight) ?? Prey(sight);

    /// <summary>A bomb's sign shows until it is armed, and then the remote's shows.</summary>
    static Errand? Bomb(Sight sight)
    {
        if (sight.Sign(PlayerWorldItemType.Remote) is { } remote) return new(remote, 0, 2.2f);
        return sight.Sign(PlayerWorldItemType.Bomb) is { } bomb ? new(bomb, 3.5f, 2) : null;
    }

    static Errand? Supplies(Sight sight)
    {
        if (sight.Sign(PlayerWorldItemType.DropBox) is not { } place) return null;

        bool isHurt = sight.Health <= 60;
        bool isFree = sight.Sign(PlayerWorldItemType.ResueItem) is null;
        // A null count, when no label shows one, compares as false and so does not pass for short.
        bool isShort = sight.BigMagazines <= 1;
        bool isNear = Vector2.Distance(place, sight.Hero) < 10;
        return isHurt || (isShort && isFree) || isNear ? new(place, 0, isHurt ? 2 : 1.3f) : null;
    }

    static Errand? Boss(Sight sight) => sight.Sign(PlayerWorldItemType.boss) is { } boss ? new(boss, 5.5f, 1.6f) : null;

    static Errand? Hostage(Sight sight)
    {
        if (sight.Sign(PlayerWorldItemType.ResueItem) is not { } hostage) return null;

        if (Nearest(sight.Zombies.Select(zombie => zombie.Position), hostage, within: 7) is { } attacker)
            return new(attacker, 4, 2);
        return Nearest(sight.Gems, hostage, within: 11) is { } gem ? new(gem, 2, 1) : new(hostage, 3, 1.2f);
    }

    static Errand? Gem(Sight sight) => Nearest(sight.Gems, sight.Hero, within: 16) is { } gem ? new(gem, 2, 1) : null;

    /// <summary>
    /// With no zombie within 30 the goal is to be within 8 of the origin, about which Footwork
    /// measures the arena.
    /// </summary>
    static Errand Prey(Sight sight) =>
        Nearest(sight.Zombies.Select(zombie => zombie.Position), sight.Hero, within: 30) is { } zombie
            ? new(zombie, 6.5f, 0.6f)
            : new(default, 8, 0.6f);

    /// <summary>
    /// The limit shrinks to each closer place found, so the nearest wins, the first of them on a
    /// tie; null means that none was strictly within.
    /// </summary>
    static Vector2? Nearest(IEnumerable<Vector2> places, Vector2 to, float within)
    {
        Vector2? nearest = null;
        foreach (Vector2 place in places)
            if (Vector2.Distance(place, to) is var distance && distance < within) (nearest, within) = (place, distance);
        return nearest;
    }
}
