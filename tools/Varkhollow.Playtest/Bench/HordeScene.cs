namespace Varkhollow.Playtest;

/// <summary>Where the horde chases the player.</summary>
public enum Arena
{
    /// <summary>The first level as it stands. The player walks in small squares, and a big horde jams round him.</summary>
    Town,

    /// <summary>
    /// The first level's ground three times as wide, with its walls and buildings taken away. The player crosses it
    /// from side to side, and the horde streams after him.
    /// </summary>
    Open,
}

/// <summary>
/// A real level in which a player walks and fires, while a horde of a set size is kept alive round it.
/// </summary>
sealed class HordeScene : IDisposable
{
    const float NearestSpawn = 20, FurthestSpawn = 40;
    const float OpenWidening = 3, CrossingMargin = 6;

    static readonly string[] Kinds = ["Normal", "Normal2", "Normal3", "Normal4"];
    static readonly Key[] Circuit = [Key.D, Key.W, Key.A, Key.S];

    readonly RandomSource dice = new(7);
    readonly Entity[] templates;
    bool headingBack;

    public HordeScene(int zombies, Arena arena = Arena.Town, HeadlessGame? game = null)
    {
        (Size, Arena, Game) = (zombies, arena, game ?? HeadlessGame.InLevel(1));
        templates = [.. Kinds.Select(kind => Game.Engine.Bakery.Bake(Assets.Load<Template>("Zombies/" + kind)))];
        Game.PlayerPosition = new Vector3(-4, 1, -4);
        Game.Level.maxDistanceDestroyAI = float.MaxValue;
        foreach (PowerType upgrade in (PowerType[])[PowerType.shootAngle, PowerType.Shooting360, PowerType.ShootingCollision])
            PlayerManager.instance.UpgradePowerUp(upgrade);

        // Hits count as ever; there is just more to lose than a benchmark can take.
        PlayerManager.instance.health.orginalMaxHealth = 1e6f;
        PlayerManager.instance.health.SclaeHealth(0);

        if (arena == Arena.Open) OpenUp();
    }

    public HeadlessGame Game { get; }
    public int Size { get; }
    public Arena Arena { get; }

    /// <summary>Steers, and replaces the fallen. It is kept apart from the step so that a benchmark does not time it.</summary>
    public void Prepare()
    {
        if (Arena == Arena.Town) WalkInSquares();
        else WalkAcross();

        Game.Level.GameTimer = Game.Level.MaxTime - 30;
        for (int alive = Game.ZombieCount; alive < Size; alive++)
            ZombieSpawn.OfHorde(Game.Engine.World, dice.Pick(templates), SpawnPoint());
    }

    public void Dispose() => Game.Dispose();

    void OpenUp()
    {
        foreach (Wall wall in Game.Engine.Scene.All<Wall>().ToArray()) wall.Owner.Destroy();
        Game.Level.MapSize *= OpenWidening;
        Game.Step();
    }

    void WalkInSquares()
    {
        const int FramesPerSide = 90;
        long side = Game.Engine.Clock.Frame / FramesPerSide;
        for (int i = 0; i < Circuit.Length; i++) Game.Hold(Circuit[i], down: i == side % Circuit.Length);
    }

    void WalkAcross()
    {
        float turn = Game.Level.MapSize.X - CrossingMargin, x = Game.PlayerPosition.X;
        if (headingBack ? x < -turn : x > turn) headingBack = !headingBack;
        Game.Hold(Key.D, down: !headingBack).Hold(Key.A, down: headingBack);
    }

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
