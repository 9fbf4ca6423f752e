/*
 * Plays one game as a new player, through the first level's hints, the one-time popups, the
 * upgrade card and, after the win, the menu's weapons and missions. The order follows the
 * tutorials' own, since each wait is for a hint that appears only when its turn comes.
 */
namespace Varkhollow.Playtest;

/// <summary>A new player's way through the four tutorials, with the eight one-time popups between the first two.</summary>
static class TutorialTour
{
    static TutorialManager Tutorials => TutorialManager.Instance;

    public static void Run(Shoot shoot)
    {
        using HeadlessGame game = shoot.Start();
        // Shoot starts games with tutorials off, so this has to come before the first level
        // starts.
        GameManager.Instance.tests.item.DontShowTutorial = false;
        FirstLevel(shoot, game);
        Popups(shoot, game);

        UIManager.Instance.ShowMenuInGameUpgradePower(true);
        ClickThrough(shoot, game, "upgrade-card", "upgrade-select");

        // Runs the level's clock out, as the weapons tutorial is met in the menu after a win.
        game.Level.GameTimer = 0;
        game.StepUntil(() => game.Shows("NextLevel"), withinSeconds: 60).Click("Win/Back");
        ClickThrough(shoot, game, "weapons-tab", "weapon-tile", "weapon-buy", "weapon-follow");
        ClickThrough(shoot, game.Click("HomeTab"), "missions-tab", "level-card", "go-live");
    }

    static void FirstLevel(Shoot shoot, HeadlessGame game)
    {
        // With nothing to fight, no popup comes before its turn.
        game.StartLevel(1).Level.MaxEnemies = 0;
        foreach (string hint in (string[])["Steer", "Move", "Gem", "Weapons"])
            shoot.Take(game.StepUntil(() => game.Shows(hint + "Hint")), $"tutorial-{hint.ToLowerInvariant()}", after: 1.5f);
    }

    static void Popups(Shoot shoot, HeadlessGame game)
    {
        PupUpTutorialEvent popups = Tutorials.pupUpTutorialEvent;
        // A hint still on the screen would get in the way of the first popup.
        game.StepUntil(() => !Tutorials.NowIsShoing());
        (string Name, Action Show)[] all =
        [
            ("supplies", popups.ShowDropBoxTutorial), ("bomb", popups.ShowDropBombTutorial),
            ("remote", popups.ShowRemotIconTutorial), ("boss", popups.ShowBossIconTutorial),
            ("survivor", popups.ShowResueIconTutorial), ("survivor-health", popups.ShowRescueHealtbarTutorial),
            ("health", popups.ShowHealthSliderTutorial), ("score", popups.ShowEnergySliderTutorial),
        ];
        foreach ((string name, Action show) in all)
        {
            show();
            shoot.Take(game, "hint-" + name);
            game.Click("Ok");
        }
        ClickThrough(shoot, game, "drone");
    }

    /// <summary>
    /// The steps only name the pictures. What is clicked is wherever the tutorial's pointer is at
    /// that moment, so the names must be given in the order in which the tutorial goes, one for
    /// each click it asks for.
    /// </summary>
    static void ClickThrough(Shoot shoot, HeadlessGame game, params string[] steps)
    {
        foreach (string step in steps)
        {
            shoot.Take(game.StepUntil(() => Tutorials.BG.Active), "tutorial-" + step);
            game.ClickAt(game.MiddleOf(Tutorials.pointer));
        }
        // Gives the last click a few frames to take effect before the caller goes on.
        game.Step(frames: 3);
    }
}
