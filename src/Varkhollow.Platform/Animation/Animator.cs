/*
 * Turns the parameters that other code sets into a visible pose. OnCreate builds the parameters,
 * layers and posture, so it must run before a parameter is read or set. In OnAnimate the layers
 * first take transitions, then old triggers are dropped and time advances. Compose then lays the
 * layers in order over the rest pose, the solvers adjust the result in component order, and
 * smoothing may blend it with the previous one before it is shown.
 */
namespace Varkhollow.Platform;

/// <summary>Poses the model of its object by a graph, lets the object's solvers adjust the pose, and moves its sockets.</summary>
public sealed class Animator : Component, IChecked
{
    public required AnimationGraph Graph;

    AnimationParameters parameters = null!;
    LayerPlayer[] layers = [];
    Posture posture = null!;
    /// <summary>
    /// The result of the last smoothing, one pose a bone. It starts as the first composed pose, so
    /// the first blend has something to start from.
    /// </summary>
    Pose[] shown = [];

    public IReadOnlyList<LayerPlayer> Layers => layers;

    public float GetFloat(string name) => parameters[name];
    public void SetFloat(string name, float value) => parameters[name] = value;
    public void SetInteger(string name, int value) => parameters[name] = value;
    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;
    public void SetTrigger(string name) => parameters.Raise(name);

    /// <summary>Whether a trigger is raised and no way has taken it yet.</summary>
    public bool IsRaised(string name) => parameters.IsRaised(name);

    public string? FindFault()
    {
        if (Owner.Find<ModelRenderer>()?.Model is not { } model)
            return "an Animator needs a ModelRenderer before it on its object";

        IEnumerable<AnimationEvent> events = Graph.States.SelectMany(state => state.Events);
        // Binds only to learn whether a component has the operation; the call itself is not made.
        AnimationEvent? unheard = events.FirstOrDefault(moment => moment.Bind(Owner) is null);
        return unheard is null ? Graph.FindFault(model) : $"no component of {Owner.Name} has the operation {unheard.Call}";
    }

    protected internal override void OnCreate()
    {
        ModelRenderer renderer = Owner.Get<ModelRenderer>();
        parameters = new AnimationParameters(Graph);
        layers = [.. Graph.Layers.Select(layer => new LayerPlayer(layer, renderer.Model, Owner, parameters))];
        posture = new Posture(renderer);
        Compose();
        shown = [.. posture.Bones];
        posture.Show();
    }

    protected internal override void OnAnimate()
    {
        // While no time passes nothing is consumed, so a trigger raised during a pause is still
        // there when time runs again.
        if (Clock.Delta == 0) return;

        // Every layer chooses before any trigger is dropped, so one trigger can move several
        // layers in the same step.
        foreach (LayerPlayer layer in layers)
            if (layer.TakeTransition() is { } trigger) parameters.Spend(trigger);
        parameters.DropTriggers(layers);
        foreach (LayerPlayer layer in layers) layer.Advance(Clock.Delta);

        Compose();
        for (int i = 0; i < Owner.Components.Count; i++) (Owner.Components[i] as IPoseSolver)?.Solve(posture);
        // The share follows the elapsed time, not the frame count: with Smoothing 0.1, a step of
        // 0.1 seconds closes 1 - 1/e, about 63 percent, of the gap, and two steps of 0.05 towards
        // a still pose close as much.
        if (Graph.Smoothing > 0) Smooth(1 - MathF.Exp(-Clock.Delta / Graph.Smoothing));
        posture.Show();
    }

    void Compose()
    {
        posture.Rest();
        foreach (LayerPlayer layer in layers) layer.LayOver(posture.Bones);
        posture.Settle();
    }

    void Smooth(float share)
    {
        for (int bone = 0; bone < shown.Length; bone++)
            posture.Bones[bone] = shown[bone] = AnimationClip.Blend(shown[bone], posture.Bones[bone], share);
        posture.Settle();
    }
}
