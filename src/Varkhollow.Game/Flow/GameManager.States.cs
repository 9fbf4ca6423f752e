namespace Varkhollow.Game;

// The one state setter and its transitions.
public sealed partial class GameManager
{
    /// <summary>How far the visit to a level has come. Unlike the state, it is not changed by a pause.</summary>
    enum Visit { None, Starting, Playing, Won, Lost }

    Visit visit;

    public GameState gameState { get; private set; }
    public GameState GetGameState => gameState;

    /// <summary>The state most recently copied into the entity world.</summary>
    public GameState lastGameState { get; private set; }

    public GameState lastPauseGameState { get; private set; }
    public int ContinueByAdCount { get; private set; }
    public bool CanShowContinueByAd => ContinueByAdCount == 0;

    /// <summary>Whether the level has been won or lost, also while a popup has the game paused over the outcome.</summary>
    public bool LevelHasEnded => visit is Visit.Won or Visit.Lost;

    public bool LevelIsWon => visit == Visit.Won;

    public void SetGameState(GameState value)
    {
        switch (value)
        {
            case GameState.InGame: EnterGame(); break;
            case GameState.Pause: Pause(); break;
            case GameState.PauseContinue: EndPause(); break;
            case GameState.InMenu: EnterMenu(); break;
            case GameState.Lose or GameState.Win when LevelHasEnded: break;
            case GameState.Lose: Lose(); break;
            case GameState.Win: Win(); break;
            case GameState.PlayAtContinueGame: Continue(); break;
            default: gameState = value; break;
        }
    }

    void EnterGame()
    {
        bool lastLevelIsStillClearing = visit == Visit.None && LevelIsload();
        if (visit == Visit.Starting || LevelHasEnded || lastLevelIsStillClearing) return;

        DatabaseManager.Characters heroes = DatabaseManager.Instance.characters;
        if (!heroes.IsPurchased(heroes.selectedIndex))
        {
            UiHelper.Instance.ShowPopUpfirstBuyCharacter();
            return;
        }

        gameState = GameState.InGame;
        AnalyticsManager.Instance.OnStartLevel();
        if (visit == Visit.Playing)
        {
            setInGameAfterShowStory();
            return;
        }

        visit = Visit.Starting;
        AudioManager.Instance.EnsureGameMusic();
        GameStoryManager.Instance.ShowStartStory(setInGameAfterShowStory);
    }

    void Pause()
    {
        if (gameState != GameState.Pause) lastPauseGameState = gameState;
        gameState = GameState.Pause;
        Clock.Scale = 0;
        AudioManager.Instance.StopAllInGameSounds();
        Mirror();
    }

    void EndPause()
    {
        UIManager.Instance.ShowPauseMenu(false);

        // A popup that closes over the upgrade offer leaves the pause to that page.
        if (UIManager.Instance.InGameUpgradePower.Root.Active) return;

        Clock.Scale = 1;
        if (gameState == GameState.Pause) gameState = lastPauseGameState;

        // The copy reading InGame is what makes a level, and that is the level-start routine's to do.
        if (visit != Visit.Starting) Mirror();
    }

    void EnterMenu()
    {
        StopRoutines();
        (gameState, visit, waitForLoadGame, ContinueByAdCount) = (GameState.InMenu, Visit.None, false, 0);
        OnExitGameEvent?.Invoke();
        gameLight.Active = false;
        Clock.Scale = 1;
        UIManager.Instance.SetInMenu();
        Mirror();
        HUD_Manager.instance.Clear();
        LiveManager.instance.Clear();
        PlayerManager.instance.Clear();
        AudioManager.Instance.StopAllInGameSounds();
    }

    void Lose()
    {
        (gameState, visit) = (GameState.Lose, Visit.Lost);
        AudioManager.Instance.StopAllInGameSounds();
        AudioManager.Instance.PlayFaiedGameMisic();
        AnalyticsManager.Instance.OnEndLevel(sucss: false);
        OnLoseGameEvent?.Invoke();
        UIManager.Instance.ShowEndGameMenu(true);
        DatabaseManager.Instance.skill.CalcSessionTime();
        Mirror();
    }

    void Win()
    {
        (gameState, visit) = (GameState.Win, Visit.Won);
        AudioManager.Instance.StopAllInGameSounds();
        AudioManager.Instance.PlaySucssGameMisic();
        AnalyticsManager.Instance.OnEndLevel(sucss: true);
        Mirror();
        GameStoryManager.Instance.ShowEndStory(setWinGameAfterShowStory);
    }

    void Continue()
    {
        // An ad's reward may come after the player has already left the defeat behind.
        if (visit != Visit.Lost) return;

        (gameState, visit) = (GameState.PlayAtContinueGame, Visit.Playing);
        ContinueByAdCount++;
        OnContinueGameEvent?.Invoke();
        UIManager.Instance.SetInGame();
        Clock.Scale = 1;
        PlayerManager.instance.ContinueGame();
        AudioManager.Instance.PlayGameMusic();
        Mirror();
    }

    void Mirror()
    {
        lastGameState = gameState;
        foreach (var row in Entities.Query<GameManagerComponent>()) row.First.state = gameState;
    }
}
