/*
 * Queues each command with its entity, while values wait in one typed queue per component type,
 * which spares boxing them. All the queues are first in, first out, so at playback each setter
 * command meets the value noted with it. Dispose plays what is left before the world takes the
 * buffer back.
 */
namespace Varkhollow.Platform;

/// <summary>Changes to the world that are noted now and made later, in the order noted.</summary>
public sealed class CommandBuffer : IDisposable
{
    static readonly ICommand Removal = new Call((world, entity) => world.Destroy(entity));
    static readonly ICommand Waking = new Call((world, entity) => world.Wake(entity));

    readonly World world;
    readonly Queue<(ICommand Command, Entity Entity)> commands = [];
    readonly ICommand?[] setters = new ICommand?[ComponentType.Limit];

    internal CommandBuffer(World world) => this.world = world;

    /// <summary>Makes an instance whose handle can be used at once, but which queries do not meet until playback.</summary>
    public Entity Instantiate(Entity template)
    {
        // The instance exists at once but carries Dormant. Waking is queued here, so components
        // set on it afterwards are applied once it is awake.
        Entity instance = world.Instantiate(template, dormant: true);
        commands.Enqueue((Waking, instance));
        return instance;
    }

    public void Set<T>(Entity entity, in T component)
    {
        var setter = (Setter<T>)(setters[ComponentType<T>.Id] ??= new Setter<T>());
        // Value and command go in as a pair: setting 1 on a, then 2 on b, plays back as a=1, b=2.
        setter.Values.Enqueue(component);
        commands.Enqueue((setter, entity));
    }

    public void Destroy(Entity entity) => commands.Enqueue((Removal, entity));

    public void Dispose()
    {
        Playback();
        world.Recycle(this);
    }

    /// <summary>
    /// Runs until the queue is empty, so commands added during playback are played too.
    /// </summary>
    internal void Playback()
    {
        while (commands.TryDequeue(out var next)) next.Command.Apply(world, next.Entity);
    }

    interface ICommand
    {
        void Apply(World world, Entity entity);
    }

    sealed class Call(Action<World, Entity> action) : ICommand
    {
        public void Apply(World world, Entity entity) => action(world, entity);
    }

    sealed class Setter<T> : ICommand
    {
        public Queue<T> Values { get; } = [];

        /// <summary>
        /// The value is dequeued before World.Set runs, so whatever becomes of this entity, later
        /// commands still find their own values.
        /// </summary>
        public void Apply(World world, Entity entity) => world.Set(entity, Values.Dequeue());
    }
}
