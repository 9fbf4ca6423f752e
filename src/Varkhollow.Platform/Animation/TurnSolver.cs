namespace Varkhollow.Platform;

/// <summary>Turns one bone toward a target, as long as that takes no more than a body can do.</summary>
public abstract class TurnSolver : Component, IPoseSolver, IChecked
{
    public required string Bone;
    public SceneObject? Target;
    public bool Enabled = true;
    public float Weight = 1;

    /// <summary>In degrees. A target further round than this is ignored.</summary>
    public float MaxAngle = 45;

    public string? FindFault() => BoneSocket.FindFault(Owner, Bone);

    public void Solve(Posture posture)
    {
        if (!Enabled || Weight <= 0 || !Target.Exists()) return;

        int bone = posture.IndexOf(Bone);
        Quaternion turn = TurnToward(Owner.ToLocal(Target.Position), posture[bone]);
        if (turn.W >= MathF.Cos(float.DegreesToRadians(MaxAngle / 2)))
            posture.Swing(bone, Quaternion.Slerp(Quaternion.Identity, turn, Weight));
    }

    /// <summary>The turn that the bone needs, with everything in the model's space.</summary>
    protected abstract Quaternion TurnToward(Vector3 target, Pose bone);
}

/// <summary>Turns the upper body about the vertical, so that what the clips point straight ahead points at the target.</summary>
public sealed class AimSolver : TurnSolver
{
    protected override Quaternion TurnToward(Vector3 target, Pose bone) => Turn.Look(target.AtHeight(0));
}

/// <summary>Turns a head to face the target.</summary>
public sealed class LookAtSolver : TurnSolver
{
    protected override Quaternion TurnToward(Vector3 target, Pose bone) =>
        Posture.Arc(bone.Rotation.Forward(), target - bone.Position);
}
