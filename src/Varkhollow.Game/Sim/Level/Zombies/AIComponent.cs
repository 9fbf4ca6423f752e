namespace Varkhollow.Game;

public enum AIType { NormalZombie, Boss }

public enum AITire { Tire1, Tire2, Tire3, Tire4, Tire5 }

public enum AiState { Move, Die, Idle, Attack, Call, moveAttack, none }

/// <summary>What one zombie is doing.</summary>
public struct AIComponent
{
    public AIType Type;
    public AITire Tire;
    public AiState State;
    public Entity TargetObject, FakeShadow;
    public float MoveSpeed, MoveSpeed_Fire, CurrentMoveSpeed, AnimationSpeed, AnimationSpeed_Fire;
    public float RotationSpeed, HealthResistance;

    /// <summary>Seconds of knock-back left.</summary>
    public float HitBulletDelayTime;

    public float disOfTarget, AttackTimer, CallTimer;

    /// <summary>The length of the running freeze, or 0, and how much of it has passed.</summary>
    public float FreezTime, FreezTimer;

    public Vector3 FreezPosition, position;
    public Quaternion FreezRotation;

    /// <summary>Indexes into the crowd's clips. The move clip is -1 until one is chosen, the death clip 0 or less.</summary>
    public int moveAnimationID, moveAnimationID_Fire, dieAnimationID;

    public int Index;
}

public sealed class AIControllerAuthoring : Component
{
    public SceneObject? TargetObject;
    [Within(0)] public float MoveSpeed, RotationSpeed;
    public AITire Tire;
    public int dieAnimationID = -1;
}

sealed class AIControllerBaker : Baker<AIControllerAuthoring>
{
    protected override void Bake(AIControllerAuthoring authoring, Baking entity) => entity.Add(new AIComponent
    {
        Tire = authoring.Tire,
        TargetObject = entity.EntityOf(authoring.TargetObject),
        MoveSpeed = authoring.MoveSpeed,
        RotationSpeed = authoring.RotationSpeed,
        dieAnimationID = authoring.dieAnimationID,
        moveAnimationID = -1,
    });
}
