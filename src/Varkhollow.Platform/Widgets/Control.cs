namespace Varkhollow.Platform;

/// <summary>A widget that the pointer can take hold of, and that hides what is behind it from the pointer.</summary>
public abstract class Control : Component
{
    /// <summary>Whether a press that began on it still lasts. Setting it acts out a press, and tells no listener.</summary>
    [NotAuthored] public bool IsHeld { get; set; }

    internal virtual void Press() { }

    internal virtual void Release(bool overIt) { }
}

/// <summary>Swallows the clicks on its rectangle.</summary>
public sealed class Blocker : Control;
