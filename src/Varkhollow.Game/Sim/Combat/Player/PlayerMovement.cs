/*
 * Turns input into the player's Pose, one call per frame: moving for the stick, ThirdPersonMove
 * for the run, as PlayerSystem picks by moveType. From above it sets a Body velocity and a
 * smoothed yaw, while in the run it writes the position itself. Init comes after either of them,
 * so that a requested restart overrides that frame's step.
 */
namespace Varkhollow.Game;

/// <summary>The player's two ways of moving: by the stick from above, and straight down the street in the opening run.</summary>
sealed class PlayerMovement(World world)
{
    const float TopDownBoost = 1.8f, Height = 1, RunYaw = 90;

    Quaternion? lastRotation;

    ref Pose Pose => ref world.OfPlayer<Pose>();

    public void moving(Vector2 stick, float deltaTime)
    {
        float cameraYaw = CameraController.instance.GetYAngele;
        PlayerManager.instance.SetMoveType(MoveType.TopDown, 0);
        if (stick == Vector2.Zero)
        {
            // With the stick released, the last steered rotation is written back. After Init there
            // is none, so pose and velocity are left alone until the stick moves.
            if (lastRotation is { } kept) (world.OfPlayer<Body>().Velocity, Pose.Rotation) = (Vector3.Zero, kept);
            return;
        }

        // Normalizing drops the tilt of the stick, so a slight push runs at full speed.
        Vector3 heading = Turn.Yaw(cameraYaw).Rotate(Vector3.Normalize(new Vector3(stick.X, 0, stick.Y)));
        world.OfPlayer<Body>().Velocity = heading * world.OfPlayer<PlayerMoveSpeedComponent>().BoostedSpeed * TopDownBoost;
        Pose.Position.Y = Height;

        float yaw = Pose.Rotation.YawAngle(), wanted = cameraYaw + float.RadiansToDegrees(MathF.Atan2(stick.X, stick.Y));
        float turnVelocity = world.OfPlayer<PlayerComponent>().CurrentAngleVelocity;
        yaw = Maths.SmoothDamp(yaw, yaw + Turn.Between(yaw, wanted), turnVelocity, deltaTime, deltaTime);
        lastRotation = Pose.Rotation = Turn.Yaw(yaw);
    }

    public void ThirdPersonMove(Vector2 swipe, float deltaTime)
    {
        PlayerManager.instance.SetMoveType(MoveType.ThirdPerson, RunYaw);
        ref LevelControllerComponent level = ref world.OfLevel<LevelControllerComponent>();
        float step = world.OfPlayer<PlayerMoveSpeedComponent>().Speed * deltaTime;
        float lane = level.PlayerStartPosition.Z, leeway = level.LimitedLeftRightMovment;

        // The sign turns a swipe of any length into a full step. With the lane at 10 and a leeway
        // of 3, Z stays within 7 to 13.
        float z = Math.Clamp(Pose.Position.Z + step * MathF.Sign(swipe.X - swipe.Y), lane - leeway, lane + leeway);
        (Pose.Position, Pose.Rotation) = (new Vector3(Pose.Position.X + step, Height, z), Turn.Yaw(RunYaw));
    }

    /// <summary>Puts the player at the level's start when that has been asked for.</summary>
    public void Init()
    {
        ref PlayerComponent player = ref world.OfPlayer<PlayerComponent>();
        if (!player.Init) return;

        (player.Init, lastRotation) = (false, null);
        Pose.Position = world.OfLevel<LevelControllerComponent>().PlayerStartPosition;
    }
}
