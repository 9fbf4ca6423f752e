/*
 * Shows a box's contents in the world and hands them to the player. Init decides what the box
 * holds, and OnUpdate then waits for the player to come within reciveDistance. From that moment
 * InReciveProces stays set and FlyTo moves the contents each frame until they arrive, when
 * PlayerManager receives them and the box removes itself.
 */
namespace Varkhollow.Game;

/// <summary>A supply box. When the player comes near, what it holds flies over: a weapon, or ammunition and first aid.</summary>
public sealed class AmmoBoxController : Component
{
    const float FlightSpeed = 20, CaughtWithin = 0.5f;

    static readonly Vector3 SecondGunOffset = new(0.05f, 0.05f, -0.05f);

    public float rotationSpeed, reciveDistance = 5, changeAt = 1;
    public required SceneObject WeaponPosition, BoxTranform;
    public required Billboard IconMeshRenderer;
    public Sprite[] IconTextures = [];

    ItemSignController? SignObject;
    Template<WeaponController>? Prefab;
    bool InReciveProces;
    float timer;
    int iconIndex;

    /// <summary>
    /// A null Prefab means ammunition and first aid, and then no model is built. GunTexture lasts
    /// only while IconTextures is empty, as CycleIcon otherwise overwrites the picture each frame.
    /// </summary>
    public void Init(Template<WeaponController>? Prefab, float scale, Sprite? GunTexture)
    {
        this.Prefab = Prefab;
        if (Prefab is not null)
        {
            WeaponPosition.LocalScale = new Vector3(scale);
            ShowWeapon(Prefab, Vector3.Zero);
            if (Prefab.Authored.doubleGun) ShowWeapon(Prefab, SecondGunOffset);
        }

        SignObject = HUD_Manager.instance.worldSignItems.GetpickupSignItem.Create();
        SignObject.Init(Owner);
        if (GunTexture is not null) IconMeshRenderer.Stamp.Picture = GunTexture;
    }

    public void rotate() => BoxTranform.Rotation = Turn.Yaw(rotationSpeed * Clock.Delta) * BoxTranform.Rotation;

    public void Clear()
    {
        // The sign is an object of its own, so destroying the box's owner is not relied on to
        // remove it.
        SignObject?.Owner.Destroy();
        Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        Vector3 player = PlayerManager.instance.Owner.Position;
        if (InReciveProces)
        {
            FlyTo(player);
            return;
        }

        if (Camera.Main is { } camera) WeaponPosition.LookAt(camera.Owner.Position);
        // Once this turns true the branch above returns early, so the contents keep chasing a
        // player who walks away again.
        InReciveProces = Vector3.Distance(Owner.Position, player) < reciveDistance;
        CycleIcon();
    }

    void ShowWeapon(Template weapon, Vector3 offset)
    {
        SceneObject model = weapon.Create(WeaponPosition);
        (model.LocalPosition, model.LocalRotation) = (offset, Turn.Yaw(90));
    }

    void CycleIcon()
    {
        if (IconTextures.Length == 0) return;
        // With three icons the index runs 0, 1, 2, 0, moving on after changeAt seconds.
        if ((timer += Clock.Delta) >= changeAt) (iconIndex, timer) = ((iconIndex + 1) % IconTextures.Length, 0);
        IconMeshRenderer.Stamp.Picture = IconTextures[iconIndex];
    }

    void FlyTo(Vector3 player)
    {
        // The distance is taken before the move. Contents 0.8 away that move 0.4 are within reach
        // only at the next frame's test, so the hand-over comes one frame later.
        float distance = Vector3.Distance(WeaponPosition.Position, player), step = FlightSpeed * Clock.Delta;
        WeaponPosition.Position = Maths.MoveTowards(WeaponPosition.Position, player, step);
        WeaponPosition.LocalScale = Maths.MoveTowards(WeaponPosition.LocalScale, Vector3.One, step);
        if (distance > CaughtWithin) return;

        if (Prefab is not null) PlayerManager.instance.PickupWeapon(Prefab);
        else PlayerManager.instance.PickupAmmou();
        HUD_Manager.instance.pickupItems.Run();
        // Clear removes only scene objects, so the entity that Serve recorded in the drop request
        // is destroyed here.
        Entities.Destroy(Entities.OfLevel<DropBoxComponent>().Drop.entity);
        Clear();
    }
}
