namespace Varkhollow.Playtest;

// Short cuts into a level, for tests and benchmarks that want to arrange a scene. The bot takes none of them.
public sealed partial class HeadlessGame
{
    /// <summary>How far the opening run carries the player down the street. The street behind is always clear.</summary>
    const float RunLength = 35;

    public ref LevelControllerComponent Level => ref Engine.World.OfLevel<LevelControllerComponent>();
    public ref Vector3 PlayerPosition => ref Engine.World.OfPlayer<Pose>().Position;
    public int ZombieCount => Engine.World.Query<AIComponent>().Count;

    /// <summary>Whether a level is being played: it is made, and the hero has been set up in it.</summary>
    public bool IsLive =>
        State == GameState.InGame && Engine.Singletons.Get<GameManager>() is { waitForLoadGame: false } manager &&
        manager.LevelIsload();

    /// <summary>
    /// A game in an empty level, counted from 1, just after its opening run. Full score bars open no offer unless asked to.
    /// </summary>
    public static HeadlessGame InLevel(int number, bool offers = false, EngineSetup? setup = null) =>
        InMenu(setup, build => build.Tests.item.DontShowPowerUp = !offers).StartLevel(number).SkipRun();

    /// <summary>Starts a level from the menu, and stops at the first frame of its opening run.</summary>
    public HeadlessGame StartLevel(int number)
    {
        StepUntil(() => !GameManager.Instance.LevelIsload());
        DatabaseManager.Instance.level.SelectLevel(number - 1);
        GameManager.Instance.SetGameState(GameState.InGame);
        return StepUntil(() => GameManager.Instance is { waitForLoadGame: false } manager && manager.LevelIsload());
    }

    /// <summary>Goes to the end of the opening run, and lets nothing spawn.</summary>
    public HeadlessGame SkipRun()
    {
        Level.MaxEnemies = 0;
        Engine.World.OfLevel<FristThirdPerson>().lifeTime = 0;
        Step(frames: 4);
        CameraController.instance.Owner.Position = PlayerPosition += new Vector3(RunLength, 0, 0);
        return Step(frames: 2);
    }

    /// <summary>Leaves the level as the pause page does.</summary>
    public HeadlessGame QuitToMenu()
    {
        Engine.Enter();
        GameManager.Instance.BackToMainMenu();
        return StepUntil(() => !GameManager.Instance.LevelIsload());
    }

    /// <summary>Adds a zombie in the street behind the player. It is there after the next step.</summary>
    public Entity SpawnZombie(float distance, string kind = "Normal") =>
        SpawnZombie(PlayerPosition.AtHeight(0) - Vector3.UnitX * distance, kind);

    public Entity SpawnZombie(Vector3 position, string kind = "Normal")
    {
        Engine.Enter();
        return ZombieSpawn.OfHorde(Engine.World, Engine.Bakery.Bake(Assets.Load<Template>("Zombies/" + kind)), position);
    }

    /// <summary>Puts a supply box on every drop point of the level at once, each with its sign.</summary>
    public HeadlessGame DropSuppliesEverywhere()
    {
        Engine.Enter();
        LevelContoller level = Engine.Scene.All<LevelContoller>().Single();
        Template<AmmoBoxController> box = DatabaseManager.Instance.level.otherPrefabs.GetDropboxPrefab;
        foreach (SceneObject point in level.dropItems!.positionList) box.Create(point).Init(null, 1, null);
        return Step(frames: 2);
    }
}
