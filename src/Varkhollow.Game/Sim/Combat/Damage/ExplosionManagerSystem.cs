namespace Varkhollow.Game;

/// <summary>The scene's request for a big explosion; there is none while its position is the zero vector.</summary>
public record struct ExplosionComponent(Vector3 pos, float Power, float distance);

public sealed class ExplosionManagerAuthoring : Component
{
    sealed class Baker : Baker<ExplosionManagerAuthoring>
    {
        protected override void Bake(ExplosionManagerAuthoring authoring, Baking entity) => entity.Add(new ExplosionComponent());
    }
}

/// <summary>Answers a request from the scene with a big explosion and its blast.</summary>
public sealed class ExplosionManagerSystem : IEntitySystem
{
    public void Update(World world, float deltaTime)
    {
        if (!world.IsInGame()) return;

        using CommandBuffer commands = world.LocalCommands();
        foreach (var request in world.Query<ExplosionComponent>())
        {
            if (request.First.pos == Vector3.Zero) continue;

            Vector3 centre = request.First.pos.AtHeight(1);
            request.First.pos = Vector3.Zero;
            BulletComponents.Blast(request.First.Power, request.First.distance).Detonate(world, commands, centre);
            VFXManager.Instance.playBigExplosionParticle(centre, Quaternion.Identity, null);
            AudioManager.Instance.PlayExplosion(Vector3.Zero, 1, loop: false, priority: 128);
        }
    }
}
