namespace Varkhollow.Platform;

/// <summary>One layer of a running animator. During a fade, its state is already the one being faded to.</summary>
public sealed class LayerPlayer
{
    readonly AnimationLayer layer;
    readonly AnimationParameters parameters;
    readonly Dictionary<string, Motion> motions;
    readonly int[] bones;
    Motion current, fading;
    float fadingProgress, fadeLength, fadeLeft;

    internal LayerPlayer(AnimationLayer layer, Model model, SceneObject owner, AnimationParameters parameters)
    {
        (this.layer, this.parameters, Weight) = (layer, parameters, layer.Weight);
        motions = layer.States.ToDictionary(state => state.Name, state => new Motion(state, model, owner, parameters));
        bones = [.. Enumerable.Range(0, model.Skeleton.Count).Where(bone => layer.Moves(model.Skeleton, bone))];
        current = fading = motions[layer.States[0].Name];
    }

    /// <summary>At 0 the layer keeps time, but neither shows nor calls its events.</summary>
    public float Weight { get; set; }

    public string StateName => current.State.Name;
    public string? Tag => current.State.Tag;

    /// <summary>How many times the state has played through; it goes on counting past 1.</summary>
    public float Progress { get; private set; }

    public bool InTransition => fadeLeft > 0;

    /// <summary>Takes the first way that is open, and says which trigger it took, if any.</summary>
    internal string? TakeTransition()
    {
        foreach (AnimationTransition transition in layer.Transitions)
        {
            if (!IsOpen(transition)) continue;
            (fading, fadingProgress) = (current, Progress);
            (current, Progress) = (motions[transition.To], 0);
            fadeLength = fadeLeft = transition.Fade;
            return transition.On;
        }
        return null;
    }

    /// <summary>Whether a way from the present state opens on the trigger once the state has played a little further.</summary>
    internal bool Awaits(string trigger)
    {
        foreach (AnimationTransition transition in layer.Transitions)
            if (transition.On == trigger && LeavesThisState(transition) && Progress < transition.After) return true;
        return false;
    }

    internal void Advance(float seconds)
    {
        if (InTransition)
        {
            fadingProgress += fading.Advance(seconds);
            fadeLeft -= seconds;
        }

        float before = Progress;
        Progress += current.Advance(seconds);
        if (Weight > 0) current.CallEvents(before, Progress);
    }

    internal void LayOver(Span<Pose> pose)
    {
        if (Weight <= 0) return;

        Span<Pose> own = stackalloc Pose[pose.Length], old = stackalloc Pose[pose.Length];
        pose.CopyTo(own);
        current.Sample(Progress, own);
        if (InTransition)
        {
            pose.CopyTo(old);
            fading.Sample(fadingProgress, old);
            foreach (int bone in bones) own[bone] = AnimationClip.Blend(own[bone], old[bone], fadeLeft / fadeLength);
        }
        foreach (int bone in bones) pose[bone] = AnimationClip.Blend(pose[bone], own[bone], Weight);
    }

    bool LeavesThisState(AnimationTransition transition) =>
        transition.From.Length == 0 ? transition.To != StateName : transition.From.Contains(StateName);

    bool IsOpen(AnimationTransition transition) =>
        LeavesThisState(transition)
        && (transition.On is not null || !InTransition)
        && Progress >= transition.After
        && parameters.Satisfy(transition);
}
