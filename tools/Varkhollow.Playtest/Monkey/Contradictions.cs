/*
 * Counts, for each condition in a table, how many checks in a row it has held, and throws once a
 * count passes the limit. Monkey makes a new instance for each game it starts and calls Check
 * after each frame, so the counts are in frames and begin at zero with the game.
 */
namespace Varkhollow.Playtest;

/// <summary>Things that may be so for a moment between two states, but that no player should be left looking at.</summary>
sealed class Contradictions
{
    /// <summary>
    /// A count of 45 still passes and the 46th check in a row throws, about three quarters of a
    /// second at Monkey's 3600 frames a minute.
    /// </summary>
    const int LongestFrames = 45;

    static readonly (string What, Func<bool> IsSo)[] All =
    [
        ("The level plays on behind a popup", () => IsRunning && PopupController.Instance.show),
        ("The level plays on behind the menu", () => IsRunning && Pages.MenuRoot.Active),
        ("The level plays on behind the pause page", () => IsRunning && Pages.UIMenuPause.Root.Active),
        ("The level plays on behind an offer", () => IsRunning && Pages.InGameUpgradePower.Root.Active),
        ("The level plays on behind its result", () => IsRunning && Pages.endGameMenu.Root.Active),
        ("The level plays on behind a video", () => IsRunning && VideoManager.Instance.NowVideoIsRun),
        ("The level plays on behind an ad", () => IsRunning && Stage.All<AdCard>().Any(card => card.Owner.IsShown)),
        ("The level is played without its HUD", () => IsRunning && Pages.HUDRoot.Get<OpacityGroup>().Alpha == 0),
        ("Time stands still outside a pause", () => Clock.Scale == 0 && State != GameState.Pause &&
            !PopupController.Instance.show),
        ("A level lingers in the menu", () => State == GameState.InMenu && GameManager.Instance.LevelIsload()),
        ("A level's page lies over the menu", () => State == GameState.InMenu &&
            (Pages.UIMenuPause.Root.Active || Pages.InGameUpgradePower.Root.Active || Pages.endGameMenu.Root.Active)),
        ("The menu is invisible", () => State == GameState.InMenu && Pages.MenuRoot.Get<OpacityGroup>().Alpha == 0 &&
            !VideoManager.Instance.NowVideoIsRun),
        ("A menu's tutorial goes on in a level", () => IsRunning &&
            (TutorialManager.Instance.MenusTutorials.NowIsShow || TutorialManager.Instance.SelectMissionMenuTutorials.NowIsShow)),
    ];

    readonly int[] lasted = new int[All.Length];

    static UIManager Pages => UIManager.Instance;
    static GameState State => GameManager.Instance.gameState;
    /// <summary>
    /// A clock scale of 0 makes this false, so a level frozen behind a popup or a page breaks none
    /// of the rules that begin with it.
    /// </summary>
    static bool IsRunning => Entities.IsInGame() && Clock.Scale > 0;

    public void Check()
    {
        for (int i = 0; i < All.Length; i++)
        {
            // One check without the contradiction sets its count back to 0, so 40 frames, a gap
            // and 40 more do not throw.
            lasted[i] = All[i].IsSo() ? lasted[i] + 1 : 0;
            if (lasted[i] > LongestFrames) throw new InvalidOperationException($"{All[i].What}; the game is {State}.");
        }
    }
}
