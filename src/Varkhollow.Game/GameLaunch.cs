namespace Varkhollow.Game;

/// <summary>Starts Varkhollow on the platform. The window, the tests and the bot all come through here.</summary>
public static class GameLaunch
{
    /// <param name="adjust">Changes the build's values before anything reads them, as the command line does.</param>
    public static Engine Start(EngineSetup setup, Action<BuildSettings>? adjust = null)
    {
        var engine = new Engine(setup with { Rules = typeof(GameLaunch).Assembly }) { IsSimulating = world => world.IsInGame() };
        engine.Systems = Systems(engine.World);
        adjust?.Invoke(BuildSettings.Current);

        Assets.Load<Template>("Scene").Create();
        engine.World.Instantiate(engine.Bakery.Bake(Assets.Load<Template>("World")));
        return engine;
    }

    static IEntitySystem[] Systems(World world) =>
    [
        new InputSystem(),
        new PlayerTargetHealthSystem(),
        new DamageAreaSystem(),
        new LevelControllerSystem(world),
        new PlayerSystem(world),
        new DroneSystem(world),
        new AirPlaneSystem(),
        new GrenadeSystem(),
        new ExplosionManagerSystem(),
        new BulletSystem(),
        new DamageOverTimeSystem(),
        new KillSystem(),

        // Before the zombies, so that a killed summoner's visual hears of her death before it removes itself.
        new DestroySystem(),
        new AIControllerSystem(world),
        new CallItemSystem(world),

        // Last, so that the scene has set the player up before any system meets a new level.
        new LevelsDatabaseSystem(),
    ];
}
