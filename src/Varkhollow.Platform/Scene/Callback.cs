/*
 * Keeps, for one named callback, the components whose class overrides it, so that a frame visits
 * those alone.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Varkhollow.Platform;

/// <summary>One per-frame callback and the components that override it; all others cost a frame nothing.</summary>
sealed class Callback(string name, Action<Component> call)
{
    /// <summary>
    /// Reflection runs once per class and callback name; the answer is shared by every instance.
    /// </summary>
    static readonly ConcurrentDictionary<(Type Type, string Name), bool> Overrides = [];

    readonly List<Component> listeners = [];

    public void Offer(Component component)
    {
        if (Overrides.GetOrAdd((component.GetType(), name), IsOverridden)) listeners.Add(component);
    }

    public void Run()
    {
        // Counted by index because a call may add components, which would break a foreach; those
        // added join this same pass.
        for (int i = 0; i < listeners.Count; i++)
            if (listeners[i].Owner.IsShown) call(listeners[i]);
    }

    public void Sweep() => listeners.RemoveAll(listener => !listener.Exists());

    static bool IsOverridden((Type Type, string Name) method) =>
        method.Type.GetMethod(method.Name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(
            Component);
}
