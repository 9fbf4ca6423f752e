namespace Varkhollow.Platform;

/// <summary>What an <see cref="Animator"/> plays and when: layers of states, and the parameters that steer them.</summary>
public sealed class AnimationGraph : IAsset, IChecked
{
    /// <summary>Numbers and switches, which keep their value. All start at 0.</summary>
    public string[] Values = [];

    /// <summary>
    /// Signals that last for one frame of animation, or until a way that waits for its state to play further takes them. So
    /// one that nobody was waiting for never goes off later.
    /// </summary>
    public string[] Triggers = [];

    /// <summary>The seconds over which the pose catches up, which hides the jump when a layer or a goal is switched.</summary>
    public float Smoothing;

    /// <summary>From the bottom up: each is laid over those before it.</summary>
    public required AnimationLayer[] Layers;

    internal IEnumerable<AnimationState> States => Layers.SelectMany(layer => layer.States);

    public string? FindFault()
    {
        AnimationTransition[] ways = [.. Layers.SelectMany(layer => layer.Transitions)];
        IEnumerable<string> values = ways.SelectMany(way => way.When.Keys).Concat(States.SelectMany(state => state.BlendBy));
        return Unknown("value", values, Values) ?? Unknown("trigger", ways.Select(way => way.On).OfType<string>(), Triggers);
    }

    /// <summary>What the graph needs and a model lacks, as a phrase for a content error, or null.</summary>
    internal string? FindFault(Model model) =>
        Unknown("clip", States.SelectMany(state => state.Points, (_, point) => point.Clip), model.Clips.Select(clip => clip.Name))
        ?? Unknown("bone", Layers.SelectMany(layer => layer.Mask.Concat(layer.Except)), model.Skeleton.Names);

    internal static string? Unknown(string kind, IEnumerable<string> used, IEnumerable<string> known) =>
        used.Except(known).FirstOrDefault() is { } name ? $"there is no {kind} {name}" : null;
}
