/*
 * Rebuilds the grid from the weapon database on Show, one tile per index, and counts the owned
 * weapons in the footer. Tiles come from the template except the tutorial weapon's, which is a
 * lasting object moved out before clearing and put back by AddTiles.
 */
namespace Varkhollow.Game;

/// <summary>The grid of all weapons, with a count of those that are owned.</summary>
public sealed class UIMenuWeapon : UIMonoBehavior
{
    /// <summary>The weapon that the tutorial walks the player through buying.</summary>
    public const int TutorialWeapon = 2;

    public required SceneObject rootItems;
    public required Template<UIItemGunExplor> explorItemPrefab;
    public required UIItemGunExplor explorItemTutorial;
    public required Label txtFooter;

    readonly Clear clear = new();

    static DatabaseManager.Weapon Weapons => DatabaseManager.Instance.weapon;

    public override void Show(bool value)
    {
        base.Show(value);
        // Without this, clearing the grid would take the tutorial's tile with it.
        explorItemTutorial.Owner.SetParent(rootItems.Parent);
        clear.ClearChilds(rootItems);
        if (value) AddTiles();

        rootItems.Get<ScrollView>().JumpTo(0);
        string counter = UITextLanguage.Instance.GetTranslateString("Weapon {0}/{1}");
        txtFooter.Text = string.Format(counter, Weapons.weaponBuyCount(), Weapons.weaponCount);
    }

    void AddTiles()
    {
        var ads = new AdPlacement();
        for (int index = 0; index < Weapons.weaponCount; index++)
        {
            UIItemGunExplor tile = index == TutorialWeapon ? explorItemTutorial : explorItemPrefab.Create(rootItems);
            tile.Owner.SetParent(rootItems);
            tile.Init(index, ads.Next());
            // Needed on every rebuild, because Init returns early for the kept tutorial tile and
            // its weapon may have been bought since.
            tile.ShowOwned(Weapons.WeaponIsPurche(index));
        }
    }
}
