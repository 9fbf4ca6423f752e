namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>The levels, as a tree of biomes and zones: which is selected, and which are done.</summary>
    public sealed partial class Level : I_DBM
    {
        public const string LevelDoneKey = "LevelIsDone_";

        public List<Biomes> biomes = [];
        public required OtherPrefabs otherPrefabs;
        public int biomIndex;

        /// <summary>The first level that is not done yet, or the first of all once the zone is finished.</summary>
        public int GetActiveLevelIndex => Zone.GetActiveLevelIndex;

        public int GetSelectedLevelIndex => Zone.selectedLevelIndex;
        public int GetSelectedZoneIndex => Biome.SelectedZoneIndex;
        public int GetCountZoneSelectedBiome => Biome.zoneCount;
        public int GetCountLevelsSelectedZone => Zone.levelsCount;
        public Template? GetSelectedPrefab => Zone.SelectedLevel.GetPrefab;
        public int GetSelectedLevelBaseCoinReward => Zone.SelectedLevel.BaseCoinReward;

        Biomes Biome => biomes[biomIndex];
        ZoneItem Zone => Biome.zoneItems[Biome.SelectedZoneIndex];

        public void Init()
        {
            foreach (Item level in allLevels()) level.Init();
            SelectLevel(GetActiveLevelIndex);
        }

        public void SelectLevel(int index) => Zone.SelectLevelIndex(index);
        public void SetDoneLevel() => Zone.SelectedLevel.SetDone();
        public bool levelIndexDone(int index) => Zone.LevelItems[index].IsDone;
        public int countAllLevelIsDone() => allLevels().Count(level => level.IsDone);
        public List<Item> allLevels() => [.. biomes.SelectMany(biome => biome.zoneItems).SelectMany(zone => zone.LevelItems)];

        public Template? GetPrefabByIndex(int index) => Zone.LevelItems[index].GetPrefab;
        public string GetIndexZoneTittle(int index) => Biome.zoneItems[index].ZoneTittle;
        public string GetIndexZoneDescripton(int index) => Biome.zoneItems[index].ZoneDescripton;
        public string GetIndexLevelTittle(int index) => Zone.LevelItems[index].Tittle;
        public string GetIndexLevelDescripton(int index) => Zone.LevelItems[index].Description;
        public string GetSelectedLevelTittle() => Zone.SelectedLevel.Tittle;
        public string GetSelectedLevelDescripton() => Zone.SelectedLevel.Description;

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
