/*
 * Sets the fixed order in which the player's helpers act on shared world components each frame.
 * Once game, level and player exist, it builds the helpers for the current level; from the next
 * frame on it moves the player, hands pose and aim points to the scene, and then lets weapons and
 * powers act. The order matters because later steps read what earlier ones wrote, such as
 * inReloading.
 */
namespace Varkhollow.Game;

/// <summary>Plays the player: moves, hands the pose and the aim to the scene, then runs the weapons and the powers.</summary>
public sealed class PlayerSystem(World world) : IEntitySystem
{
    Entity level;
    PlayerMovement movement = null!;
    PlayerWeapons weapons = null!;
    CallInPowers powers = null!;

    public void Update(World _, float deltaTime)
    {
        if (!GameIsReady() || !LevelIsReady() || !PlayerIsReady()) return;
        if (level != world.Level)
        {
            // No reload, barrage or last step may follow the player out of the level before.
            (level, movement, weapons, powers) = (world.Level, new(world), new(world), new(world));
            return;
        }

        ref inputComponent input = ref world.Get<inputComponent>(world.Single<inputComponent>());
        // Copied before changWeapon can raise the flag, so a swap asked for in this frame cannot
        // hold fire until the next one.
        bool inChangeGun = world.OfPlayer<PlayerComponent>().inChangeWeapon;
        if (world.OfPlayer<PlayerComponent>().moveType == MoveType.TopDown) movement.moving(input.direction, deltaTime);
        else movement.ThirdPersonMove(input.SwipingDirection, deltaTime);
        if (input.InputChangeGun) weapons.changWeapon();

        movement.Init();
        GunHandController();
        // Running ahead of Normalshooting, this gives a reload begun there its first countdown in
        // the next frame.
        weapons.reloading(deltaTime);
        weapons.DropGreande(input.InputGreande);
        weapons.Normalshooting(inChangeGun, deltaTime);
        weapons.Shooting360(deltaTime);
        powers.AirplanController(input.UseAirforce, deltaTime);
        powers.ArtilleryController(input.UseArtillery, deltaTime);
        powers.DamageWaveController(weapons.inReloading, deltaTime);
        // Passed by reference because a press that launches a drone is cleared in the input
        // itself.
        powers.DeroneController(ref input.UseDerone, deltaTime);
        HUD_Manager.instance.reloading.isShowing = weapons.inReloading;
    }

    bool GameIsReady() => world.IsInGame();
    bool LevelIsReady() => !world.Level.IsNull;
    bool PlayerIsReady() => !world.Player.IsNull;

    void GunHandController()
    {
        ref LevelControllerComponent aims = ref world.OfLevel<LevelControllerComponent>();
        Pose pose = world.OfPlayer<Pose>();
        PlayerManager scenePlayer = PlayerManager.instance;
        scenePlayer.SetPlayerPosition(pose.Position, pose.Rotation, world.OfPlayer<PlayerMoveSpeedComponent>().BoostedSpeed);
        scenePlayer.SetPlayerLookTarget(aims.NearsetAiToPlayerPositiomMainGun);
        scenePlayer.SetTargets(aims.NearsetAiToPlayerPositiomMainGun, aims.NearsetAiToPlayerPositiomSeconderyGun);
    }
}
