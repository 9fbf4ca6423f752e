namespace Varkhollow.Platform;

/// <summary>
/// Bakes each template once. An object becomes an entity when it has a baker or is referred to; mere markers cost nothing.
/// </summary>
public sealed class Bakery(World world, ContentLibrary library)
{
    readonly Dictionary<SceneObject, Entity> baked = [];

    public World World => world;

    /// <summary>The entity template of a template, ready for <see cref="World.Instantiate(Entity)"/>.</summary>
    public Entity Bake(Template template)
    {
        if (baked.TryGetValue(template.Root, out Entity known)) return known;

        Entity root = EntityOf(template.Root);
        foreach (Component authoring in template.Root.Tree().SelectMany(node => node.Components))
            library.Types.Bakers.GetValueOrDefault(authoring.GetType())?.Bake(
                authoring, new Baking(this, EntityOf(authoring.Owner)));
        return root;
    }

    internal Entity EntityOf(SceneObject node)
    {
        if (baked.TryGetValue(node, out Entity entity)) return entity;

        baked[node] = entity = world.Create();
        world.Set(entity, new Dormant());
        world.Set(entity, new Pose(node.LocalPosition, node.LocalRotation, node.LocalScale.X));
        if (node.Parent is not null) world.SetParent(entity, EntityOf(node.Parent));
        return entity;
    }
}
