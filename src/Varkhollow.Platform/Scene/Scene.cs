/*
 * Holds the tree under Root and passes each frame's steps to its components. Registering a
 * component puts it in the start queue, the callbacks it overrides and the rolls that match its
 * type. Destroy only queues an object; RemoveDestroyed later takes it out of the tree and sweeps
 * it from callbacks and rolls. Routines are kept apart, in a list that ResumeRoutines works
 * through and prunes.
 */
using System.Collections;

namespace Varkhollow.Platform;

/// <summary>The game's one tree of objects, and the callbacks that its components get.</summary>
public sealed class Scene
{
    readonly Callback update = new(nameof(Component.OnUpdate), component => { if (component.HasStarted) component.OnUpdate(); });
    readonly Callback animate = new(nameof(Component.OnAnimate), component => component.OnAnimate());
    readonly Callback lateUpdate = new(nameof(Component.OnLateUpdate), component => component.OnLateUpdate());
    readonly Callback frameEnd = new(nameof(Component.OnFrameEnd), component => component.OnFrameEnd());
    readonly Dictionary<Type, Roll> rolls = [];
    readonly Queue<Component> unstarted = [];
    readonly Queue<SceneObject> doomed = [];
    readonly List<Routine> routines = [];

    /// <summary>
    /// Joining makes Root shown; otherwise everything below it would count as hidden.
    /// </summary>
    public Scene() => Root.Join(this);

    public SceneObject Root { get; } = new("Scene");

    public SceneObject Create(string name, SceneObject? parent = null) => Admit(new SceneObject(name), parent);

    /// <summary>Every component of a type, hidden ones included. The list is kept up to date, so it is free to ask for.</summary>
    public IReadOnlyList<T> All<T>() where T : Component
    {
        // The tree is walked only on the first request for a type. Later requests get the same
        // live list, which grows in Register and shrinks in RemoveDestroyed.
        if (!rolls.TryGetValue(typeof(T), out Roll? roll))
        {
            List<T> members = [.. Root.Tree().SelectMany(node => node.Components).OfType<T>()];
            rolls[typeof(T)] = roll = new Roll(members, Sweeper(members));
        }
        return (List<T>)roll.Members;
    }

    internal SceneObject Admit(SceneObject root, SceneObject? parent)
    {
        root.SetParent(parent ?? Root);
        // Both lists are fixed before any callback runs. A component added during OnCreate
        // registers itself through SceneObject.Add, so finding it here too would register it
        // twice. Parents join first because a child's IsShown is worked out from its parent's.
        SceneObject[] nodes = [.. root.Tree()];
        Component[] components = [.. nodes.SelectMany(node => node.Components)];
        foreach (SceneObject node in nodes) node.Join(this);
        foreach (Component component in components) Register(component);
        foreach (Component component in components) component.OnCreate();
        foreach (Component component in components.Where(component => component.Owner.IsShown)) component.OnShow();
        return root;
    }

    internal void Register(Component component)
    {
        unstarted.Enqueue(component);
        foreach (Callback callback in (ReadOnlySpan<Callback>)[update, animate, lateUpdate, frameEnd]) callback.Offer(component);
        foreach ((Type type, Roll roll) in rolls)
            if (type.IsInstanceOfType(component)) roll.Members.Add(component);
    }

    internal void StartNewObjects()
    {
        // Components made during OnStart join the queue and start in this same call.
        while (unstarted.TryDequeue(out Component? component))
        {
            component.HasStarted = true;
            if (component.Exists()) component.OnStart();
        }
    }

    internal void Update() => update.Run();
    internal void Animate() => animate.Run();
    internal void LateUpdate() => lateUpdate.Run();
    internal void EndFrame() => frameEnd.Run();

    internal Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        // Listed before its first steps run, so that StopRoutines called from within them finds
        // it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void StopRoutines(Component owner)
    {
        foreach (Routine routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    internal void ResumeRoutines()
    {
        // A resumed routine may start others, which lengthens the list. They are passed over in
        // this round, having already run in this frame.
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].IsDue) routines[i].Resume();
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    internal void Destroy(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    internal void DestroyEverything()
    {
        foreach (SceneObject top in Root.Children) Destroy(top);
        RemoveDestroyed();
    }

    internal void RemoveDestroyed()
    {
        if (doomed.Count == 0) return;

        while (doomed.TryDequeue(out SceneObject? root))
        {
            // An object may be queued twice, or after its parent. If the parent went first, the
            // child is already gone and is skipped, so OnDestroy does not run again.
            if (root.IsGone) continue;
            SceneObject[] nodes = [.. root.Tree()];
            // OnDestroy runs while the object is still in the tree and still exists. Whatever it
            // destroys joins the queue and goes in this same loop.
            foreach (Component component in nodes.SelectMany(node => node.Components).ToArray()) component.OnDestroy();
            root.Detach();
            foreach (SceneObject node in nodes) node.Leave();
        }
        // Sweeping goes by IsGone, so it has to follow Leave.
        foreach (Callback callback in (ReadOnlySpan<Callback>)[update, animate, lateUpdate, frameEnd]) callback.Sweep();
        foreach (Roll roll in rolls.Values) roll.Sweep();
    }

    /// <summary>
    /// Captures the typed list, so that rolls of different types can share one record.
    /// </summary>
    static Action Sweeper<T>(List<T> members) where T : Component => () => members.RemoveAll(member => !member.Exists());

    sealed record Roll(IList Members, Action Sweep);
}
