namespace Varkhollow.Game;

public delegate void gameStateHandler();

/// <summary>Where the game's own logic begins: start-up, the back key, and the state that everything else follows.</summary>
public sealed partial class GameManager : Component
{
    const float FrameRateSmoothing = 0.1f;

    /// <summary>The level's light, on only while a level is shown.</summary>
    public required SceneObject gameLight;

    int levelDone;

    public event gameStateHandler? OnStatGameEvent, OnExitGameEvent, OnContinueGameEvent;
    public event gameStateHandler? OnLoseGameEvent, OnWinGameEvent, OnBackToMenuEvent;

    public static GameManager Instance => Singletons.Get<GameManager>();

    public Test tests { get; } = BuildSettings.Current.Tests;

    /// <summary>The smoothed time that a picture takes, for the frame-rate line.</summary>
    public float deltaTime { get; private set; }

    public bool GameIsReady() => !Entities.Single<GameManagerComponent>().IsNull;

    public bool LevelIsload() => !Entities.Level.IsNull;

    public bool CanShowUI() => true;

    /// <summary>The pause page's way out of a level.</summary>
    public void BackToMainMenu()
    {
        OnBackToMenuEvent?.Invoke();
        DatabaseManager.Instance.skill.CalcSessionTime();
        SetGameState(GameState.InMenu);
    }

    public void invokeNext()
    {
        DatabaseManager.Instance.level.SelectLevel(DatabaseManager.Instance.level.GetSelectedLevelIndex + 1);
        SetGameState(GameState.InGame);
    }

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnStart()
    {
        levelDone = DatabaseManager.Instance.level.countAllLevelIsDone();
        Screen.TargetFrameRate = 60;
        Screen.StaysAwake = true;
        InputManager.Instance.OnPauseMenuInputEvent += OnPauseMenuInput;
        VideoManager.Instance.EndVideoEvent += () => SetGameState(GameState.InGame);

        if (BundleLoader.Instance.StartBundleIsReady) OnStarterContent();
        else BundleLoader.Instance.DownloadStarterBundle(OnStarterContent);
    }

    protected override void OnUpdate()
    {
        DatabaseManager.Instance.setting.InternetConnection();
        deltaTime += (Clock.DrawnFrameTime - deltaTime) * FrameRateSmoothing;
        HUD_Manager.instance.ShowFPS(1 / deltaTime);

        if (Input.DeveloperKeys.WasPressed(Key.Q) && levelDone == 0) DatabaseManager.Instance.level.SetDoneLevel();
        if (Input.DeveloperKeys.WasPressed(Key.N)) UiHelper.Instance.ShowPopUpTestPopUp();
    }

    void OnStarterContent()
    {
        MaterialManager.Instance.InitZone1();
        Init();
    }

    void Init()
    {
        if (levelDone == 0 && tests.CanShowCutScene) VideoManager.Instance.PlayStartGameVideo();
        else SetGameState(GameState.InMenu);
    }

    void OnPauseMenuInput()
    {
        // The back key leaves the pause page as its resume button does, unless a popup lies over the page.
        UIMenuPause pause = UIManager.Instance.UIMenuPause;
        if (pause.Root.Active)
        {
            if (!PopupController.Instance.show) pause.btnContinueGame.Click();
            return;
        }
        if (gameState != GameState.InGame) return;
        if (VideoManager.Instance.NowVideoIsRun) Log.Info("OnPauseMenuInput()");
        else if (visit == Visit.Playing)
        {
            SetGameState(GameState.Pause);
            UIManager.Instance.ShowPauseMenu(true);
        }
    }
}
