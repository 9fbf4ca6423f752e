/*
 * Gathers arming progress while the player is near and tells the level when the bomb becomes
 * armed. OnUpdate adds to ActiveValue until it reaches ActiveAt, then sets Acive on the level,
 * which redirects the horde and makes KillSystem use its shortest spawn interval. OnExplosion
 * withdraws that flag before Clear removes the bomb.
 */
namespace Varkhollow.Game;

/// <summary>A dropped bomb. Standing near it arms it, bit by bit, and once it is armed the horde comes for it.</summary>
public sealed class DropBombController : Component
{
    public required Template<ItemSignController> ItemSignPrefab;
    public required Material lightMaterial;
    public required SceneObject VisualObject;
    public float ActiveSpeed = 2, ActiveAt = 20, MinDistanceForActive = 5;
    public string ActiveLightValue = "_ActiveValue";

    ItemSignController? SignObject;
    Action? activeAction;

    public bool isActive { get; private set; }
    public float ActiveValue { get; private set; }

    public void Init(Action activeAction) => this.activeAction = activeAction;

    /// <summary>
    /// Only hides the model; the bomb and its entity stay until Clear.
    /// </summary>
    public void SetDamageAfterExplosion() => VisualObject.Active = false;

    public void OnExplosion()
    {
        SetArmed(false);
        Clear();
    }

    public void Clear()
    {
        // The drop request lives on the level, so it can be read only while there is one.
        if (!Entities.Level.IsNull) Entities.Destroy(Entities.OfLevel<DropBombComponent>().Drop.entity);
        SignObject?.Owner.Destroy();
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        // Arming leaves 1 in this material, so the light is put out explicitly at the start.
        lightMaterial.Numbers[ActiveLightValue] = 0;
        SignObject = ItemSignPrefab.Create();
        SignObject.Init(Owner);
    }

    protected override void OnUpdate()
    {
        if (isActive ||
            Vector3.Distance(PlayerManager.instance.GetPlayerControllerPosition, Owner.Position) > MinDistanceForActive)
            return;

        // Progress is kept when the player steps away. At the default speed of 2 and goal of 20,
        // arming takes 10 seconds nearby in all, and 5 seconds show as 50 percent.
        ActiveValue += Clock.Delta * ActiveSpeed;
        SignObject?.UpdateBomb(ActiveValue / ActiveAt * 100);
        if (ActiveValue < ActiveAt) return;

        SignObject?.Owner.Destroy();
        SetArmed(true);
        lightMaterial.Numbers[ActiveLightValue] = 1;
        activeAction?.Invoke();
        // isActive is still false while activeAction runs; from here on OnUpdate does nothing
        // more.
        isActive = true;
        Owner.Find<AudioSource>()?.Play();
    }

    static void SetArmed(bool armed)
    {
        foreach (var level in Entities.Query<BombTargetGatherComponent>()) level.First.Acive = armed;
    }
}
