namespace Varkhollow.Platform;

/// <summary>A state tied to one model's clips and one object's operations. The clips of a blend keep in step.</summary>
sealed class Motion
{
    readonly AnimationParameters parameters;
    readonly BlendPoint[] points;
    readonly AnimationClip[] clips;
    readonly float[] shares;
    readonly Action[] calls;

    public Motion(AnimationState state, Model model, SceneObject owner, AnimationParameters parameters)
    {
        (State, points, this.parameters) = (state, state.Points, parameters);
        clips = [.. points.Select(point => model.FindClip(point.Clip)!)];
        calls = [.. state.Events.Select(moment => moment.Bind(owner)!)];
        shares = new float[clips.Length];
        Weigh();
    }

    public AnimationState State { get; }

    /// <summary>How many times through the motion gets in so many seconds.</summary>
    public float Advance(float seconds)
    {
        Weigh();
        float duration = 0;
        for (int i = 0; i < clips.Length; i++) duration += shares[i] * clips[i].Duration;
        return duration > 0 ? seconds / duration : seconds;
    }

    /// <summary>Calls the events from one progress up to, but not at, another.</summary>
    public void CallEvents(float from, float to)
    {
        for (int i = 0; i < calls.Length; i++)
        {
            float at = State.Events[i].At, next = State.Once ? at : at + MathF.Max(0, MathF.Ceiling(from - at));
            if (from <= next && next < to) calls[i]();
        }
    }

    /// <summary>Overwrites the pose, unless the state has no clip.</summary>
    public void Sample(float progress, Span<Pose> pose)
    {
        Span<Pose> sample = stackalloc Pose[pose.Length];
        float total = 0;
        for (int i = 0; i < clips.Length; i++)
        {
            if (shares[i] <= 0) continue;
            total += shares[i];
            clips[i].Sample(State.Once ? progress : progress % 1, sample);
            for (int bone = 0; bone < pose.Length; bone++)
                pose[bone] = AnimationClip.Blend(pose[bone], sample[bone], shares[i] / total);
        }
    }

    // A point's share falls from 1 at itself to 0 at each of the others, so points may lie anywhere.
    void Weigh()
    {
        Vector2 place = State.Blend.Length > 0 ? new(parameters[State.BlendBy[0]], parameters[State.BlendBy[1]]) : default;
        float total = 0;
        for (int i = 0; i < points.Length; i++)
        {
            float share = 1;
            foreach (BlendPoint other in points)
                if (other.At - points[i].At is var toOther && toOther != Vector2.Zero)
                    share = MathF.Min(share, 1 - Vector2.Dot(place - points[i].At, toOther) / toOther.LengthSquared());
            total += shares[i] = MathF.Max(0, share);
        }
        for (int i = 0; i < shares.Length; i++) shares[i] /= total;
    }
}
