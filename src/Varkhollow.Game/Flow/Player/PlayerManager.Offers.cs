/*
 * Reads upgrade levels and draws the cards of an offer. LevelOf maps each type to the player
 * component that keeps its level, getLevel adds the limit and any experience needed, and
 * powerTypes draws at random from the types until it has enough cards or runs out of draws.
 * Drawing changes no level; that happens in UpgradePowerUp.
 */
namespace Varkhollow.Game;

/// <summary>One card of an upgrade offer. Its level is the one before the raise.</summary>
public sealed record playerPowerUp(PowerType type, int level, Sprite? icon, string name, string description);

// Where each upgrade's level is kept, and the drawing of an offer.
public sealed partial class PlayerManager
{
    const int OfferSize = 3;

    // The drone is given at every level start, and reported as full so that it is never offered.
    const int DroneLevel = 5;

    static readonly PowerType[] AllUpgrades = Enum.GetValues<PowerType>();

    /// <summary>
    /// ActiveAtXP is written only for AirForce and Artillery. For other types it keeps the caller's
    /// value, so the caller must set it first.
    /// </summary>
    public void getLevel(PowerType type, out int level, out int maxLevl, ref int ActiveAtXP)
    {
        if (Entities.Player.IsNull || !Enum.IsDefined(type))
        {
            // Level and limit both become zero here, which a caller comparing them reads as an
            // upgrade with nothing left to raise.
            Log.Error($"{type} not Set in ' getLevel() ' function ");
            (level, maxLevl) = (0, 0);
            return;
        }

        (level, maxLevl) = type == PowerType.deron ? (DroneLevel, DroneLevel) : (LevelOf(type).Level, LevelOf(type).Limit);
        if (type == PowerType.AirForce) ActiveAtXP = Entities.OfPlayer<AirForcePowerUp>().ActiveAtXP;
        if (type == PowerType.Artillery) ActiveAtXP = Entities.OfPlayer<ArtilleryPowerUp>().ActiveAtXP;
    }

    /// <summary>Draws up to three upgrades. One that needs more experience stays in the hat and uses up a draw.</summary>
    public List<playerPowerUp> powerTypes()
    {
        int experience = DatabaseManager.Instance.skill.CalculateXP();
        List<PowerType> candidates = [.. AllUpgrades];
        List<playerPowerUp> offers = [];
        // A draw removes at most one candidate and there are only as many draws as types, so the
        // list cannot be empty at a pick. The bound also ends the loop when the remaining types
        // all need more experience.
        for (int draw = 0; draw < AllUpgrades.Length && offers.Count < OfferSize; draw++)
        {
            PowerType type = Dice.Pick(candidates);
            int neededExperience = 0;
            getLevel(type, out int level, out int limit, ref neededExperience);
            if (level < limit && experience < neededExperience) continue;

            // A full upgrade leaves the hat without a card. The drone goes this way, since its 5
            // is not below 5.
            candidates.Remove(type);
            if (level < limit) offers.Add(CardOf(type, level));
        }
        // May hold fewer than three cards, or none.
        return offers;
    }

    static playerPowerUp CardOf(PowerType type, int level)
    {
        DatabaseManager.PowerUp texts = DatabaseManager.Instance.powerUp;
        return new(type, level, texts.GetSpriteByType(type), texts.GetNameByType(type), texts.GetDescriptionByType(type));
    }

    /// <summary>
    /// The fallback arm serves WaveDamage, but a new PowerType without an arm would land there too
    /// and share its level. Assigning Level on the result changes the stored level, which resetting
    /// and upgrading rely on.
    /// </summary>
    static UpgradeLevel LevelOf(PowerType type) => type switch
    {
        PowerType.movment => UpgradeLevel.In<PlayerMoveSpeedComponent>(),
        PowerType.ShootSpeed => UpgradeLevel.In<PlayerShootingComponent>(),
        PowerType.addHealth => UpgradeLevel.In<PlayerHealthComponent>(),
        PowerType.shootPower => UpgradeLevel.In<PlayerShootingPowerComponent>(),
        PowerType.shootAngle => UpgradeLevel.In<PlayerShootingAngle>(),
        PowerType.ShootingCollision => UpgradeLevel.In<PlayerShootingCollision>(),
        PowerType.reloadingTime => UpgradeLevel.In<PlayerShootingReloading>(),
        PowerType.MagazineSize => UpgradeLevel.In<PlayerShootingMagazineSize>(),
        PowerType.MagnetPower => UpgradeLevel.In<PlayerRewaedMagnet>(),
        PowerType.Shooting360 => UpgradeLevel.In<Player360Shooting>(),
        PowerType.AirForce => UpgradeLevel.In<AirForcePowerUp>(),
        PowerType.Artillery => UpgradeLevel.In<ArtilleryPowerUp>(),
        PowerType.FreezShooting => UpgradeLevel.In<PlayerShootingFreezComponent>(),
        PowerType.shootArea => UpgradeLevel.In<PlayerShootingArea>(),
        PowerType.deron => UpgradeLevel.In<DeronePowerUp>(),
        _ => UpgradeLevel.In<PlayerWaveDamageComponent>(),
    };
}
