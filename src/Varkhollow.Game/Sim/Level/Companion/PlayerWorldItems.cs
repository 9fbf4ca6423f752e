namespace Varkhollow.Game;

/// <summary>The things that a sign can mark. A mission's own item has the mission's number.</summary>
public enum PlayerWorldItemType { DropBox, ResueItem, GhatherItem, boss, Bomb, Remote, None }

/// <summary>The item that a mission is about: the hostage, or the thing to be blown up.</summary>
public sealed class PlayerWorldItems
{
    public Item worldItem = new();

    public sealed class Item
    {
        public Template? Prefab;

        public PlayerWorldItemType playerWorldItemType { get; private set; }
        public SceneObject? ItemObject { get; private set; }
        public HumanResueController? humanResue { get; private set; }
        public ItemSignController? signeObject { get; private set; }

        public void CreateItem(Vector3 Position, PlayerWorldItemType worldItemType)
        {
            playerWorldItemType = worldItemType;
            ItemObject = Prefab?.CreateAt(Position, Prefab.Root.LocalRotation);
            if (ItemObject is null) return;

            humanResue = ItemObject.Find<HumanResueController>();
            HUD_Manager.WorldSignItems signs = HUD_Manager.instance.worldSignItems;
            Template<ItemSignController> sign = worldItemType switch
            {
                PlayerWorldItemType.boss => signs.GetHuntSignItem,
                PlayerWorldItemType.GhatherItem => signs.GetGatherSignItem,
                _ => signs.GetResueSignItem,
            };
            signeObject = sign.Create();
            signeObject.Init(ItemObject);
        }

        public void Clear()
        {
            ItemObject?.Destroy();
            signeObject?.Owner.Destroy();
        }
    }
}
