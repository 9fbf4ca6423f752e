namespace Varkhollow.Game;

/// <summary>Pins a frozen zombie's pose, and lets it go when the freeze has run out.</summary>
readonly record struct FreezAi(float DeltaTime)
{
    public void Execute(ref AIComponent ai, in Pose pose)
    {
        ai.FreezTimer += DeltaTime;
        if (ai.FreezTimer >= ai.FreezTime)
        {
            ai.FreezTime = ai.FreezTimer = 0;
            ai.FreezPosition = Vector3.Zero;
            ai.FreezRotation = Quaternion.Identity;
        }
        else if (ai.FreezPosition == Vector3.Zero) (ai.FreezPosition, ai.FreezRotation) = (pose.Position, pose.Rotation);
    }
}
