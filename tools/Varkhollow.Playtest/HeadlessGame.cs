namespace Varkhollow.Playtest;

/// <summary>
/// The real game on its real content, without a window, stepped by hand. An error in its log is thrown at the next step.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    readonly List<string> log = [];
    readonly Queue<string> errors = [];

    /// <summary>Starts the game as a player would find it: stories, tutorials and all.</summary>
    public HeadlessGame(EngineSetup? setup = null, Action<BuildSettings>? adjust = null) =>
        Engine = GameLaunch.Start((setup ?? new EngineSetup()) with { LogWriter = Write }, adjust);

    public Engine Engine { get; }
    public IReadOnlyList<string> LogLines => log;
    public int ErrorCount { get; private set; }

    /// <summary>Set by a test that provokes an error on purpose.</summary>
    public bool AllowsErrors { get; set; }

    /// <summary>Raised after every frame, whoever asked for it.</summary>
    public event Action? Stepped;

    public GameState State => Engine.Singletons.Get<GameManager>().gameState;

    /// <summary>A game at its main page, with the intro, the start stories and the tutorials switched off.</summary>
    public static HeadlessGame InMenu(EngineSetup? setup = null, Action<BuildSettings>? adjust = null)
    {
        var game = new HeadlessGame(setup, build =>
        {
            build.Tests =
                new() { ActiveTest = true, item = { DontShowCutScene = true, DontShowStory = true, DontShowTutorial = true } };
            adjust?.Invoke(build);
        });

        // The switch for stories leaves in what characters say during a level, which would pause it.
        if (!GameManager.Instance.tests.CanShowStory)
            foreach (GameStoryManager.Level level in GameStoryManager.Instance.levels) level.popUp.startDelay = 0;
        return game.Step();
    }

    public HeadlessGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step();
            Stepped?.Invoke();
            if (errors.TryDequeue(out string? error) && !AllowsErrors)
                throw new InvalidOperationException($"The game logged: {error}");
        }
        return this;
    }

    public HeadlessGame Step(float seconds) => Step((int)MathF.Round(seconds / FrameClock.Step));

    /// <summary>Steps until something is so, and throws if it is not within the time given.</summary>
    public HeadlessGame StepUntil(Func<bool> isSo, float withinSeconds = 30)
    {
        Engine.Enter();
        for (float waited = 0; !isSo(); waited += FrameClock.Step)
            if (waited < withinSeconds) Step();
            else throw new TimeoutException($"It did not happen within {withinSeconds} seconds; the game is {State}.");
        return this;
    }

    public HeadlessGame Hold(Key key, bool down = true)
    {
        Engine.Input.ReportKey(key, down);
        return this;
    }

    public HeadlessGame Press(Key key) => Hold(key).Hold(key, down: false).Step();

    public void Dispose() => Engine.Dispose();

    void Write(LogLevel level, string line)
    {
        log.Add(line);
        if (level != LogLevel.Error) return;

        errors.Enqueue(line);
        ErrorCount++;
    }
}
