namespace Varkhollow.Platform;

/// <summary>The values and triggers of one animator.</summary>
sealed class AnimationParameters(AnimationGraph graph)
{
    readonly Dictionary<string, float> values = graph.Values.ToDictionary(name => name, _ => 0f);
    readonly HashSet<string> raised = new(graph.Triggers.Length), spent = new(graph.Triggers.Length);
    readonly List<string> dropped = new(graph.Triggers.Length);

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

    public bool IsRaised(string trigger) => raised.Contains(trigger);

    /// <summary>Notes that a way has taken the trigger, which ends it with this frame.</summary>
    public void Spend(string trigger) => spent.Add(trigger);

    /// <summary>
    /// Lets go of the triggers that were taken and of those that no way waits for. So a press that comes a little early is
    /// kept until its way opens, while a signal that nobody was waiting for never goes off later.
    /// </summary>
    public void DropTriggers(LayerPlayer[] layers)
    {
        foreach (string trigger in raised)
            if (spent.Contains(trigger) || !AnyAwaits(layers, trigger)) dropped.Add(trigger);
        foreach (string trigger in dropped) raised.Remove(trigger);
        spent.Clear();
        dropped.Clear();
    }

    public bool Satisfy(AnimationTransition transition)
    {
        if (transition.On is { } trigger && !raised.Contains(trigger)) return false;
        foreach ((string name, float wanted) in transition.When)
            if (values[name] != wanted) return false;
        return true;
    }

    static bool AnyAwaits(LayerPlayer[] layers, string trigger)
    {
        foreach (LayerPlayer layer in layers)
            if (layer.Awaits(trigger)) return true;
        return false;
    }
}
