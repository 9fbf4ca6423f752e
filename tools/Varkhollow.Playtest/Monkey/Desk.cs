using System.Diagnostics;
using SDL;
using Varkhollow.Desktop;
using static SDL.SDL3;

namespace Varkhollow.Playtest;

/// <summary>
/// What the program gives each game on a player's computer: a window that draws every frame, a speaker, videos and a save
/// file. A new game gets new ones, as a new start of the program would, and the save file carries on from the last.
/// </summary>
/// <param name="longestFrame">A frame that takes longer is a fault; null to leave the time of frames alone.</param>
sealed class Desk(TimeSpan? longestFrame) : IDisposable
{
    /// <summary>
    /// A window's first frames meet the shaders, the fonts and the menu's pictures for the first time. That is the program
    /// starting, which no player takes for a hang, and it is not timed.
    /// </summary>
    const int StartingFrames = 10;

    /// <summary>How long after the loading page's end the frames are timed for the level's start.</summary>
    static readonly TimeSpan LevelStart = TimeSpan.FromSeconds(2);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varkhollow-monkey-");
    readonly Queue<string> complaints = [];
    readonly Stopwatch sinceLastFrame = new();
    Stopwatch sinceLevelShown = new();
    GameWindow? window;
    Speaker? speaker;
    SaveFile? saves;
    Engine? engine;
    int? lastQuality;
    int picturesInWindow;
    bool loadingPage;

    public DeskCounts Counts { get; } = new();

    public GameWindow Window => window ?? throw new InvalidOperationException("No game has been started.");

    /// <summary>The player has closed the window, and this game is over.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Closes the last game's window and opens another, and fits a setup with what it needs.</summary>
    public EngineSetup Open(EngineSetup setup, WindowSize size)
    {
        Close();

        // The machine may have a sound card, but the mix has to be pulled all the same.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        (window, speaker, IsClosed, picturesInWindow) = (new GameWindow(size), Speaker.Open(), false, 0);
        saves = new SaveFile(Path.Combine(folder.FullName, "preferences.json"), new Logbook(Complain));
        return setup with
        {
            Mixer = speaker?.Mixer,
            Saves = saves,
            Services = setup.Services with { Videos = new VideoDecoder(speaker?.Mixer.Feed) },
        };
    }

    /// <summary>Draws each frame of the game once it has stepped, as the program would.</summary>
    public void Watch(HeadlessGame game)
    {
        engine = game.Engine;
        sinceLastFrame.Reset();
        (loadingPage, sinceLevelShown) = (false, new Stopwatch());

        // The quality is saved as it is chosen, and again as the game quits.
        if (lastQuality is { } saved && engine.Screen.QualityLevel != saved)
            throw new InvalidOperationException($"Quality {saved} was left, but {engine.Screen.QualityLevel} was found.");

        game.Stepped += Show;
        VideoManager.Instance.videoPlayer.Started += () => Counts.VideosStarted++;
        UIManager.Instance.UICutScene.BtnSkipVideo.Clicked += () => Counts.VideosSkipped++;
    }

    /// <summary>Hands the window's news to the game, as the program does before each frame.</summary>
    public void Poll()
    {
        if (!IsClosed && !Window.Poll(engine!)) IsClosed = true;
    }

    /// <summary>Keeps the time that the window spends minimised, when no frame is drawn, out of the frame's time.</summary>
    public void RestartFrameClock() => sinceLastFrame.Reset();

    /// <summary>What the program does after the game has been told to quit. It waits for the save to reach the disk.</summary>
    public void Close()
    {
        LetGo();
        Blame();
    }

    public void Dispose()
    {
        LetGo();
        folder.Delete(recursive: true);
    }

    void LetGo()
    {
        lastQuality = engine?.Screen.QualityLevel ?? lastQuality;
        speaker?.Dispose();
        window?.Dispose();
        saves?.Dispose();
        (speaker, window, saves, engine) = (null, null, null, null);
    }

    void Show()
    {
        Blame();
        Poll();
        if (IsClosed || Window.IsMinimised) return;

        TimeSpan stepped = sinceLastFrame.Elapsed;
        Window.Draw(engine!);
        TimeLevelStart(Window.Present() == Showing.Shown, sinceLastFrame.Elapsed);
        Counts.Pictures++;
        picturesInWindow++;

        if (Window.TakeGraphicsErrors() is [_, ..] errors)
            throw new InvalidOperationException($"The graphics driver reported {string.Join(", ", errors)}.");
        if (picturesInWindow > StartingFrames && sinceLastFrame.Elapsed > longestFrame)
        {
            double drawn = (sinceLastFrame.Elapsed - stepped).TotalSeconds;
            throw new InvalidOperationException($"Frame {picturesInWindow} of a window took " +
                $"{sinceLastFrame.Elapsed.TotalSeconds:0.00} s, {drawn:0.00} s of it to draw; the game is {GameManager.Instance.gameState}.");
        }
        sinceLastFrame.Restart();
    }

    /// <summary>
    /// Keeps the longest frame of a level's first seconds, from the first picture shown after the game hid its loading page.
    /// </summary>
    void TimeLevelStart(bool presented, TimeSpan frame)
    {
        if (UIManager.Instance.loading.Root.IsShown)
        {
            loadingPage = true;
            return;
        }
        if (!presented) return;
        if (loadingPage && GameManager.Instance.gameState == GameState.InGame)
        {
            sinceLevelShown.Restart();
            Counts.LevelStartsDrawn++;
        }
        loadingPage = false;
        if (sinceLevelShown.IsRunning && sinceLevelShown.Elapsed <= LevelStart)
            Counts.SlowestLevelStartFrame = Math.Max(Counts.SlowestLevelStartFrame, frame.TotalSeconds);
    }

    // The save file warns only when it has been damaged or cannot be written, and neither should ever happen here.
    void Complain(LogLevel level, string line)
    {
        if (level != LogLevel.Info) lock (complaints) complaints.Enqueue(line);
    }

    void Blame()
    {
        lock (complaints)
            if (complaints.TryDequeue(out string? line)) throw new InvalidOperationException($"The save file said: {line}");
    }
}

/// <summary>What a windowed run drew and did to its windows.</summary>
public sealed class DeskCounts
{
    public long Pictures { get; set; }
    public int Resizes { get; set; }
    public int Minimises { get; set; }
    public int FocusLosses { get; set; }
    public int QualitySwitches { get; set; }
    public int VideosStarted { get; set; }
    public int VideosSkipped { get; set; }
    public int ClosesWhileSaving { get; set; }
    public int LevelStartsDrawn { get; set; }

    /// <summary>In seconds, of the frames from the loading page's end to two seconds into a level.</summary>
    public double SlowestLevelStartFrame { get; set; }
}
