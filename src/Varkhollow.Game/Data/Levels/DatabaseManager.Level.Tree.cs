namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    public sealed partial class Level
    {
        /// <summary>A region of the world, made of zones.</summary>
        public sealed class Biomes
        {
            public string biomeTittle = "", biomeDescripton = "";
            public int selectedZoneIndex;
            public List<ZoneItem> zoneItems = [];

            public string BiomeTittle => biomeTittle;
            public string BiomeDescripton => biomeDescripton;
            public int SelectedZoneIndex => selectedZoneIndex;
            public int zoneCount => zoneItems.Count;
        }

        /// <summary>A run of levels, played in order.</summary>
        public sealed class ZoneItem
        {
            public string zoneName = "";
            public TittleAndDescription tittleAndDescription = new();
            public List<Item> LevelItems = [];

            public int selectedLevelIndex { get; private set; }

            public string ZoneTittle => tittleAndDescription.GetTittle();
            public string ZoneDescripton => tittleAndDescription.GetDescription();
            public int levelsCount => LevelItems.Count;
            public int GetActiveLevelIndex => Math.Max(0, LevelItems.FindIndex(level => !level.IsDone));
            public int GetSelectedLevelIndex => selectedLevelIndex;
            public Template GetSelectedPrefab => Selected.GetPrefab;
            public int GetSelectedLevelBaseCoinReward => Selected.BaseCoinReward;

            Item Selected => LevelItems[selectedLevelIndex];

            public void Init() => LevelItems.ForEach(level => level.Init());
            public void SelectLevelIndex(int value) => selectedLevelIndex = value;
            public void SetDoneLevel() => Selected.SetDone();
            public bool levelIndexDone(int index) => LevelItems[index].IsDone;
            public int countAllLevelIsDone() => LevelItems.Count(level => level.IsDone);
            public Template GetPrefabByIndex(int index) => LevelItems[index].GetPrefab;
            public string GetIndexLevelTittle(int index) => LevelItems[index].Tittle;
            public string GetIndexLevelDescripton(int index) => LevelItems[index].Description;
            public string GetSelectedLevelTittle() => Selected.Tittle;
            public string GetSelectedLevelDescripton() => Selected.Description;
        }

        /// <summary>One level.</summary>
        public sealed class Item
        {
            /// <summary>Part of the key that says the level is done, so it must be unique and stay as it is.</summary>
            public required string name;

            public TittleAndDescription tittleAndDescription = new();
            public required Template prefab;

            /// <summary>Where the level would be found if it were downloaded. Every level so far ships with the game.</summary>
            public string prefabName = "", bundle = "";

            [Within(0)] public int baseCoinReward = 20;

            /// <summary>Whether it was done when the game started. <see cref="IsDone"/> says whether it is now.</summary>
            public bool isDone { get; private set; }

            public string thisKey => field ??= LevelDoneKey + name;
            public bool IsDone => Preferences.HasKey(thisKey);
            public string GetName => name;
            public Template GetPrefab => prefab;
            public int BaseCoinReward => baseCoinReward;
            public string Tittle => tittleAndDescription.GetTittle();
            public string Description => tittleAndDescription.GetDescription();

            public void Init() => isDone = IsDone;

            public void SetDone()
            {
                if (!IsDone) Preferences.SetString(thisKey, "done");
            }
        }
    }
}
