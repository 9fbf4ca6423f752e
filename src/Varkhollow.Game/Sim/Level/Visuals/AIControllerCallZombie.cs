namespace Varkhollow.Game;

/// <summary>A plain visual for a zombie that calls others.</summary>
public sealed class AIControllerCallZombie : MonoAIControllerRefrence
{
    public override void SetTriggerAnimation(AiState state)
    {
        base.SetTriggerAnimation(state);
        if (state == AiState.Call) Log.Info("Call Zombies Func");
    }

    protected override void OnStart() => Init();
}
