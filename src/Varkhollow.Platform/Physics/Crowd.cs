using System.Runtime.InteropServices;

namespace Varkhollow.Platform;

/// <summary>
/// Keeps the horde a crowd. Neighbours give way to each other a little every frame, and whoever is squeezed stops pressing
/// forward, which is what keeps a queue from jittering. Each body reads the sorted copy and writes only itself.
/// </summary>
sealed class Crowd(World world, WallMap walls) : IRangeJob
{
    const float Spacing = 1.2f;
    const float Radius = 0.4f;

    // The share of an overlap that each side gives up in a frame, and the most that it is moved by that.
    const float Stiffness = 0.3f, MaxPush = 0.2f;

    // The summed overlap at which a body no longer advances.
    const float StopSqueeze = 0.6f;

    // A longer step than this is the rules placing a body, not walking it.
    const float LongestWalk = 0.25f;

    readonly CrowdGrid grid = new(Spacing);
    readonly List<(Vector2 Centre, float Radius)> obstacles = [];
    Entity[] entities = [];
    Vector2[] positions = [], steps = [];
    float[] squeezes = [];
    float widest;
    int count;

    public void Step(WorkerPool workers)
    {
        obstacles.Clear();
        foreach (var row in world.Query<Body, Pose>()) obstacles.Add((row.Second.Position.Flat(), row.First.Radius));

        Gather();
        grid.Sort(positions.AsSpan(0, count));
        workers.Run(this, count);
        Scatter();
    }

    public void Cast(in CapsuleCast cast, List<Hit> hits)
    {
        Vector2 reach = cast.Reach.Flat() + new Vector2(widest), searched = reach + new Vector2(MaxPush), middle = cast.Middle;
        var (low, high) = (grid.Cell(middle - searched), grid.Cell(middle + searched));
        for (int row = low.Row; row <= high.Row; row++)
            for (var (slot, end) = grid.Run(row, low.Column, high.Column); slot < end; slot++)
            {
                int id = grid.Id[slot];
                if (!Vector2.LessThanOrEqualAll(Vector2.Abs(positions[id] - middle), reach) || !world.Exists(entities[id]))
                    continue;

                UprightBox box = BoxOf(entities[id]);
                if (box.Meets(cast)) hits.Add(new Hit(entities[id], box.Centre));
            }
    }

    void IRangeJob.Run(int start, int end)
    {
        for (int slot = start; slot < end; slot++)
        {
            var position = new Vector2(grid.X[slot], grid.Z[slot]);
            (Vector2 shove, float squeeze) = Press(position, slot);
            position += shove * (MaxPush / float.MaxNative(shove.Length(), MaxPush));
            foreach ((Vector2 centre, float radius) in CollectionsMarshal.AsSpan(obstacles))
                position = Avoid(position, centre, radius);
            int id = grid.Id[slot];
            (positions[id], squeezes[id]) = (walls.LeadRound(position, Radius, steps[id]), squeeze);
        }
    }

    void Gather()
    {
        int needed = world.Query<BoxCollider, Pose>().Count;
        if (entities.Length < needed) MakeRoom(needed * 2);

        (count, widest) = (0, 0);
        foreach (Table table in world.Query<BoxCollider, Pose>().Tables)
        {
            table.Entities.CopyTo(entities.AsSpan(count));
            Span<Pose> poses = table.Column<Pose>();
            Span<BoxCollider> colliders = table.Column<BoxCollider>();
            for (int i = 0; i < poses.Length; i++)
            {
                ref BoxCollider collider = ref colliders[i];
                Vector2 position = poses[i].Position.Flat(), walked = position - collider.Settled;
                if (walked.LengthSquared() >= LongestWalk * LongestWalk) walked = Vector2.Zero;
                Vector2 heldBack = walked * float.MinNative(collider.Squeeze / StopSqueeze, 1);
                steps[count] = walked - heldBack;
                positions[count++] = position - heldBack;
                widest = float.MaxNative(widest, (collider.Size.X + collider.Size.Z) * 0.5f * poses[i].Scale);
            }
        }
    }

    void MakeRoom(int size) =>
        (entities, positions, steps, squeezes) = (new Entity[size], new Vector2[size], new Vector2[size], new float[size]);

    void Scatter()
    {
        int id = 0;
        foreach (Table table in world.Query<BoxCollider, Pose>().Tables)
        {
            Span<Pose> poses = table.Column<Pose>();
            Span<BoxCollider> colliders = table.Column<BoxCollider>();
            for (int i = 0; i < poses.Length; i++, id++)
            {
                (poses[i].Position.X, poses[i].Position.Z) = (positions[id].X, positions[id].Y);
                (colliders[i].Settled, colliders[i].Squeeze) = (positions[id], squeezes[id]);
            }
        }
    }

    /// <summary>How the neighbours shove a body, and how deep they stand in it altogether.</summary>
    (Vector2 Shove, float Squeeze) Press(Vector2 position, int ownSlot)
    {
        var (low, high) = (grid.Cell(position - new Vector2(Spacing)), grid.Cell(position + new Vector2(Spacing)));
        Vector<float> sumX = default, sumZ = default, sumDepth = default;
        for (int row = low.Row; row <= high.Row; row++)
            for (var (slot, end) = grid.Run(row, low.Column, high.Column); slot < end; slot += Vector<float>.Count)
            {
                // Slot order breaks the tie between bodies that were summoned onto the very same spot.
                Vector<int> slots = Vector<int>.Indices + new Vector<int>(slot);
                Vector<float> tieBreak = Vector.ConvertToSingle(new Vector<int>(ownSlot) - slots) * 1e-7f;
                Vector<float> dx = new Vector<float>(position.X) - new Vector<float>(grid.X, slot) + tieBreak;
                Vector<float> dz = new Vector<float>(position.Y) - new Vector<float>(grid.Z, slot);
                Vector<float> distance = Vector.SquareRoot(dx * dx + dz * dz), depth = new Vector<float>(Spacing) - distance;
                Vector<int> touching = Vector.LessThan(slots, new Vector<int>(end))
                    & Vector.GreaterThan(depth, Vector<float>.Zero) & Vector.GreaterThan(distance, Vector<float>.Zero);
                Vector<float> scale = Vector.ConditionalSelect(touching, depth / distance, Vector<float>.Zero);
                sumX += dx * scale;
                sumZ += dz * scale;
                sumDepth += distance * scale;
            }
        return (new Vector2(Vector.Sum(sumX), Vector.Sum(sumZ)) * Stiffness, Vector.Sum(sumDepth));
    }

    /// <summary>Eases a body out of the player or the hostage, but only so far that it still touches them.</summary>
    static Vector2 Avoid(Vector2 position, Vector2 centre, float radius)
    {
        float clear = radius + Radius * 0.75f, squared = Vector2.DistanceSquared(position, centre);
        if (squared >= clear * clear || squared == 0) return position;
        float distance = MathF.Sqrt(squared);
        return position + (position - centre) * (MathF.Min(clear - distance, MaxPush) / distance);
    }

    UprightBox BoxOf(Entity entity)
    {
        ref Pose pose = ref world.Get<Pose>(entity);
        ref BoxCollider collider = ref world.Get<BoxCollider>(entity);
        Quaternion yaw = pose.Rotation;
        return new UprightBox(
            pose.Position + yaw.Rotate(collider.Center * pose.Scale),
            collider.Size * (pose.Scale / 2),
            new Vector2(2 * yaw.Y * yaw.W, 1 - 2 * yaw.Y * yaw.Y));
    }
}
