using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>Goes into a level through its story, fights for a while and comes out again, drawing as it goes if it may.</summary>
public sealed class Visitor
{
    const int FramesPerPicture = 60;

    static readonly GameState[] Endings = [GameState.Win, GameState.Pause, GameState.Lose];

    readonly HeadlessGame game;
    readonly GameWindow? window;
    readonly Fighter fighter;
    readonly int looksPerFight;

    /// <param name="looksPerFight">Each a fifth of a second long.</param>
    public Visitor(HeadlessGame game, GameWindow? window = null, int looksPerFight = 60)
    {
        (this.game, this.window, fighter, this.looksPerFight) = (game, window, new Fighter(game), looksPerFight);
        game.Stepped += () =>
        {
            if (Clock.Frame % FramesPerPicture != 0) return;
            if (window is not null)
            {
                window.Poll(game.Engine);
                window.Draw(game.Engine);
                window.Present();
            }

            // A video is decoded in real time, and waiting for it to be skippable would take most of the run.
            VideoManager.Instance.OnSkip();
        };
    }

    /// <summary>
    /// Visits the levels in turn, ending each lap with the last level and then counting what the game holds. The count
    /// after the first whole lap is the warm one: by then every level has filled the pools and caches that it needs.
    /// </summary>
    /// <returns>The warm count and the last.</returns>
    public (Holdings Warm, Holdings Last) Tour(int times, Action<int, Holdings>? lapped = null)
    {
        int levels = DatabaseManager.Instance.level.allLevels().Count;
        Holdings? warm = null, last = null;
        for (int left = times - 1; left >= 0; left--)
        {
            Visit(levels - left % levels, Endings[(left + left / levels) % Endings.Length]);
            if (left % levels != 0) continue;

            last = Holdings.Count(game.Engine, window);
            if (times - left >= levels) warm ??= last;
            lapped?.Invoke(times - left, last);
        }
        return (warm ?? throw new ArgumentOutOfRangeException(nameof(times), "The tour is shorter than a lap."), last!);
    }

    /// <param name="ending">A win, a defeat, or the pause page's way out.</param>
    public void Visit(int level, GameState ending)
    {
        DatabaseManager.Instance.level.SelectLevel(level - 1);
        SensiblePlayer.StartLevel(game);
        game.Engine.World.OfLevel<FristThirdPerson>().lifeTime = 1;
        for (int looks = 0; looks < looksPerFight; looks++)
        {
            if (!Reader.Answer(game) && game.State == GameState.InGame) fighter.Act();
            game.Step(seconds: 0.2f);
        }
        fighter.Rest();

        if (ending != GameState.Pause && game.State == GameState.InGame) GameManager.Instance.SetGameState(ending);
        SensiblePlayer.ReachMenu(game);
        game.Step(FramesPerPicture);
    }
}
