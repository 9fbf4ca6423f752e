/*
 * Waits for the player to come within reach, lights up and runs the action given to Init after a
 * fixed delay. OnUpdate starts the fuse, invokeExplosion runs when it ends, and Clear takes away
 * the remote and its sign.
 */
namespace Varkhollow.Game;

/// <summary>The bomb's remote. It fires two seconds after the player first reaches it, wherever the player is by then.</summary>
public sealed class BombRemoteController : Component
{
    const string Emission = "_EmissionColor";
    const float Reach = 2, Fuse = 2;

    public required Template<ItemSignController> ItemSignPrefab;
    public required ModelRenderer meshRenderer;
    public Color orginalColor, activeColor;

    ItemSignController? SignObject;
    Action? explosionAction;
    Material instanceMaterial = null!;
    Routine? fuse;

    public void Init(Action explosionAction) => this.explosionAction = explosionAction;

    public void Clear()
    {
        // Stopping the fuse keeps a remote that is cleared early from setting off the explosion
        // afterwards.
        fuse?.Stop();
        SignObject?.Owner.Destroy();
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        SignObject = ItemSignPrefab.Create();
        SignObject.Init(Owner);
        instanceMaterial = meshRenderer.OwnMaterial();
        instanceMaterial.Colors[Emission] = orginalColor;
    }

    protected override void OnUpdate()
    {
        // A fuse that is not null also marks the remote as triggered, so it is lit only once and
        // leaving the area does not cancel it.
        if (fuse is not null || Vector3.Distance(PlayerManager.instance.GetPlayerControllerPosition, Owner.Position) > Reach)
            return;

        instanceMaterial.Colors[Emission] = activeColor;
        fuse = After(Fuse, invokeExplosion);
    }

    void invokeExplosion()
    {
        explosionAction?.Invoke();
        Clear();
    }
}
