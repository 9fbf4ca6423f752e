using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>
/// One seed's worth of abuse: a save, the games started on it in turn, and the checks on their frames. In a window, each
/// frame is drawn as well, and the window is abused too.
/// </summary>
public sealed class Monkey
{
    const int FramesPerMinute = 3600, FramesBetweenPositionChecks = 10;
    const float LongestSitting = 6, LongestAbsenceHours = 72;

    static readonly WindowSize[] FirstSizes = [WindowSize.Default, WindowSize.Default, new(640, 360), new(1920, 1080)];

    readonly RandomSource dice;
    readonly PretendDevice device = new();
    readonly EngineSetup setup;
    readonly Ledger ledger = new();
    readonly Desk? desk;
    long frames;
    int levelsStarted;

    Monkey(int seed, Windowed? window)
    {
        dice = new RandomSource((ulong)seed);
        desk = window is null ? null : new Desk(window.LongestFrame);
        if (dice.Value() < 0.25f) device.TimeZoneId = "Asia/Tehran";
        var web = new PretendWeb { FramesPerTransfer = dice.Pick([0, 5, 200]) };
        setup = new EngineSetup { Device = device, Services = new() { Web = web }, WorkerThreads = 0 };
    }

    /// <param name="window">Null to play without drawing.</param>
    public static Result Run(int seed, float minutes, Windowed? window = null)
    {
        var monkey = new Monkey(seed, window);
        string? fault = null;
        try
        {
            monkey.Play((long)(minutes * FramesPerMinute));
            monkey.desk?.Close();
        }
        catch (Exception thrown)
        {
            fault = $"Seed {seed}, frame {monkey.frames}: {thrown}";
        }
        finally
        {
            monkey.desk?.Dispose();
        }
        return new Result(monkey.frames, monkey.levelsStarted, fault, monkey.desk?.Counts);
    }

    void Play(long lastFrame)
    {
        if (dice.Value() < 0.7f) PlayPartOfTheGame();
        while (frames < lastFrame)
        {
            long restart = frames + (long)(dice.Value() * dice.Value() * LongestSitting * FramesPerMinute);
            using HeadlessGame game = Start();
            var mischief = new Mischief(game, device, dice, desk is null ? null : new WindowMischief(game, desk, device, dice));
            while (frames < Math.Min(restart, lastFrame) && desk?.IsClosed != true) mischief.Act();

            // A restart would hide that the game was stuck, but half of them must still come at an awkward moment.
            if (desk?.IsClosed != true && (frames >= lastFrame || dice.Value() < 0.5f))
            {
                mischief.LetGo();
                SensiblePlayer.ReachMenu(game);
                SensiblePlayer.StartLevel(game);
            }
            game.Engine.Quit();
            device.StartedAt = device.UtcNow.AddHours(dice.Value() * LongestAbsenceHours);
        }
    }

    void PlayPartOfTheGame()
    {
        using HeadlessGame game = HeadlessGame.InMenu(Setup());
        desk?.Watch(game);
        int levels = DatabaseManager.Instance.level.allLevels().Count;
        game.WithLevelsDone(dice.Whole(1, levels)).WithCoins(dice.Pick([0, 200, 1500, 9000]));
        game.Engine.Quit();
    }

    HeadlessGame Start()
    {
        var game = new HeadlessGame(Setup() with { Seed = (ulong)dice.Whole(1, int.MaxValue) });
        desk?.Watch(game);
        var contradictions = new Contradictions();
        ledger.Open(game);
        GameManager.Instance.OnStatGameEvent += () => levelsStarted++;
        game.Stepped += () =>
        {
            if (++frames % FramesBetweenPositionChecks == 0) CheckPositions();
            ledger.Check(game);
            contradictions.Check();
        };
        return game.Step();
    }

    EngineSetup Setup() => desk?.Open(setup, dice.Pick(FirstSizes)) ?? setup;

    static void CheckPositions()
    {
        foreach (var row in Entities.Query<Pose>())
            if (!IsNumber(row.First.Position, row.First.Rotation))
                throw new InvalidOperationException($"{row.Entity} is at {row.First.Position}, turned {row.First.Rotation}.");
        CheckPositions(Stage.Root);
    }

    static void CheckPositions(SceneObject node)
    {
        if (!IsNumber(node.LocalPosition, node.LocalRotation))
            throw new InvalidOperationException($"{node} is at {node.LocalPosition}, turned {node.LocalRotation}.");
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active) CheckPositions(node.Children[i]);
    }

    static bool IsNumber(Vector3 position, Quaternion rotation) => float.IsFinite(position.LengthSquared() + rotation.W);

    /// <summary>Draws every frame in a window of its own, which it resizes, minimises and closes.</summary>
    /// <param name="LongestFrame">A frame that takes longer is a fault. Null for none, as the time depends on the machine.</param>
    public sealed record Windowed(TimeSpan? LongestFrame);

    /// <param name="Fault">What went wrong, with the seed and the frame; null after a clean run.</param>
    /// <param name="Window">What was drawn and done to the windows; null without one.</param>
    public sealed record Result(long Frames, int LevelsStarted, string? Fault, DeskCounts? Window = null);
}
