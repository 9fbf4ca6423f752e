namespace Varkhollow.Platform;

/// <summary>The one-of-a-kind objects of a running game, which stand behind the managers' static accessors.</summary>
public sealed class SingletonTable
{
    static int slotCount;
    object?[] slots = new object?[64];

    public void Register<T>(T instance) where T : class
    {
        if (Slot<T>.Index >= slots.Length) Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = instance;
    }

    public T? Find<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has registered.");

    /// <summary>
    /// The instance, made from its template on first use. It registers itself in <see cref="Component.OnCreate"/>.
    /// </summary>
    public T GetOrCreate<T>(string template) where T : Component => Find<T>() ?? Assets.Load<Template<T>>(template).Create();

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
