/*
 * Both entry points hand Until a small step that looks at the game, does what brings the aim
 * nearer and says whether it is reached. Until repeats that step, letting the game run on between
 * tries, so no step needs to know how the game got where it is.
 */
namespace Varkhollow.Playtest;

/// <summary>Finds the way from wherever the game is, by clicks and the back key alone, and throws when there is none.</summary>
static class SensiblePlayer
{
    /// <summary>
    /// In game seconds: 120 / 0.25 allows 480 waits before the timeout.
    /// </summary>
    const float Reaction = 0.25f, Patience = 120;

    /// <summary>
    /// Any stops at the first name that can be clicked, so the order is the priority, and a try
    /// clicks one of these at most.
    /// </summary>
    static readonly string[] WaysOut = ["Ok", "No", "Later", "CloseAd", "Leave", "Back"];

    static bool IsPlaying => GameManager.Instance is { gameState: GameState.InGame, waitForLoadGame: false } manager &&
        manager.LevelIsload() && Entities.IsInGame() && Clock.Scale > 0;

    public static void ReachMenu(HeadlessGame game) => Until(game, "reach the menu", () =>
    {
        if (WaysOut.Any(game.TryClick) || Reader.Answer(game)) return false;
        if (game.State == GameState.InGame) game.Press(Key.Escape);
        return game.State == GameState.InMenu && !GameManager.Instance.LevelIsload() && game.Shows("MenuRoot");
    });

    public static void StartLevel(HeadlessGame game) => Until(game, "start a level", () =>
    {
        if (Reader.Answer(game)) return false;
        if (IsPlaying) return game.Shows("Hud") && !game.Shows("MenuRoot") && !game.Shows("ResultPage");

        DatabaseManager.Characters heroes = DatabaseManager.Instance.characters;
        bool ownsHero = heroes.IsPurchased(heroes.selectedIndex);
        // HomeTab is tried only when GoLive cannot be clicked, so the next try can find GoLive
        // there.
        _ = WaysOut.Any(game.TryClick) || (ownsHero ? game.TryClick("GoLive") || game.TryClick("HomeTab") : PickFirstHero(game));
        return false;
    });

    static bool PickFirstHero(HeadlessGame game)
    {
        // Takes two tries: one opens the tab, a later one clicks the first card.
        if (!game.Shows("Accounts")) return game.TryClick("CharacterTab");

        SceneObject card = game.Shown("Accounts").Children[0];
        game.ClickAt(game.MiddleOf(card));
        return true;
    }

    static void Until(HeadlessGame game, string aim, Func<bool> isDone)
    {
        for (float waited = 0; !isDone(); waited += Reaction)
            if (waited < Patience) game.Step(Reaction);
            else throw new TimeoutException($"No way to {aim} from {game.State}, seeing: {string.Join(" | ", game.ShownTexts)}");
    }
}
