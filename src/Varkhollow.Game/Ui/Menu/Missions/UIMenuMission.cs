/*
 * Rebuilds the level and zone cards from the level database on every Show, also when hiding. The
 * tutorial card is one lasting object: Rebuild hides it and lays it out like the active level's
 * card, and initTutorial later fills and reveals it. So initTutorial depends on an earlier Rebuild
 * for its position.
 */
namespace Varkhollow.Game;

/// <summary>The missions page: the levels of the selected zone, and the zones that are still to come.</summary>
public sealed class UIMenuMission : UIMonoBehavior
{
    public required Template<UILevelItem> levelItemPrefab;
    public required Template<UIZoneItem> zoneItemPrefab;
    public required UILevelItem levelItemTutorial;
    public required SceneObject levelRoot, zoneRoot;
    public required Label txtSelectrdZoneTittle;

    readonly Clear clear = new();

    static DatabaseManager.Level Levels => DatabaseManager.Instance.level;

    public override void Show(bool value)
    {
        base.Show(value);
        Rebuild();
    }

    public override void Show(bool value, int Index) => Show(value);

    public void initTutorial()
    {
        levelItemTutorial.Owner.Active = true;
        Fill(levelItemTutorial, Levels.GetActiveLevelIndex);
    }

    static void Fill(UILevelItem card, int index) =>
        card.Init(index, Levels.GetIndexLevelTittle(index), Levels.GetIndexLevelDescripton(index));

    void Rebuild()
    {
        // Moved beside the list before clearing, so that it is not removed along with the level
        // cards.
        levelItemTutorial.Owner.SetParent(levelRoot.Parent);
        levelItemTutorial.Owner.Active = false;
        clear.ClearChilds(levelRoot);
        clear.ClearChilds(zoneRoot);

        string title = Levels.GetIndexZoneTittle(Levels.GetSelectedZoneIndex);
        UITextLanguage.Instance.SettupTextLanguageValue(txtSelectrdZoneTittle, title);
        // The selected zone is skipped but the indices are kept: with three zones and zone 1
        // selected, the cards carry 0 and 2.
        for (int zone = 0; zone < Levels.GetCountZoneSelectedBiome; zone++)
            if (zone != Levels.GetSelectedZoneIndex)
                zoneItemPrefab.Create(zoneRoot).Init(zone, Levels.GetIndexZoneTittle(zone), Levels.GetIndexZoneDescripton(zone));

        for (int level = 0; level < Levels.GetCountLevelsSelectedZone; level++)
        {
            UILevelItem card = levelItemPrefab.Create(levelRoot);
            Fill(card, level);
            // If the active index is not below the level count, no card matches and the tutorial
            // card gets no new position.
            if (level == Levels.GetActiveLevelIndex) Layout.Cover(levelItemTutorial.Owner, Layout.Of(card.Owner));
        }
    }
}
