using System.Security.Cryptography;
using System.Text;

namespace Varkhollow.Playtest;

/// <summary>A bot's way from an empty save to the last win, by keys and clicks alone.</summary>
public sealed class Campaign(HeadlessGame game, bool idle = false)
{
    const int MostTries = 6;

    /// <summary>The bot looks at the screen five times a second, which is about as fast as a person reacts.</summary>
    const float Reaction = 0.2f;

    /// <summary>No page and no level takes this long; a wait that does is a fault.</summary>
    const float Patience = 600;

    readonly Fighter fighter = new(game) { StandsStill = idle };
    readonly List<Attempt> attempts = [];

    public IReadOnlyList<Attempt> Attempts => attempts;
    public event Action<Attempt>? Tried;

    /// <summary>Raised at each look at a level that is being played.</summary>
    public event Action<Attempt>? Playing;

    static DatabaseManager Database => DatabaseManager.Instance;

    public Result Play()
    {
        game.Engine.Enter();
        int levels = Database.level.GetCountLevelsSelectedZone;
        for (int level = 1; level <= levels && Win(level); level++) { }

        string story = string.Join('\n', attempts) + Database.skill.CalculateXP() + game.PlayerPosition;
        return new Result(
            attempts.Count(attempt => attempt.Won), attempts.Count, Database.skill.TotalKill,
            attempts.Max(attempt => attempt.PeakZombies), game.ErrorCount,
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(story)))[..16]);
    }

    bool Win(int level)
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            GoLive(level);
            Attempt attempt = Fight(level);
            Until(() => game.TryClick(attempt.Won ? "Win/Back" : "Defeat/Back"));
            attempt.Coins = game.Coins;
            attempts.Add(attempt);
            Tried?.Invoke(attempt);
            if (attempt.Won) return true;
        }
        return false;
    }

    /// <summary>
    /// The first level starts by itself after the intro, and the second from inside a tutorial. A level is live once the
    /// hero has been set up in it; until then he still has the health that the last level left him.
    /// </summary>
    void GoLive(int level) => Until(() =>
    {
        if (game.State == GameState.InMenu && !GameManager.Instance.LevelIsload() && !TutorialManager.Instance.NowIsShoing() &&
            game.TryClick("WeaponsTab"))
        {
            Shopper.Visit(game);
            game.Click("MissionsTab").ScrollTo(game.Shown("Levels").Children[level - 1]).TryClick("Live");
        }
        return game.IsLive;
    });

    Attempt Fight(int level)
    {
        var attempt = new Attempt(level, $"{Carried(GunCategory.HandGun)}, {Carried(GunCategory.BigGun)}");
        int target = game.Level.targetScore;
        Until(() =>
        {
            if (game.State != GameState.InGame) return GameManager.Instance.LevelHasEnded;

            if (game.Level.targetScore > target) (target, attempt.Offers) = (game.Level.targetScore, attempt.Offers + 1);
            attempt.Observe(game, Reaction);
            Playing?.Invoke(attempt);
            fighter.Act();
            return false;
        });
        fighter.Rest();
        attempt.Won = GameManager.Instance.LevelIsWon;
        return attempt;
    }

    /// <summary>Keeps trying something, and answers whatever gets in its way.</summary>
    void Until(Func<bool> isDone)
    {
        for (float waited = 0; Reader.Answer(game) || !isDone(); waited += Reaction)
            if (waited < Patience) game.Step(Reaction);
            else throw new TimeoutException(
                $"The bot is stuck in {game.State}, looking at: {string.Join(" | ", game.ShownTexts)}");
    }

    static string Carried(GunCategory category) =>
        Database.weapon.weapons[Database.weapon.GetCategorySelectedIndex(category)].ResourcesName;

    public sealed record Result(int levels_won, int attempts, int kills, int peak_zombies, int errors, string state_hash);
}
