namespace Varkhollow.Playtest;

/// <summary>Where the bot wants to be: anywhere within <paramref name="Slack"/> of a place, and how badly.</summary>
readonly record struct Errand(Vector2 Place, float Slack, float Urgency)
{
    public float Cost(Vector2 at) => Urgency * MathF.Max(0, Vector2.Distance(at, Place) - Slack);

    /// <summary>What a sensible player would go for next, judging by what the screen and its signs show.</summary>
    public static Errand Next(Vector2 player) => Bomb() ?? Supplies(player) ?? Boss() ?? Hostage() ?? Gem(player) ?? Prey(player);

    static Errand? Bomb()
    {
        if (Stage.All<BombRemoteController>() is [var remote, ..]) return new(remote.Owner.Position.Flat(), 0, 2.2f);
        if (Stage.All<DropBombController>() is [{ isActive: false } bomb, ..]) return new(bomb.Owner.Position.Flat(), 3.5f, 2);
        return null;
    }

    static Errand? Supplies(Vector2 player)
    {
        if (Stage.All<AmmoBoxController>() is not [var box, ..]) return null;

        Vector2 place = box.Owner.Position.Flat();
        bool isHurt = PlayerManager.instance.health.health <= 60;
        bool isFree = Entities.OfLevel<LevelControllerComponent>().levelMissiom != LevelMissiom.Resue;
        bool isShort = Entities.Gun(GunCategory.BigGun).MaxMagazineCount <= 1;
        return isHurt || (isShort && isFree) || Vector2.Distance(place, player) < 10 ? new(place, 0, isHurt ? 2 : 1.3f) : null;
    }

    static Errand? Boss() =>
        Entities.Single<Summoner>() is { IsNull: false } boss ? new(Entities.PositionOf(boss).Flat(), 5.5f, 1.6f) : null;

    static Errand? Hostage()
    {
        LevelControllerComponent level = Entities.OfLevel<LevelControllerComponent>();
        if (level.levelMissiom != LevelMissiom.Resue) return null;

        Vector2 hostage = level.CurrentTargetPosition.Flat();
        if (Nearest<AIComponent>(hostage, within: 7) is { } attacker) return new(attacker, 4, 2);
        return Nearest<gemRewardComponent>(hostage, within: 11) is { } gem ? new(gem, 2, 1) : new(hostage, 3, 1.2f);
    }

    static Errand? Gem(Vector2 player) => Nearest<gemRewardComponent>(player, within: 16) is { } gem ? new(gem, 2, 1) : null;

    static Errand Prey(Vector2 player) =>
        Nearest<AIComponent>(player, within: 30) is { } zombie ? new(zombie, 6.5f, 0.6f) : new(default, 8, 0.6f);

    static Vector2? Nearest<T>(Vector2 to, float within)
    {
        Vector2? nearest = null;
        foreach (var row in Entities.Query<Pose>().With<T>())
            if (Vector2.Distance(row.First.Position.Flat(), to) is var distance && distance < within)
                (nearest, within) = (row.First.Position.Flat(), distance);
        return nearest;
    }
}
