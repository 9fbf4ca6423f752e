using System.Runtime.InteropServices;

namespace Varkhollow.Platform;

/// <summary>
/// All the physics that a horde on flat ground needs: walls, a few moving bodies, a crowd, and casts against them.
/// </summary>
public sealed class PhysicsWorld
{
    const float BodyHalfHeight = 1;

    readonly World world;
    readonly WorkerPool workers;
    readonly Crowd crowd;
    readonly List<Hit> hits = [];

    internal PhysicsWorld(World world, WorkerPool workers) =>
        (this.world, this.workers, crowd) = (world, workers, new Crowd(world, Walls));

    internal WallMap Walls { get; } = new();

    /// <summary>
    /// All that the capsule touches on those layers, from its very start. The hits are good until the next cast.
    /// </summary>
    public ReadOnlySpan<Hit> Cast(in CapsuleCast cast, CollisionLayers layers)
    {
        hits.Clear();
        Walls.Refresh();
        if ((layers & CollisionLayers.Wall) != 0) Walls.Cast(cast, hits);
        if ((layers & CollisionLayers.Enemy) != 0) crowd.Cast(cast, hits);
        if ((layers & CollisionLayers.Player) != 0) CastAtBodies(cast);
        return CollectionsMarshal.AsSpan(hits);
    }

    internal void Step(float deltaTime)
    {
        Walls.Refresh();
        foreach (var row in world.Query<Body, Pose>())
        {
            if (row.First.Velocity == Vector3.Zero) continue;
            Vector3 moved = row.Second.Position + row.First.Velocity * deltaTime;
            Vector2 clear = Walls.PushOut(moved.Flat(), row.First.Radius);
            row.Second.Position = new Vector3(clear.X, moved.Y, clear.Y);
        }
        crowd.Step(workers);
    }

    void CastAtBodies(in CapsuleCast cast)
    {
        foreach (var row in world.Query<Body, Pose>())
        {
            var core = new UprightBox(row.Second.Position, new Vector3(0, BodyHalfHeight, 0), Vector2.UnitY);
            if (core.Meets(new CapsuleCast(cast.Centre, cast.HalfAxis, cast.Radius + row.First.Radius, cast.Move)))
                hits.Add(new Hit(row.Entity, core.Centre));
        }
    }
}
