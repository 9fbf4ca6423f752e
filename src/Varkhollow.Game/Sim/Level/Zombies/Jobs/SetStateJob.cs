/*
 * Decides one zombie's state from its health and its distance to the player, after MoveToTargetJob
 * has moved it. Death comes first and is final here, since a zombie in the Die state is left
 * alone. Otherwise the steps are tried in order, and the speed chosen is used for the next move.
 */
namespace Varkhollow.Game;

/// <summary>Chooses a zombie's state from its behaviour steps, and with it the speed at which it will walk.</summary>
readonly struct SetStateJob(float deltaTime, Vector3 player)
{
    public void Execute(ref AIComponent ai, ReadOnlySpan<BehaviorStepBufferElement> steps, Vector3 position, float health)
    {
        if (ai.State == AiState.Die) return;

        if (health <= 0) ai.State = AiState.Die;
        else if (steps.IsEmpty) ai.CurrentMoveSpeed = ai.MoveSpeed;
        else FollowSteps(ref ai, steps, Vector3.Distance(position, player));
    }

    void FollowSteps(ref AIComponent ai, ReadOnlySpan<BehaviorStepBufferElement> steps, float distance)
    {
        bool anyApplied = false;
        foreach (BehaviorStepBufferElement step in steps)
        {
            bool applies = distance < step.distaneStart;
            anyApplied |= applies;
            if (step.aiState is not (AiState.Attack or AiState.Call)) continue;

            ref float coolDown = ref step.aiState == AiState.Attack ? ref ai.AttackTimer : ref ai.CallTimer;
            // With a wait of 2, the state is Attack for one update and then none until the timer
            // has run down to 0.
            if (applies && coolDown > 0) ai.State = AiState.none;
            else if (applies) (ai.State, coolDown) = (step.aiState, step.WaitForNextAttack);
            coolDown = Math.Clamp(coolDown - deltaTime, 0, step.WaitForNextAttack);
        }

        if (!anyApplied) ai.State = AiState.Move;
        // The state none changes no speed, so a zombie that stopped to attack stays still while it
        // cools down.
        if (ai.State is AiState.Move or AiState.moveAttack) ai.CurrentMoveSpeed = ai.MoveSpeed;
        else if (ai.State is AiState.Idle or AiState.Attack or AiState.Call) ai.CurrentMoveSpeed = 0;
    }
}
