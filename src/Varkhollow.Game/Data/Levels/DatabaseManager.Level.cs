/*
 * Answers questions about the level tree for the current position, which is a biome index, that
 * biome's zone index and that zone's level index. Most members pass the call on to the current
 * zone, while the totals walk through the zones of all biomes. Init reads the done marks and then
 * selects a level, so the tree must be filled before it runs. Whether a level is done lives in the
 * preferences, not in the tree.
 */
namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>The levels, as a tree of biomes and zones: which is selected, and which are done.</summary>
    public sealed partial class Level : I_DBM
    {
        /// <summary>
        /// LevelDoneKey is joined to a level's name to make its preference key, so changing it
        /// would make finished levels count as not done.
        /// </summary>
        public const string LevelDoneKey = "LevelIsDone_", AssetType = "levels_zone_1";

        public List<Biomes> biomes = [];
        public required OtherPrefabs otherPrefabs;
        public int biomIndex;

        /// <summary>The first level that is not done yet, or the first of all once the zone is finished.</summary>
        public int GetActiveLevelIndex => Zone.GetActiveLevelIndex;

        public int GetSelectedLevelIndex => Zone.GetSelectedLevelIndex;
        public int GetSelectedZoneIndex => Biome.SelectedZoneIndex;
        public int GetCountZoneSelectedBiome => Biome.zoneCount;
        public int GetCountLevelsSelectedZone => Zone.levelsCount;
        public Template GetSelectedPrefab => Zone.GetSelectedPrefab;
        public int GetSelectedLevelBaseCoinReward => Zone.GetSelectedLevelBaseCoinReward;

        Biomes Biome => biomes[biomIndex];
        /// <summary>
        /// Looked up afresh on each use, so a changed biome or zone index takes effect at once.
        /// Init comes through here too, so the game needs at least one biome with one zone to
        /// start.
        /// </summary>
        ZoneItem Zone => Biome.zoneItems[Biome.SelectedZoneIndex];
        IEnumerable<ZoneItem> AllZones => biomes.SelectMany(biome => biome.zoneItems);

        public void Init()
        {
            foreach (ZoneItem zone in AllZones) zone.Init();
            // With levels 0 and 1 done and 2 not, this selects 2. Only the current zone is given a
            // selection here; the others stay at 0.
            SelectLevel(GetActiveLevelIndex);
        }

        /// <summary>
        /// The index must lie within the current zone. It is stored as given, and the list is not
        /// indexed until the selected level is read.
        /// </summary>
        public void SelectLevel(int index) => Zone.SelectLevelIndex(index);
        /// <summary>
        /// Marks the selected level without moving the selection, though GetActiveLevelIndex may
        /// give another level straight afterwards.
        /// </summary>
        public void SetDoneLevel() => Zone.SetDoneLevel();
        public bool levelIndexDone(int index) => Zone.levelIndexDone(index);
        public int countAllLevelIsDone() => AllZones.Sum(zone => zone.countAllLevelIsDone());
        /// <summary>
        /// The list is new at each call, but the items in it are the tree's own.
        /// </summary>
        public List<Item> allLevels() => [.. AllZones.SelectMany(zone => zone.LevelItems)];

        public Template GetPrefabByIndex(int index) => Zone.GetPrefabByIndex(index);
        public string GetIndexZoneTittle(int index) => Biome.zoneItems[index].ZoneTittle;
        public string GetIndexZoneDescripton(int index) => Biome.zoneItems[index].ZoneDescripton;
        public string GetIndexLevelTittle(int index) => Zone.GetIndexLevelTittle(index);
        public string GetIndexLevelDescripton(int index) => Zone.GetIndexLevelDescripton(index);
        public string GetSelectedLevelTittle() => Zone.GetSelectedLevelTittle();
        public string GetSelectedLevelDescripton() => Zone.GetSelectedLevelDescripton();

        /// <summary>The templates that every level uses.</summary>
        public sealed class OtherPrefabs
        {
            public required Template GemPrefab, BombPrefab;
            public required Template<AmmoBoxController> DropboxPrefab;

            public Template GetGemPrefab => GemPrefab;
            public Template<AmmoBoxController> GetDropboxPrefab => DropboxPrefab;
            public Template GetBombPrefab => BombPrefab;
        }
    }
}
