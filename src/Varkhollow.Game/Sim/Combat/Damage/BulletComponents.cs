namespace Varkhollow.Game;

/// <summary>
/// What everything that hurts zombies carries, from a bullet to a bomb's blast. One with no speed tests its place every frame.
/// </summary>
public struct BulletComponents
{
    public const float BlastLifeTime = 0.1f;

    /// <summary>How many frames with a hit use the carrier up, and how many it has had.</summary>
    public int destoryByCollide, currentHit;

    public float Speed, power;

    /// <summary>The diameter of the capsule that it tests.</summary>
    public float size;

    public float freezForTime;

    /// <summary>The zombie hurt last, which is spared when it is the very next one met.</summary>
    public Entity lastAIHit;

    public GunType gunType;

    public static BulletComponents Blast(float power, float size) => new() { destoryByCollide = 5, power = power, size = size };

    /// <summary>Makes an entity this carrier, for a while at most.</summary>
    public readonly void Arm(CommandBuffer commands, Entity carrier, float lifeTime)
    {
        commands.Set(carrier, this);
        commands.Set(carrier, new DestroyComponent(lifeTime));
    }

    /// <summary>Makes a new, unseen carrier that stands at a place for a moment.</summary>
    public readonly void Detonate(World world, CommandBuffer commands, Vector3 position)
    {
        Entity blast = world.Create();
        commands.Set(blast, Pose.At(position));
        Arm(commands, blast, BlastLifeTime);
    }
}

public record struct PreviousPositionComponent(Vector3 Position);

public sealed class BulletSystemAuthoring : Component
{
    sealed class Baker : Baker<BulletSystemAuthoring>
    {
        protected override void Bake(BulletSystemAuthoring authoring, Baking entity) =>
            entity.Add(new PreviousPositionComponent());
    }
}
