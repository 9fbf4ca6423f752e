namespace Varkhollow.Playtest;

/// <summary>Spends the bot's coins between levels, starting from the weapon grid.</summary>
static class Shopper
{
    /// <summary>Weapons that only work at arm's length do not suit a player who lives by keeping away.</summary>
    static readonly string[] Shunned = ["Mace", "Chainsaw"];

    static DatabaseManager.Weapon Weapons => DatabaseManager.Instance.weapon;

    /// <summary>
    /// Buys and follows the dearest weapon in reach, if it is well above the one of its kind that the hero carries.
    /// </summary>
    public static void Visit(HeadlessGame game)
    {
        int index = Weapons.weapons.FindLastIndex(weapon => weapon.price <= game.Coins && IsWanted(weapon));
        if (index < 0) return;

        SceneObject tile = game.Shown("Tiles").Children[index];
        game.ScrollTo(tile).Click(tile).Click("Buy").Click("Yes").Click("Follow").Click("Back");
    }

    static bool IsWanted(DatabaseManager.Weapon.item weapon) =>
        !Shunned.Contains(weapon.ResourcesName) && weapon.price >= 1.5f * Weapons.weapons[weapon.GetSelectedIndex].price &&
        !weapon.isPurche;
}
