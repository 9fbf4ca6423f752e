namespace Varkhollow.Game;

/// <summary>A level's supply boxes. They come one after another, each once the one before has been picked up.</summary>
public sealed class DropItems
{
    public List<Item> listItem = [];
    public List<SceneObject> positionList = [];

    List<Item> ListAvailableItems = [];

    public void Init()
    {
        Template<AmmoBoxController> ammoBox = DatabaseManager.Instance.level.otherPrefabs.GetDropboxPrefab;
        foreach (Item drop in listItem) drop.Init(ammoBox);
        ListAvailableItems = listItem.FindAll(drop => drop.CanUseThis);
    }

    public void InternalUpadate() => AirDrop.TakeTurns(ListAvailableItems, positionList);

    // Each level brings its own copy of the drops, and it goes with the level, so their timers need no resetting.
    public void Clear()
    {
        foreach (Item drop in ListAvailableItems) drop.item?.Clear();
        ListAvailableItems = [];
    }

    /// <summary>A box with ammunition, or with the player's own weapon of a category, fully loaded.</summary>
    public sealed class Item : AirDrop
    {
        public bool JustAmmo;
        public GunCategory gunCategory;
        public float Scale = 1;

        Template<AmmoBoxController> ammoBox = null!;
        Template<WeaponController>? prefab;
        Sprite? texture;

        public AmmoBoxController? item { get; private set; }
        public bool CanUseThis => JustAmmo || prefab is not null;

        protected override Component? Dropped => item;
        protected override Vector3 PlayerPosition => PlayerManager.instance.Owner.Position;
        protected override bool MustWait => TutorialManager.Instance.NowIsShoing();

        public void Init(Template<AmmoBoxController> ammoBox)
        {
            this.ammoBox = ammoBox;
            if (JustAmmo) return;
            prefab = DatabaseManager.Instance.weapon.GetCategoryWeaponPrefab(gunCategory);
            if (prefab is not null) texture = DatabaseManager.Instance.weapon.GetWeaponSpriteByWeaponPrefab(prefab);
        }

        protected override void DropAt(SceneObject point)
        {
            item = ammoBox.Create(point);
            item.Init(prefab, Scale, texture);
            foreach (var level in Entities.Query<DropBoxComponent>()) level.First.Drop.position = point.Position;
        }
    }
}
