/*
 * Runs each bomb through a chain of callbacks. AirDrop.TakeTurns calls DropAt, which creates the
 * bomb; the bomb's callback creates the remote, and the remote's callback starts the Explode
 * sequence on the LevelContoller. Init must run before InternalUpdate, because each Item reaches
 * the prefabs and the LevelContoller through its owner. The next bomb's turn comes only when the
 * current bomb object no longer exists.
 */
namespace Varkhollow.Game;

/// <summary>A level's bombs. Each is dropped, armed by standing near it, and fired from a remote some way off.</summary>
public sealed class DropBomb : IChecked
{
    public Template<DropBombController>? DropBombPrefab;
    public Template<BombRemoteController>? remoteTargetPrafab;
    public SceneObject? remotePosition;
    public List<Item> itemList = [];
    public List<SceneObject> positionList = [];

    LevelContoller levelContoller = null!;

    /// <summary>
    /// A level without bombs may leave the prefabs null. The null-forgiving uses in Item rest on
    /// this check.
    /// </summary>
    public string? FindFault() =>
        itemList.Count > 0 && (DropBombPrefab is null || remoteTargetPrafab is null || remotePosition is null)
        ? "bombs need DropBombPrefab, remoteTargetPrafab and remotePosition"
        : null;

    public void Init(LevelContoller levelContoller)
    {
        this.levelContoller = levelContoller;
        foreach (Item drop in itemList) drop.Init(this);
    }

    public void InternalUpdate() => AirDrop.TakeTurns(itemList, positionList);

    public void Clear()
    {
        foreach (Item drop in itemList) drop.Clear();
    }

    public sealed class Item : AirDrop
    {
        const float ExplosionAt = 5, Power = 2000, BlastSize = 40;

        DropBomb bombs = null!;
        bool explosion;

        public DropBombController? item { get; private set; }
        public BombRemoteController? bombRemotController { get; private set; }

        protected override Component? Dropped => item;
        protected override Vector3 PlayerPosition => PlayerManager.instance.GetPlayerControllerPosition;

        public void Init(DropBomb owner) => bombs = owner;

        public void Clear()
        {
            // Either object can be null here: the bomb until it is dropped, the remote until the
            // bomb is armed.
            if (item.Exists()) item.Clear();
            if (bombRemotController.Exists()) bombRemotController.Clear();
        }

        protected override void DropAt(SceneObject point)
        {
            item = bombs.DropBombPrefab!.Create(point);
            item.Init(OnActiveBomb);
            foreach (var level in Entities.Query<DropBombComponent>()) level.First.Drop.position = point.Position;
        }

        void OnActiveBomb()
        {
            bombRemotController = bombs.remoteTargetPrafab!.CreateAt(bombs.remotePosition!.Position, Quaternion.Identity);
            bombRemotController.Init(OnExplosionBomb);
        }

        void OnExplosionBomb()
        {
            CameraController.instance.SetTemporaryTarget(item!.Owner, ExplosionAt);
            bombs.levelContoller.Run(Explode(item));
        }

        IEnumerable<Wait> Explode(DropBombController bomb)
        {
            // The blast comes 2.5 seconds in, halfway through the 5 seconds asked of the camera.
            // The second wait is a full 5, so OnExplosion follows at 7.5.
            yield return Wait.Seconds(ExplosionAt / 2);
            // The flag belongs to the item, so a second run of this sequence sets off no second
            // blast.
            if (!explosion) ExplosionEntity(bomb.Owner.Position + Vector3.UnitY);
            explosion = true;
            bomb.SetDamageAfterExplosion();

            yield return Wait.Seconds(ExplosionAt);
            bomb.OnExplosion();
        }

        static void ExplosionEntity(Vector3 explosionPos)
        {
            // Overwrites the existing request instead of adding one, so two blasts set before it
            // is read would leave only the later.
            foreach (var request in Entities.Query<ExplosionComponent>())
                request.First = new ExplosionComponent(explosionPos, Power, BlastSize);
            foreach (var level in Entities.Query<LevelTaskComponent>()) level.First.LevelTaskIsDone = true;
        }
    }
}
