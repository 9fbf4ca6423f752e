namespace Varkhollow.Game;

/// <summary>A level's scene side: its camera framing, the mission's item, and what is dropped from the air.</summary>
public sealed class LevelContoller : Component
{
    public CameraController.Parameters TopDownParameters;
    public PlayerWorldItems playerWorldItems = new();
    public DropItems? dropItems = new();
    public DropBomb dropBomb = new();

    public void SetStartFromEntity() => OnStartGame();

    public void CreateWorldItem(Vector3 position, PlayerWorldItemType worldItemType) =>
        playerWorldItems.worldItem.CreateItem(position, worldItemType);

    public void UpdateResueSignValue(float health, int dangerRate, bool PlayerIsNear, Vector3 NearestZombie)
    {
        playerWorldItems.worldItem.signeObject?.UpdateResue(health, dangerRate);
        playerWorldItems.worldItem.humanResue?.UpdateState(health, dangerRate, PlayerIsNear, NearestZombie);
    }

    protected override void OnStart()
    {
        GameManager.Instance.OnStatGameEvent += OnStartGame;
        GameManager.Instance.OnExitGameEvent += Clear;
        CameraController.instance.SetTopDownParameters(TopDownParameters);
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.gameState != GameState.InGame) return;
        dropItems?.InternalUpadate();
        dropBomb.InternalUpdate();
    }

    void OnStartGame()
    {
        if (dropItems is null) Log.Info("dropItems == null");
        else dropItems.Init();
        dropBomb.Init(this);
    }

    // Only leaving the level clears it: an outcome leaves the drops and the mission's item as they are, so that a continue
    // finds them again.
    void Clear()
    {
        GameManager.Instance.OnStatGameEvent -= OnStartGame;
        GameManager.Instance.OnExitGameEvent -= Clear;
        dropBomb.Clear();
        dropItems?.Clear();
        playerWorldItems.worldItem.Clear();
        Owner.Destroy();
    }
}
