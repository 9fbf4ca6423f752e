/*
 * Moves a rig after its target and places the game camera on it, and switches between the game and
 * video pictures. SetCameraMovingType picks the framing, and OnLateUpdate applies it in each frame
 * of play through Follow. The target is the player unless another is set; a temporary one gives
 * way when its time is up or when it no longer exists. The framings are values, so
 * currentParameters is a copy that later changes to TopDownParameters do not reach.
 */
namespace Varkhollow.Game;

/// <summary>The camera rig. It follows a target, with the game camera above and behind it, looking on.</summary>
public sealed class CameraController : Component
{
    const float TurnSpeed = 40;

    public Parameters TopDownParameters, ThirePersonParameters;

    /// <summary>How far above the hero's feet the camera aims in the opening run, to show the street ahead.</summary>
    public float ThirdPersonAimHeight;

    public required Camera cameraGame, cameraUI, cameraVideo, cameraMenu;
    public Color VideoColor, GameColor;

    [NotAuthored] public SceneObject? target;
    [NotAuthored] public Vector3 StartPosition;

    Parameters currentParameters;
    /// <summary>
    /// A life time of 0 means that the target has no time limit. The timer runs only while there is
    /// one.
    /// </summary>
    float TemporaryTargetLifeTime, TemporaryTargetLifeTimer, OrfinalFarClipPlane, aimHeight;

    public static CameraController instance => Singletons.Get<CameraController>();

    public MoveType moveType { get; private set; }
    public float GetYAngele => currentParameters.yAngle;
    public float GetXCameralocalEluarAngle => cameraGame.Owner.LocalRotation.PitchAngle();
    public Camera GetVideoCamera => cameraVideo;
    public SceneObject? GetCameraTarget => target.Exists() ? target : PlayerManager.instance.GetPlayerControllerTransform;

    /// <summary>
    /// Jumps to the start position without easing, so SetCameraStartPosition has to come first.
    /// </summary>
    public void Init() => Owner.Position = StartPosition;

    public void SetCameraMovingType(MoveType moveType, float YAngle)
    {
        this.moveType = moveType;
        // Third person takes its yaw from the caller; top-down ignores YAngle and uses its own.
        currentParameters = moveType == MoveType.ThirdPerson ? ThirePersonParameters with { yAngle = YAngle } : TopDownParameters;
    }

    /// <summary>Takes a level's top-down framing. A value that the level leaves at 0 stays as it was.</summary>
    public void SetTopDownParameters(Parameters parameters)
    {
        // The followed framing is still the old copy, and takes these values at the next switch to
        // top-down.
        TopDownParameters = parameters.Over(TopDownParameters);
        // Turns the rig at once, where Follow would turn it step by step.
        Owner.Rotation = Turn.Yaw(TopDownParameters.yAngle);
    }

    public void SetCameraHight(float Hight) => TopDownParameters.Hight = Hight;

    public void SetCameraStartPosition(Vector3 value) => StartPosition = value;

    public void SetTarget(SceneObject value) => target = value;

    public void SetTemporaryTarget(SceneObject value, float LifeTime)
    {
        Log.Info("SetTarget");
        (target, TemporaryTargetLifeTime) = (value, LifeTime);
    }

    public void SetCameraGame(bool value)
    {
        cameraGame.ShowsSky = value;
        // Off, the far plane lies just past the near one, at 0.4 for a near plane of 0.3, so the
        // camera draws next to nothing of the scene.
        cameraGame.Far = value ? OrfinalFarClipPlane : cameraGame.Near + 0.1f;
        cameraGame.Background = value ? GameColor : VideoColor;
    }

    public void SetVideoCamera(bool value)
    {
        cameraVideo.Owner.Active = value;
        // SetCameraGame sets the same background, so the later of the two calls decides the
        // colour.
        cameraGame.Background = value ? VideoColor : GameColor;
    }

    // Set up here and not at the start step, so that whoever starts first may already switch the cameras.
    protected override void OnCreate()
    {
        Singletons.Register(this);
        cameraVideo.Owner.Active = false;
        currentParameters = TopDownParameters;
        // The video and interface cameras leave the rig so that they do not move and turn with it.
        cameraVideo.Owner.SetParent(null, keepWorldPlace: true);
        cameraUI.Owner.SetParent(null, keepWorldPlace: true);
        // Must be read before SetCameraGame first shortens the far plane, or the full distance
        // would be lost.
        OrfinalFarClipPlane = cameraGame.Far;
    }

    protected override void OnLateUpdate()
    {
        if (GameManager.Instance.gameState != GameState.InGame) return;
        // The first check falls back to the player; the second gives up for this frame if there is
        // no player either.
        if (!target.Exists()) ReturnToPlayer();
        if (!target.Exists()) return;

        Follow(target.Position);
        if (TemporaryTargetLifeTime != 0 && (TemporaryTargetLifeTimer += Clock.Delta) >= TemporaryTargetLifeTime)
            ReturnToPlayer();
    }

    void Follow(Vector3 point)
    {
        // The share of the way is held to 1 at most, so a long frame lands on the target and does
        // not shoot past it.
        Owner.Position = Vector3.Lerp(Owner.Position, point, Maths.Clamp01(FrameClock.Step * currentParameters.MoveSpeed));

        float yaw = Owner.Rotation.YawAngle(), turn = Turn.Between(yaw, currentParameters.yAngle);
        // Aiming at yaw + turn, not at yAngle itself, makes the rig turn by the difference that
        // Turn.Between found.
        Owner.Rotation = Turn.Yaw(Maths.MoveTowards(yaw, yaw + turn, TurnSpeed * FrameClock.Step));

        SceneObject eye = cameraGame.Owner;
        // Relative to the rig: up by Hight and back by Distance, so the camera swings round with
        // the rig's yaw.
        var place = new Vector3(0, currentParameters.Hight, -currentParameters.Distance);
        float approach = Maths.Clamp01(Clock.Delta * currentParameters.Speed);
        eye.LocalPosition = Vector3.Lerp(eye.LocalPosition, place, approach);
        // Eased at the same rate as the place, so that the view does not jump when the moving type
        // changes.
        aimHeight = float.Lerp(aimHeight, moveType == MoveType.ThirdPerson ? ThirdPersonAimHeight : 0, approach);
        // Comes last, because the direction depends on where the camera has just been moved.
        eye.LookAt(point + Vector3.UnitY * aimHeight);
    }

    /// <summary>
    /// Clears the limit and the timer with the target, so the player is followed without end and
    /// the next temporary target counts from 0.
    /// </summary>
    void ReturnToPlayer() =>
        (target, TemporaryTargetLifeTime, TemporaryTargetLifeTimer) = (PlayerManager.instance.GetPlayerControllerTransform, 0, 0);

    /// <summary>One framing: where the camera sits on the rig, how fast camera and rig close in, and the rig's yaw.</summary>
    public record struct Parameters(float Hight, float Distance, float Speed, float MoveSpeed, float xAngle, float yAngle)
    {
        /// <summary>
        /// Each value is settled alone: a given Hight of 0 and Distance of 8 over a kept 12 and 10
        /// give 12 and 8.
        /// </summary>
        public readonly Parameters Over(Parameters kept) => new(
            Or(Hight, kept.Hight), Or(Distance, kept.Distance), Or(Speed, kept.Speed),
            Or(MoveSpeed, kept.MoveSpeed), Or(xAngle, kept.xAngle), Or(yAngle, kept.yAngle));

        static float Or(float given, float kept) => given != 0 ? given : kept;
    }
}
