namespace Varkhollow.Game;

// The way into a level and the way out of a won one, each after its story.
public sealed partial class GameManager
{
    /// <summary>Whether the level-start routine is running.</summary>
    public bool waitForLoadGame { get; private set; }

    void setInGameAfterShowStory()
    {
        if (visit == Visit.Playing)
        {
            UIManager.Instance.ShowLoading(false);
            Mirror();
            Clock.Scale = 1;
        }
        else if (visit == Visit.Starting && !waitForLoadGame)
        {
            waitForLoadGame = true;
            gameLight.Active = true;
            LightingManager.instance.SetInGameLighting();
            Run(startGame());
        }
    }

    IEnumerable<Wait> startGame()
    {
        UIManager.Instance.ShowLoading(true);

        foreach (Wait wait in WaitWhile(() => !LevelIsload())) yield return wait;

        // The window builds the level's scenery and light behind the loading page, so that its first picture is drawn at speed.
        Screen.SceneryWanted = Screen.BuildsScenery;
        foreach (Wait wait in WaitWhile(() => Screen.SceneryWanted)) yield return wait;

        Mirror();
        Clock.Scale = 1;
        UIManager.Instance.SetInGame();
        PlayerManager.instance.Init();
        HUD_Manager.instance.Init();
        DatabaseManager.Instance.skill.SetStartSession();
        LiveManager.instance.Init();
        (visit, waitForLoadGame) = (Visit.Playing, false);
        OnStatGameEvent?.Invoke();
        UIManager.Instance.ShowLoading(false);
    }

    // A popup may open at any point of a level's start, and nothing goes on behind it.
    IEnumerable<Wait> WaitWhile(Func<bool> isWaiting)
    {
        while (isWaiting() || gameState == GameState.Pause)
        {
            Mirror();
            yield return Wait.NextFrame;
        }
    }

    void setWinGameAfterShowStory()
    {
        if (visit != Visit.Won) return;

        OnWinGameEvent?.Invoke();
        UIManager.Instance.ShowEndGameMenu(true);

        DatabaseManager database = DatabaseManager.Instance;
        database.skill.AddAllLevelDone();
        database.skill.CalcSessionTime();
        database.level.SetDoneLevel();
        int coinReward = database.skill.CalculateLevelCoinReward;
        Log.Info($"coinReward {coinReward}");
        database.currency.CoinCurrency.addValue(coinReward);
        Mirror();
    }
}
