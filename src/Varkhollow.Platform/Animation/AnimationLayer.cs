namespace Varkhollow.Platform;

/// <summary>A state machine that poses some of the bones. It starts in its first state.</summary>
public sealed class AnimationLayer : IChecked
{
    public float Weight = 1;

    /// <summary>The bones that the layer moves, each with everything below it; all of them when empty.</summary>
    public string[] Mask = [];

    /// <summary>Branches left out of the mask.</summary>
    public string[] Except = [];

    public required AnimationState[] States;

    /// <summary>The first one that is open is taken.</summary>
    public AnimationTransition[] Transitions = [];

    public string? FindFault() => States.Length == 0
        ? "a layer needs a state"
        : AnimationGraph.Unknown(
            "state", Transitions.SelectMany(way => way.From.Append(way.To)), States.Select(state => state.Name));

    internal bool Moves(Skeleton skeleton, int bone)
    {
        for (; bone >= 0; bone = skeleton.Parents[bone])
        {
            if (Except.Contains(skeleton.Names[bone])) return false;
            if (Mask.Contains(skeleton.Names[bone])) return true;
        }
        return Mask.Length == 0;
    }
}

/// <summary>A way from some states of a layer to another. It is open when all that it asks for holds.</summary>
public sealed class AnimationTransition
{
    /// <summary>When empty, every state but the one it leads to.</summary>
    public string[] From = [];

    public required string To;

    /// <summary>A trigger. Only a transition with one may cut a fade short.</summary>
    public string? On;

    /// <summary>Values and what they must be; a switch is 0 or 1.</summary>
    public Dictionary<string, float> When = [];

    /// <summary>How much of the present state must have played, 1 being once through.</summary>
    public float After;

    public float Fade = 0.15f;
}
