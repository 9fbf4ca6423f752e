namespace Varkhollow.Platform;

/// <summary>
/// A baked list as a component. It is never written in play, so all the instances of a template share its items.
/// </summary>
public readonly struct Buffer<T>(IEnumerable<T> baked)
{
    readonly T[] items = [.. baked];

    public ReadOnlySpan<T> Items => items;
}
