/*
 * Ties together the player entity, this scene object and the hero's model that hangs under it as a
 * child. Init has to run before play: it places the player, builds the model and hands that model
 * to the camera, and while no model exists the frame update and the joystick handler return at
 * once. SetPlayerPosition brings position and speed in from outside, while OnUpdate writes the
 * model's own pose back into PlayerComponent. The move type decides who animates the hero: the
 * swipe read in OnUpdate for ThirdPerson, the joystick event for TopDown.
 */
namespace Varkhollow.Game;

/// <summary>The player in the scene: follows the player entity, carries the hero's model and keeps the hit points.</summary>
public sealed partial class PlayerManager : Component
{
    /// <summary>
    /// OnUpdate reads these through Input.DeveloperKeys after its early returns, so a key only
    /// works in game and with a model present.
    /// </summary>
    static readonly (Key Key, PowerType Upgrade)[] DeveloperUpgrades =
    [
        (Key.Space, PowerType.AirForce), (Key.R, PowerType.Artillery), (Key.F, PowerType.FreezShooting),
        (Key.LeftControl, PowerType.shootAngle), (Key.RightControl, PowerType.ShootSpeed),
        (Key.F1, PowerType.WaveDamage), (Key.H, PowerType.addHealth),
    ];

    public Health health = new();
    public required SceneObject vfxPlayerSelected, vfxPlayerShootingArea;
    /// <summary>
    /// The model's offset from this object. StandAt adds it to the level's start, so a start at (4,
    /// 0, 2) is reported to the entity as (4, -0.87, 2), where CreateModel then puts the model.
    /// </summary>
    public Vector3 startPosition = new(0, -0.87f, 0), startEluarAngle;

    PlayerController? playerController;
    /// <summary>
    /// The speed arrives with SetPlayerPosition and sets the footsteps' pace. The delay is kept
    /// from Init so that ContinueGame can reuse it.
    /// </summary>
    float moveSpeed, HealthDamageDelay;

    public static PlayerManager instance => Singletons.Get<PlayerManager>();

    public MoveType moveType { get; private set; }
    public MoveType GetMoveType => moveType;
    public GunCategory gunCategory { get; private set; }
    public GunCategory GetGunCategory => gunCategory;

    /// <summary>The hero's model; none outside a level.</summary>
    public PlayerController? GetPlayerController => playerController.Exists() ? playerController : null;

    public SceneObject? GetPlayerControllerTransform => GetPlayerController?.Owner;
    /// <summary>
    /// Without a model this falls back to the object itself, which lacks the startPosition offset.
    /// </summary>
    public Vector3 GetPlayerControllerPosition => (GetPlayerControllerTransform ?? Owner).Position;

    static bool IsInGame => GameManager.Instance.gameState == GameState.InGame;

    /// <summary>How far the model is turned from the way the player is going.</summary>
    float playerAngle => playerController!.Owner.LocalRotation.YawAngle();

    /// <summary>Sets the player up for a level that has just been made.</summary>
    public void Init()
    {
        LevelControllerComponent level = Entities.OfLevel<LevelControllerComponent>();
        StandAt(level.PlayerStartPosition);
        CreateModel();

        HealthDamageDelay = Entities.OfPlayer<PlayerTargetHealthComponent>().TimeWaitForNextDamage;
        health.Init(HealthDamageDelay);
        InitComponents();
        UpgradePowerUp(PowerType.deron);
        (GunIndex, inChangeGun, inReloading) = (1, false, false);

        // The camera comes last because its target is the model that CreateModel has just built.
        CameraController camera = CameraController.instance;
        camera.SetCameraStartPosition(level.CameraStartPosition);
        camera.Init();
        camera.SetTarget(playerController!.Owner);
    }

    /// <summary>
    /// Sets the hit points up again with the delay read in Init, leaving the player's place and
    /// model as they are.
    /// </summary>
    public void ContinueGame() => health.Init(HealthDamageDelay);

    /// <summary>
    /// The field still refers to the destroyed model afterwards, so go through GetPlayerController,
    /// which checks that it exists.
    /// </summary>
    public void Clear()
    {
        playerController?.Owner.Destroy();
        ShowRings(false);
    }

    public void SetMoveType(MoveType value, float Yangle)
    {
        moveType = value;
        CameraController.instance.SetCameraMovingType(value, Yangle);
        ShowRings(value == MoveType.TopDown);
    }

    public void SetPlayerPosition(Vector3 position, Quaternion rotation, float moveSpeed) =>
        (Owner.Position, Owner.Rotation, this.moveSpeed) = (position, rotation, moveSpeed);

    public void GetHitByEntiy(HitType type, Vector3 hitPosition, float damagePower) =>
        health.GetHit(type, hitPosition, damagePower);

    protected override void OnCreate()
    {
        Singletons.Register(this);
        RightlookTransform = Stage.Create("RightLookTransform", Owner);
        LeftlookTransform = Stage.Create("LeftLookTransform", Owner);
    }

    protected override void OnStart() => InputManager.Instance.OnJoyusticInput += OnInputJoystic;

    protected override void OnUpdate()
    {
        if (GetPlayerController is not { } model) return;
        // Comes before the InGame check, so the hero is brought to a standstill even when the
        // state has already left InGame.
        if (GameManager.Instance.LevelHasEnded) model.SetDirectionAnimation(Vector2.Zero, 0);
        if (!IsInGame) return;

        if (moveType == MoveType.ThirdPerson)
        {
            Vector2 swipe = InputManager.Instance.GetSwipingDirection;
            // Only the sign of the difference counts: a swipe of (3, 1) gives -1, (1, 3) gives 1,
            // and equal parts give 0.
            model.SetAnimationThirdPerson(1, MathF.Sign(swipe.Y - swipe.X), playerAngle);
            PlayFootStepsSound(true);
        }

        gunCategory = Entities.OfPlayer<PlayerShootingComponent>().gunCategory;
        // Taken by ref, so the assignment below changes the entity's component and not a local
        // copy.
        ref PlayerComponent player = ref Entities.OfPlayer<PlayerComponent>();
        (player.PlayerControllerPosition, player.PlayerControllerRotation) = (model.Owner.Position, model.Owner.Rotation);

        foreach ((Key key, PowerType upgrade) in DeveloperUpgrades)
            if (Input.DeveloperKeys.WasPressed(key)) UpgradePowerUp(upgrade);
    }

    /// <summary>The player system takes two frames to do this, in which camera and spawner would see the old place.</summary>
    void StandAt(Vector3 start)
    {
        // Object and entity are moved together, and the velocity is cleared so that no earlier
        // motion carries the player off the start.
        Owner.Position = Entities.OfPlayer<Pose>().Position = start;
        Entities.OfPlayer<Body>().Velocity = Vector3.Zero;
        ref PlayerComponent player = ref Entities.OfPlayer<PlayerComponent>();
        (player.Init, player.inChangeWeapon, player.PlayerControllerPosition) = (true, false, start + startPosition);
    }

    void CreateModel()
    {
        DatabaseManager database = DatabaseManager.Instance;
        // Removes the model left from an earlier level, or two heroes would hang under this
        // object.
        playerController?.Owner.Destroy();
        playerController = database.characters.GetSelectedCharacterPrefabForGame.Create(Owner);
        playerController.Owner.LocalPosition = startPosition;
        playerController.Owner.LocalRotation = Turn.Euler(startEluarAngle);

        foreach (GunItem gun in GunItems) gun.prefab = database.weapon.GetCategoryWeaponPrefab(gun.gunCategory);
        playerController.Init();
        playerController.SetIKTargetFristInfo(LookTransform);
    }

    void OnInputJoystic(Vector2 direction)
    {
        // In ThirdPerson the stick is ignored here, as OnUpdate already drives the animation and
        // would be overridden.
        if (!IsInGame || moveType != MoveType.TopDown || GetPlayerController is not { } model) return;

        model.SetDirectionAnimation(direction, playerAngle);
        PlayFootStepsSound(direction != Vector2.Zero);
    }

    /// <summary>
    /// The sound loops, so it goes on until a call with false, or one made outside the game, stops
    /// it. A moveSpeed of 6 passes 2 to Play.
    /// </summary>
    void PlayFootStepsSound(bool value)
    {
        Audio footsteps = AudioManager.Instance.playerFootstep;
        if (value && IsInGame) footsteps.Play(Owner.Position, moveSpeed / 3, loop: true, randomSpeed: true, priority: 128);
        else footsteps.stop();
    }

    void ShowRings(bool shown) => vfxPlayerSelected.Active = vfxPlayerShootingArea.Active = shown;
}
