namespace Varkhollow.Platform;

interface IBaker
{
    Type Authoring { get; }

    void Bake(Component authoring, Baking entity);
}

/// <summary>Turns an authored component into entity components. Bakers are found by their type; nothing registers them.</summary>
public abstract class Baker<TAuthoring> : IBaker where TAuthoring : Component
{
    Type IBaker.Authoring => typeof(TAuthoring);

    void IBaker.Bake(Component authoring, Baking entity) => Bake((TAuthoring)authoring, entity);

    protected abstract void Bake(TAuthoring authoring, Baking entity);
}

/// <summary>The entity that a baker is filling.</summary>
public readonly struct Baking(Bakery bakery, Entity entity)
{
    public void Add<T>(in T component) => bakery.World.Set(entity, component);

    public void AddBuffer<T>(IEnumerable<T> items) => Add(new Buffer<T>(items));

    /// <summary>The baking of another object of the same template.</summary>
    public Baking Of(SceneObject sceneObject) => new(bakery, EntityOf(sceneObject));

    /// <summary>The entity of another object of the same template; none gives the null entity.</summary>
    public Entity EntityOf(SceneObject? sceneObject) => sceneObject is null ? Entity.Null : bakery.EntityOf(sceneObject);

    /// <summary>The entity template baked from another template; none gives the null entity.</summary>
    public Entity EntityOf(Template? template) => template is null ? Entity.Null : bakery.Bake(template);
}
