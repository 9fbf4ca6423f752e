namespace Varkhollow.Game;

/// <summary>The visual of a summoner of the Choir. Her clips raise the scream, and her death is the task of a hunt.</summary>
public sealed class AIControllerNun : MonoAIControllerRefrence
{
    public required Template<ItemSignController> SignControllerPrfab;

    public override void SetDie()
    {
        base.SetDie();
        foreach (var level in Entities.Query<LevelTaskComponent>()) level.First.LevelTaskIsDone = true;
    }

    public void OnScreamNunWaveEvent()
    {
        // The clips go on behind a result page, where a scream would only wait to hit whoever continues.
        if (!Entities.IsInGame()) return;

        AudioManager.Instance.PlayNunScream(Owner.Position, 1, loop: false, randomSpeed: false, priority: 128);
        VFXManager.Instance.playScreamNunWave(Owner.Position, Quaternion.Identity, null);
        foreach (var zombie in Entities.Query<AttackOnEventComponent>()) zombie.First.active = true;
    }

    public void OnCallNunEvent() => VFXManager.Instance.playCullNunWave(Owner.Position, Quaternion.Identity, null);

    protected override void OnStart()
    {
        SignControllerPrfab.Create().Init(Owner);
        Init();
    }
}
