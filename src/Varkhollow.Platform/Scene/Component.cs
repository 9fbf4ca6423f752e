using System.Diagnostics.CodeAnalysis;

namespace Varkhollow.Platform;

/// <summary>
/// A behaviour on a scene object. Its public fields and settable properties are what a template authors and what a copy keeps.
/// </summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    internal bool HasStarted { get; set; }

    /// <summary>Runs at once when the object is made, hidden or not, with every authored field filled.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs at the next start of a frame, hidden or not, after all that was made with it has been created.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs whenever the object becomes visible, and after <see cref="OnCreate"/> when it is made visible.</summary>
    protected internal virtual void OnShow() { }

    protected internal virtual void OnHide() { }

    /// <summary>Runs every frame while shown, before the entity systems.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>Runs every frame while shown, after the entity systems. A new object gets it before its start step.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Runs every frame while shown, after animation. A new object gets it before its start step.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Runs every frame while shown, after everything else.</summary>
    protected internal virtual void OnFrameEnd() { }

    protected internal virtual void OnSuspend(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Runs the steps up to their first wait now and the rest on later frames, until the object is destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Run(this, steps);

    /// <summary>
    /// Calls an action after some seconds of scaled time, unless it is stopped or the object is destroyed first.
    /// </summary>
    public Routine After(float seconds, Action action) => Run(Delayed(seconds, action));

    public void StopRoutines() => Stage.StopRoutines(this);

    static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}

/// <summary>A reference may outlive its object; these say whether it still leads anywhere.</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Owner.IsGone: false };
}
