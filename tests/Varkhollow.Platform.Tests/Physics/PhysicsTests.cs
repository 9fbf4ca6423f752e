/*
 * Exercises casts and collision through a running engine: each test sets up walls, bodies or
 * walkers, steps the bench and then looks at hits or final positions. Walkers have no velocity;
 * the tests push their poses by hand before a step, and the step has to push them out of walls and
 * each other.
 */
namespace Varkhollow.Platform.Tests;

public class PhysicsTests
{
    /// <summary>
    /// The walker's box spans -0.4 to 0.4 in x and z and 0 to 2 in y, and the capsule reaches 0.25
    /// either way along z. So z = 0.6 meets it (0.35 is inside) and 0.7 misses (0.45). From x = -3,
    /// a radius of 2.7 reaches -0.3 and meets, while 2.5 stops at -0.5.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, 1, 0, 1, 0, true)]
    [InlineData(-2, 1, 0, 1, 0, false)]
    [InlineData(-1.2f, 1, 0.6f, 1, 0, true)]
    [InlineData(-1.2f, 1, 0.7f, 1, 0, false)]
    [InlineData(0, 1, 0, 0, 0, true)]
    [InlineData(-3, 1, 0, 0, 2.7f, true)]
    [InlineData(-3, 1, 0, 0, 2.5f, false)]
    [InlineData(0, -2, 0, 0, 1.5f, false)]
    public void A_cast_meets_what_it_overlaps_or_sweeps(float x, float y, float z, float length, float radius, bool meets)
    {
        using var bench = new Workbench();
        AddWalker(Vector3.Zero);
        bench.Step();

        var cast = new CapsuleCast(new Vector3(x, y, z), Vector3.UnitZ * 0.25f, radius, Vector3.UnitX * length);

        Assert.Equal(meets ? 1 : 0, Physics.Cast(cast, CollisionLayers.Enemy).Length);
        Assert.Equal(0, Physics.Cast(cast, CollisionLayers.Wall | CollisionLayers.Player).Length);
    }

    [Fact]
    public void A_body_slides_along_a_turned_wall_and_never_passes_it()
    {
        using var bench = new Workbench();
        bench.Write("Wall", "position: [5, 0, 0]\nrotation: 20\nWall: { Size: [0.6, 3, 60] }").Create();
        Entity body = Entities.Create();
        Entities.Set(body, Pose.At(Vector3.UnitY));
        Entities.Set(body, new Body { Radius = 0.5f, Velocity = new Vector3(8.5f, 0, 0) });

        bench.Step(frames: 180);

        Vector3 fromWall = Entities.Get<Pose>(body).Position - new Vector3(5, 1, 0);
        // Measured along the wall's normal, the body rests at half the thickness plus its radius,
        // 0.3 + 0.5. The minus sign means the side it started from.
        Assert.Equal(-0.8f, Vector3.Dot(fromWall, Turn.Yaw(20).Right()), tolerance: 0.01f);
        Assert.True(fromWall.Z > 4);
    }

    [Fact]
    public void A_horde_born_on_one_spot_that_presses_on_a_wall_stays_a_calm_crowd_on_its_own_side()
    {
        using var bench = new Workbench();
        bench.Write("Wall", "position: [5, 0, 0]\nWall: { Size: [0.6, 3, 200] }").Create();
        // The remainders repeat every 15 walkers, so 20 are born on each of 15 spots.
        Entity[] horde = [.. Enumerable.Range(0, 300).Select(i => AddWalker(new Vector3(i % 3 * -4, 0, i % 5 * 3)))];
        Vector3[] before = [];

        for (int frame = 0; frame < 900; frame++)
        {
            before = [.. horde.Select(PositionOf)];
            // Get hands out the stored pose itself, so this moves the walker. The goal lies behind
            // the wall, which keeps the crowd pressing.
            foreach (Entity walker in horde)
                Entities.Get<Pose>(walker).Position += Vector3.Normalize(new Vector3(9, 0, 0) - PositionOf(walker)) * 0.05f;
            bench.Step();
        }

        Vector3[] after = [.. horde.Select(PositionOf)];
        // The wall's near face is at 5 - 0.3 = 4.7.
        Assert.All(after, position => Assert.True(position.X < 4.7f));
        Assert.True(after.Min(one => after.Where(other => other != one).Min(other => Vector3.Distance(one, other))) > 0.5f);
        // Net speed over the last frame, with the push of 0.05 included: a calm crowd has most of
        // that push cancelled.
        Assert.InRange(after.Zip(before, Vector3.Distance).Average() / FrameClock.Step, 0, 0.5f);
    }

    [Fact]
    public void A_walker_who_meets_a_parked_car_square_on_gets_round_it()
    {
        using var bench = new Workbench();
        bench.Write("Car", "position: [5, 0, 0]\nWall: { Size: [2.6, 1.3, 5.5] }").Create();
        Entity walker = AddWalker(Vector3.Zero);
        var goal = new Vector3(12, 0, 0);

        // The push aims straight at the goal, so any sidestep must come from the engine. At sixty
        // frames a second, 480 frames allow 16 units of walking for a straight line of 12, which
        // leaves room for the detour.
        for (int frame = 0; frame < 480; frame++)
        {
            Entities.Get<Pose>(walker).Position += Vector3.Normalize(goal - PositionOf(walker)) * (2 * FrameClock.Step);
            bench.Step();
        }

        Assert.True(Vector3.Distance(goal, PositionOf(walker)) < 1);
    }

    static Vector3 PositionOf(Entity entity) => Entities.Get<Pose>(entity).Position;

    static Entity AddWalker(Vector3 position)
    {
        Entity walker = Entities.Create();
        Entities.Set(walker, Pose.At(position));
        // The centre is one up and the box two high, so the walker's position is at its feet.
        Entities.Set(walker, new BoxCollider(Vector3.UnitY, new Vector3(0.8f, 2, 0.8f)));
        return walker;
    }
}
