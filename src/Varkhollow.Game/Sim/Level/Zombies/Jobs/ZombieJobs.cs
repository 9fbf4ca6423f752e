/*
 * Takes each table of zombies through freezing, moving and choosing a state, split into ranges for
 * the workers. Run fills the shared fields before it starts them, and the ranges only read those
 * fields.
 */
namespace Varkhollow.Game;

/// <summary>
/// Runs the zombie jobs on the workers. Each touches only its own zombie, so one pass can do them all in their order.
/// </summary>
sealed class ZombieJobs : IRangeJob
{
    Table zombies = null!;
    FreezAi freeze;
    MoveToTargetJob move;
    SetStateJob state;

    public void Run(World world, float deltaTime)
    {
        Vector3 player = world.OfPlayer<PlayerComponent>().PlayerControllerPosition;
        freeze = new FreezAi(deltaTime);
        move = new MoveToTargetJob(deltaTime, world.OfLevel<LevelControllerComponent>(), player);
        state = new SetStateJob(deltaTime, player);

        foreach (Table table in world.Query<AIComponent, HealthComponent, Pose>().Tables)
        {
            // The ranges read this field, so a table's work must be finished before the next table
            // is put here.
            zombies = table;
            Workers.Run(this, table.Count);
        }
    }

    void IRangeJob.Run(int start, int end)
    {
        Span<AIComponent> minds = zombies.Column<AIComponent>();
        Span<Pose> poses = zombies.Column<Pose>();
        Span<HealthComponent> health = zombies.Column<HealthComponent>();
        Span<Buffer<BehaviorStepBufferElement>> steps = zombies.Column<Buffer<BehaviorStepBufferElement>>();
        for (int i = start; i < end; i++)
        {
            // Freezing goes first, so that the move finds a pinned pose or a freeze that has just
            // ended. The state goes last and measures from the new position.
            freeze.Execute(ref minds[i], poses[i]);
            move.Execute(ref minds[i], ref poses[i]);
            state.Execute(ref minds[i], steps[i].Items, poses[i].Position, health[i].Health);
        }
        // Tables without both components skip the frost, flash and char.
        if (zombies.Has<CrowdFigure>() && zombies.Has<FreezMaterialComponnet>())
            ZombieLooks.Show(zombies, start, end, freeze.DeltaTime);
    }
}
