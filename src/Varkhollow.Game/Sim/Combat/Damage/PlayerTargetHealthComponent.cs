namespace Varkhollow.Game;

public enum PlayerHealthTargetType { MainPlayer, ResueTarget, GatherTarget }

public enum HitType { collision, electronic, fire, Acid, Scream }

/// <summary>Something on the player's side that zombies and hazards can hurt, at most once in each cool-down.</summary>
public struct PlayerTargetHealthComponent
{
    public bool IsInit;
    public PlayerHealthTargetType HealthTargetType;
    public float BaseHealth, Health, Resestance;

    /// <summary>The radius within which a zombie touches it.</summary>
    public float Scale;

    public float LastTimeHit, TimeWaitForNextDamage;

    public readonly bool IsCoolingDown => LastTimeHit > 0 && Clock.Now < LastTimeHit + TimeWaitForNextDamage;

    /// <summary>Takes damage and starts the cool-down. However the hostage dies, the level is lost.</summary>
    public void Suffer(float damage)
    {
        (Health, LastTimeHit) = (Health - damage / Resestance, Clock.Now);
        if (HealthTargetType == PlayerHealthTargetType.ResueTarget && Health <= 0)
            GameManager.Instance.SetGameState(GameState.Lose);
    }
}

public sealed class PlayerHealthTargetAuthoring : Component
{
    public PlayerHealthTargetType HealthTargetType;
    public float BaseHealth = 100, Health = 100, Resestanec = 1, Scale = 0.5f, TimeWaitForNextDamage = 4;
}

sealed class PlayeHealthBaker : Baker<PlayerHealthTargetAuthoring>
{
    protected override void Bake(PlayerHealthTargetAuthoring authoring, Baking entity) =>
        entity.Add(new PlayerTargetHealthComponent
        {
            HealthTargetType = authoring.HealthTargetType,
            BaseHealth = authoring.BaseHealth,
            Resestance = authoring.Resestanec,
            Scale = authoring.Scale,
            TimeWaitForNextDamage = authoring.TimeWaitForNextDamage,
        });
}
