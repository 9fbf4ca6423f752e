namespace Varkhollow.Game;

/// <summary>Starts Varkhollow on the platform. The window, the tests and the bot all come through here.</summary>
public static class GameLaunch
{
    /// <param name="adjust">Changes the build's values before anything reads them, as the command line does.</param>
    public static Engine Start(EngineSetup setup, Action<BuildSettings>? adjust = null)
    {
        var engine = new Engine(setup with { Rules = typeof(GameLaunch).Assembly })
        {
            Systems = Systems(),
            IsSimulating = world => world.IsInGame(),
        };
        adjust?.Invoke(BuildSettings.Current);

        Assets.Load<Template>("Scene").Create();
        engine.World.Instantiate(new Bakery(engine.World, Assets).Bake(Assets.Load<Template>("World")));
        return engine;
    }

    static IEntitySystem[] Systems() =>
    [
    ];
}
