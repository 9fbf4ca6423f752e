namespace Varkhollow.Game;

/// <summary>Decides when each of the four tutorials runs, and holds the layer on which they point things out.</summary>
public sealed class TutorialManager : Component
{
    public const string menuWeaponTutorialKey = "_WeaponMenu_Tutorial", menuMissionTutorialKey = "_MissionMenu_Tutorial";
    const string Done = "done";
    const int BeginnerExperience = 100;
    const float ShadeSpeed = 6;

    public Tutorial FirstLevelTutorials = new(), UpgradePowerTutorials = new();
    public Tutorial MenusTutorials = new(), SelectMissionMenuTutorials = new();
    public PupUpTutorialEvent pupUpTutorialEvent = new();
    public TittleAndDescription deronBttonDescription = new();

    /// <summary>Where the copies of buttons are laid, and where a forced step moves the real one.</summary>
    public required SceneObject Root, ForceContentRoot;

    /// <summary>Keeps clicks from everything but the step's button.</summary>
    public required SceneObject BG;

    /// <summary>The dimming that is seen. It trails <see cref="BG"/>, or the screen would flash between two steps.</summary>
    public required OpacityGroup shade;

    /// <summary>Points at the button that a step waits for.</summary>
    public required SceneObject pointer;

    public required Shape pointerRing;

    public static TutorialManager Instance => Singletons.Get<TutorialManager>();

    public SceneObject tutorialUiRoot => Root;
    public SceneObject tutorialForceContentRoot => ForceContentRoot;

    static bool AnyLevelIsDone => DatabaseManager.Instance.level.countAllLevelIsDone() > 0;

    public bool NowIsShoing() => FirstLevelTutorials.NowIsShow;

    /// <summary>Leaves one button to be clicked, or with null frees the screen again.</summary>
    public void Spotlight(SceneObject? button)
    {
        BG.Active = pointer.Active = button is not null;
        if (button is null) return;

        Layout.Cover(pointer, Layout.Of(button));
        pointerRing.Corner = button.Find<Shape>()?.Corner ?? 0;
    }

    public void OnStartGame()
    {
        // A click between two of their steps can start a level, which their next step would then block.
        StopMenuTutorials();

        int playerXP = DatabaseManager.Instance.skill.CalculateXP();
        Log.Info($"playerXP {playerXP}");
        if (playerXP < BeginnerExperience) FirstLevelTutorials.StartShow();
    }

    public void OnBackToMenu() => Stop();

    public void Stop()
    {
        StopLevelTutorials();
        StopMenuTutorials();
    }

    public void StartWeaponMenuTutorial()
    {
        if (AnyLevelIsDone && !Preferences.HasKey(menuWeaponTutorialKey)) MenusTutorials.StartShow(SaveWeaponMenuTutorialPass);
    }

    public void SaveWeaponMenuTutorialPass() => Preferences.SetString(menuWeaponTutorialKey, Done);

    public void StartStartMissionMenuTutorial()
    {
        bool weaponsComeFirst = AnyLevelIsDone && !Preferences.HasKey(menuWeaponTutorialKey);
        if (Preferences.HasKey(menuMissionTutorialKey) || weaponsComeFirst) return;

        UIManager.Instance.MenuMission.initTutorial();
        SelectMissionMenuTutorials.StartShow(() => Preferences.SetString(menuMissionTutorialKey, Done));
    }

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnStart()
    {
        GameManager game = GameManager.Instance;
        game.OnStatGameEvent += OnStartGame;
        game.OnBackToMenuEvent += OnBackToMenu;
        game.OnLoseGameEvent += StopLevelTutorials;
        game.OnWinGameEvent += StopLevelTutorials;
        game.OnExitGameEvent += StopLevelTutorials;
    }

    protected override void OnUpdate() =>
        shade.Alpha = Maths.MoveTowards(shade.Alpha, BG.Active ? 1 : 0, ShadeSpeed * FrameClock.Step);

    void StopMenuTutorials()
    {
        MenusTutorials.Stop();
        SelectMissionMenuTutorials.Stop();
    }

    void StopLevelTutorials()
    {
        FirstLevelTutorials.Stop();
        UpgradePowerTutorials.Stop();
    }
}
