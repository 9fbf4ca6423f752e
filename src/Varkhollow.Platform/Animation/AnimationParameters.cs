namespace Varkhollow.Platform;

/// <summary>The values and triggers of one animator.</summary>
sealed class AnimationParameters(AnimationGraph graph)
{
    readonly Dictionary<string, float> values = graph.Values.ToDictionary(name => name, _ => 0f);
    readonly HashSet<string> raised = new(graph.Triggers.Length);

    public float this[string name]
    {
        get => values[name];
        set
        {
            if (values.ContainsKey(name)) values[name] = value;
            else Log.Error($"The animation graph has no value {name}.");
        }
    }

    public void Raise(string trigger)
    {
        if (graph.Triggers.Contains(trigger)) raised.Add(trigger);
        else Log.Error($"The animation graph has no trigger {trigger}.");
    }

    public void DropTriggers() => raised.Clear();

    public bool Satisfy(AnimationTransition transition)
    {
        if (transition.On is { } trigger && !raised.Contains(trigger)) return false;
        foreach ((string name, float wanted) in transition.When)
            if (values[name] != wanted) return false;
        return true;
    }
}
