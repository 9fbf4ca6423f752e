/*
 * Turns movement into animator values: both public methods feed Stride, which picks a forward,
 * sideways or backward gait from the angle, and Approach eases each float towards its target.
 */
namespace Varkhollow.Game;

// The legs go where the player moves while the body faces its target; an angle here is how far the two have parted.
public sealed partial class PlayerController
{
    const float StrafeAngle = 45, BackwardAngle = 120, GaitChangePerSecond = 10;

    public void SetDirectionAnimation(Vector2 direction, float angle)
    {
        // A diagonal of (0.7, 0.7) gives 1.4, which is capped at 1 for forward but not for strafe.
        float push = MathF.Abs(direction.X) + MathF.Abs(direction.Y);
        Stride(forward: MathF.Min(push, 1), leftRight: 0, strafe: push, angle);
    }

    public void SetAnimationThirdPerson(float forward, float leftRight, float angle) =>
        Stride(forward, leftRight, strafe: 1, angle);

    void Stride(float forward, float leftRight, float strafe, float angle)
    {
        // Exactly 45 still goes forward, and exactly 120 still strafes.
        bool goesBack = MathF.Abs(angle) > BackwardAngle, strafes = !goesBack && MathF.Abs(angle) > StrafeAngle;
        Approach("Movment", goesBack ? -forward : strafes ? 0 : forward);
        Approach("LeftRight", strafes ? -strafe : leftRight);
        // After a strafe the side is kept until LeftRight has eased back up to 0, so it cannot
        // switch mid-fade.
        if (strafes || animator.GetFloat("LeftRight") >= 0) animator.SetBool("StrafesRight", strafes && angle < 0);
    }

    void Approach(string parameter, float target) =>
        animator.SetFloat(parameter, Maths.MoveTowards(animator.GetFloat(parameter), target, GaitChangePerSecond * Clock.Delta));
}
