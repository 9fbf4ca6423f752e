namespace Varkhollow.Platform;

/// <summary>One running game: everything it owns, and the order of its frame.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic] static Engine? current;

    readonly PointerRouter pointer = new();

    public Engine(EngineSetup setup)
    {
        Dice = new RandomSource(setup.Seed);
        Log = new Logbook(setup.LogWriter);
        Assets = new ContentLibrary(setup.ContentRoot, setup.Rules);
        Bakery = new Bakery(World, Assets);
        Workers = new WorkerPool(setup.WorkerThreads);
        Physics = new PhysicsWorld(World, Workers);
        Mixer = setup.Mixer;
        Preferences = new PreferenceStore(setup.Saves);
        Device = setup.Device;
        Services = setup.Services;
        Enter();
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public FrameClock Clock { get; } = new();
    public RandomSource Dice { get; }
    public Logbook Log { get; }
    public ContentLibrary Assets { get; }
    public InputState Input { get; } = new();
    public Display Screen { get; } = new();
    public Scene Scene { get; } = new();
    public World World { get; } = new();
    public Bakery Bakery { get; }
    public PhysicsWorld Physics { get; }
    public WorkerPool Workers { get; }
    public Mixer? Mixer { get; }
    public PreferenceStore Preferences { get; }
    public IDevice Device { get; }
    public ServiceSet Services { get; }
    public SingletonTable Singletons { get; } = new();

    /// <summary>The entity systems, in the order in which they run.</summary>
    public IEntitySystem[] Systems { get; set; } = [];

    /// <summary>Whether bodies and the crowd's clips move this frame.</summary>
    public Func<World, bool> IsSimulating { get; set; } = _ => true;

    /// <summary>Makes this the game that <see cref="Running"/> and the managers' instances refer to on this thread.</summary>
    public void Enter() => current = this;

    /// <summary>Plays one frame of <see cref="FrameClock.Step"/> seconds.</summary>
    public void Step()
    {
        Enter();
        Clock.Advance();
        Input.BeginFrame();
        pointer.Route(Input);

        Scene.StartNewObjects();
        Scene.Update();
        Scene.ResumeRoutines();

        World.Deferred.Playback();
        if (IsSimulating(World)) Physics.Step(Clock.Delta);
        foreach (IEntitySystem system in Systems) system.Update(World, Clock.Delta);

        if (IsSimulating(World)) CrowdPlayer.AdvanceAll(World, Clock.Delta);
        Scene.Animate();
        Scene.LateUpdate();

        Scene.EndFrame();
        Scene.RemoveDestroyed();
        Preferences.HandOver();
    }

    /// <summary>Tells the game that its window was put away, or brought back.</summary>
    public void Suspend(bool paused)
    {
        Enter();
        foreach (Component component in Scene.All<Component>().ToArray()) component.OnSuspend(paused);
        Preferences.HandOver();
    }

    /// <summary>Tells the game that it is about to end, which is its last chance to save.</summary>
    public void Quit()
    {
        Enter();
        foreach (Component component in Scene.All<Component>().ToArray()) component.OnQuit();
        Preferences.HandOver();
    }

    public void Dispose()
    {
        Enter();
        Scene.DestroyEverything();
        Workers.Dispose();
        current = null;
    }
}
