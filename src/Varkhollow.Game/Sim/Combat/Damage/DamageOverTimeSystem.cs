namespace Varkhollow.Game;

/// <summary>The burning of a zombie: so much damage every so many seconds, for as long as it lives.</summary>
public struct DamageOverTimeComponent(float damagePower, float seconds)
{
    public float damagePower = damagePower, timer, SpeedDamage = seconds;
}

/// <summary>Burns zombies. It runs in every state; a pause stops it only because time stands still.</summary>
public sealed class DamageOverTimeSystem : IEntitySystem
{
    const float ArmorShare = 0.25f;

    public void Update(World world, float deltaTime)
    {
        foreach (var row in world.Query<DamageOverTimeComponent, HealthComponent, Pose>())
        {
            ref DamageOverTimeComponent burning = ref row.First;
            if ((burning.timer += deltaTime) < burning.SpeedDamage) continue;

            ref HealthComponent health = ref row.Second;
            if (health.Armor > 0)
                VFXManager.Instance.armorItem.BaseArmor.SetDamageToArmor(
                    row.Entity.Index, health.Armor -= burning.damagePower * ArmorShare);
            else health.Health -= burning.damagePower / health.Resistance;

            VFXManager.Instance.damageText.Play(burning.damagePower, row.Third.Position.AtHeight(1));
            burning.timer = 0;
        }
    }
}
