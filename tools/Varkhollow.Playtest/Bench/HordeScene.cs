namespace Varkhollow.Playtest;

/// <summary>
/// A real level in which a player walks in circles and fires, while a horde of a set size is kept alive round it.
/// </summary>
sealed class HordeScene : IDisposable
{
    const float NearestSpawn = 20, FurthestSpawn = 40;

    static readonly string[] Kinds = ["Normal", "Normal2", "Normal3", "Normal4"];
    static readonly Key[] Circuit = [Key.D, Key.W, Key.A, Key.S];

    readonly RandomSource dice = new(7);
    readonly Entity[] templates;
    readonly int size;

    public HordeScene(int zombies, HeadlessGame? game = null)
    {
        (size, Game) = (zombies, game ?? HeadlessGame.InLevel(1));
        templates = [.. Kinds.Select(kind => Game.Engine.Bakery.Bake(Assets.Load<Template>("Zombies/" + kind)))];
        Game.PlayerPosition = new Vector3(-4, 1, -4);
        Game.Level.maxDistanceDestroyAI = float.MaxValue;
        foreach (PowerType upgrade in (PowerType[])[PowerType.shootAngle, PowerType.Shooting360, PowerType.ShootingCollision])
            PlayerManager.instance.UpgradePowerUp(upgrade);

        // Hits count as ever; there is just more to lose than a benchmark can take.
        PlayerManager.instance.health.orginalMaxHealth = 1e6f;
        PlayerManager.instance.health.SclaeHealth(0);
    }

    public HeadlessGame Game { get; }

    /// <summary>Steers, and replaces the fallen. It is kept apart from the step so that a benchmark does not time it.</summary>
    public void Prepare()
    {
        const int FramesPerSide = 90;
        long side = Game.Engine.Clock.Frame / FramesPerSide;
        for (int i = 0; i < Circuit.Length; i++) Game.Hold(Circuit[i], down: i == side % Circuit.Length);

        Game.Level.GameTimer = Game.Level.MaxTime - 30;
        for (int alive = Game.ZombieCount; alive < size; alive++)
            ZombieSpawn.OfHorde(Game.Engine.World, dice.Pick(templates), SpawnPoint());
    }

    public void Dispose() => Game.Dispose();

    Vector3 SpawnPoint()
    {
        Vector2 limit = Game.Level.MapSize;
        while (true)
        {
            var point = new Vector3(dice.Between(-limit.X, limit.X), 0, dice.Between(-limit.Y, limit.Y));
            if (Vector3.Distance(point, Game.PlayerPosition) is > NearestSpawn and < FurthestSpawn) return point;
        }
    }
}
