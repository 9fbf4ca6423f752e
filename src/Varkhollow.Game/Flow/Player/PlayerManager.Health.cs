/*
 * Holds the player's hit points and reports each change to the HUD. Init starts a life at the
 * original maximum, GetHit takes points away and ends the game when none are left, and SclaeHealth
 * and AddHealth give them back.
 */
namespace Varkhollow.Game;

public sealed partial class PlayerManager
{
    /// <summary>The player's hit points. Every hit counts here; it is the attackers that keep a cool-down.</summary>
    public sealed class Health
    {
        const float UpgradeShare = 0.2f;

        public float orginalMaxHealth = 100, MaxHealth = 100, DelayTimeDamage = 2.5f;

        public float health { get; private set; }
        public float LastHitTime { get; private set; }
        public bool die { get; private set; }

        public void Init(float DelayTimeDamage)
        {
            (this.DelayTimeDamage, die, LastHitTime) = (DelayTimeDamage, false, Clock.Now);
            // Drops what upgrades had added to the maximum.
            MaxHealth = health = orginalMaxHealth;
            HUD_Manager.instance.health.Init(MaxHealth);
            HUD_Manager.instance.health.healthbar.ResetScale();
        }

        public void GetHit(HitType type, Vector3 hitPosition, float damagePower)
        {
            // Once the player is dead or the level has ended, a hit does nothing, so the loss is
            // not declared twice.
            if (die || GameManager.Instance.LevelHasEnded) return;

            TutorialManager.Instance.pupUpTutorialEvent.ShowHealthSliderTutorial();
            VFXManager.Instance.PlayFrameDamage(shake: true);
            if (type == HitType.electronic)
                VFXManager.Instance.playElectronicHitParticle(hitPosition, Quaternion.Identity, instance.Owner);

            (health, LastHitTime) = (health - damagePower, Clock.Now);
            Show();
            // Exactly zero counts as dead. A survivor plays the damage reaction instead.
            if (health > 0) instance.GetPlayerController?.SetDamage(DelayTimeDamage);
            else
            {
                GameManager.Instance.SetGameState(GameState.Lose);
                die = true;
            }
        }

        public void SclaeHealth(int level)
        {
            // The share is of the original maximum, so raises do not compound: 100 becomes 120,
            // then 140. Current health gains the same 20, so 40 of 100 becomes 60 of 120.
            MaxHealth += UpgradeShare * orginalMaxHealth;
            health += UpgradeShare * orginalMaxHealth;
            HUD_Manager.instance.health.healthbar.ScaleHealthbar();
            Show();
        }

        public void AddHealth(int value)
        {
            health = MathF.Min(MaxHealth, health + value);
            HUD_Manager.instance.health.Init(health);
            Show();
        }

        /// <summary>
        /// Health itself may fall below zero on the last hit; only the shown value is held at zero.
        /// </summary>
        void Show() => HUD_Manager.instance.health.SetHealthSlider(MathF.Max(health, 0), MaxHealth);
    }
}
