namespace Varkhollow.Platform;

/// <summary>A movement, as evenly spaced poses of every bone relative to its parent.</summary>
public sealed class AnimationClip(string name, float duration, int frameCount, Pose[] poses)
{
    public const float FrameRate = 30;

    public string Name => name;
    public float Duration => duration;

    /// <summary>The pose at a point of the clip, from 0 at its start to 1 at its end.</summary>
    public void Sample(float progress, Span<Pose> pose)
    {
        float at = Maths.Clamp01(progress) * (frameCount - 1);
        int frame = Math.Min((int)at, frameCount - 2), bones = poses.Length / frameCount;
        for (int bone = 0; bone < bones; bone++)
            pose[bone] = Blend(poses[frame * bones + bone], poses[(frame + 1) * bones + bone], at - frame);
    }

    public static Pose Blend(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.Scale, to.Scale, t));
}
