/*
 * Moves one zombie over the ground and turns it toward where it is going. The target and the reach
 * are settled once per update in the constructor, and Execute then runs for each zombie. It walks
 * at the CurrentMoveSpeed that SetStateJob left in an earlier update.
 */
namespace Varkhollow.Game;

/// <summary>Walks a zombie toward the level's target, or toward the player when the player is the nearer meal.</summary>
readonly struct MoveToTargetJob(float deltaTime, in LevelControllerComponent level, Vector3 player)
{
    const float KnockBackSpeed = -2;
    const float SmallestTurn = 1.1920929e-7f;

    /// <summary>
    /// A target position of exactly zero counts as not set, and the player takes its place.
    /// </summary>
    readonly Vector3 target = level.CurrentTargetPosition == Vector3.Zero ? player : level.CurrentTargetPosition;
    readonly float reachSquared = level.levelMissiom == LevelMissiom.Gather ? 7.5f * 7.5f : 10 * 10;

    public void Execute(ref AIComponent ai, ref Pose pose)
    {
        if (ai.State == AiState.Die) return;
        if (ai.FreezTime > 0)
        {
            (pose.Position, pose.Rotation) = (ai.FreezPosition, ai.FreezRotation);
            return;
        }

        float speed = ai.CurrentMoveSpeed;
        if (ai.HitBulletDelayTime > 0 && ai.Type != AIType.Boss)
        {
            ai.HitBulletDelayTime -= deltaTime;
            // A negative speed moves the zombie away from its destination while it still faces it.
            speed = KnockBackSpeed;
        }

        Vector3 position = pose.Position;
        float toPlayer = Vector3.DistanceSquared(position, player);
        // In a Gather level, a player 6 away beats a target 9 away, but a player 8 away is out of
        // reach.
        Vector3 destination = toPlayer < reachSquared && toPlayer < Vector3.DistanceSquared(position, target) ? player : target;
        Vector3 offset = destination - position;
        float distance = offset.Length();
        if (distance > 0) position += offset * (speed * deltaTime / distance);
        pose.Position = position.AtHeight(0);

        Vector2 facing = (destination - position).Flat();
        float facingSquared = facing.LengthSquared();
        // A zombie standing on its destination keeps its rotation, as there is no direction to
        // normalise.
        if (facingSquared > SmallestTurn) pose.Rotation = Turn.Facing(facing / MathF.Sqrt(facingSquared));
    }
}
