namespace Varkhollow.Game;

/// <summary>Removes its object on leaving for the menu, after a lifetime, or beyond a distance from the camera.</summary>
public sealed class DestroyController : Component
{
    /// <summary>A limit of 0 is none.</summary>
    public float destroyTime, destroyDisrance;

    UIDeroneEnergy? deroneEnergySlider;
    float timer;

    float distance => Camera.Main is { } camera ? Vector3.Distance(Owner.Position, camera.Owner.Position) : 0;

    public void SetDestroyTime(float value) => destroyTime = value;

    public void SetDestroyDistance(float value) => destroyDisrance = value;

    /// <summary>Sets the lifetime, and shows what is left of it on a bar over the object.</summary>
    public void SetDestroyTimeSlider(float value)
    {
        destroyTime = value;
        deroneEnergySlider = HUD_Manager.instance.health.GetDeroneEnergySlider.Create(Owner);
        deroneEnergySlider.Owner.LocalPosition = new Vector3(0, 4, 0);
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.gameState == GameState.InMenu) Owner.Destroy();
        if (destroyTime > 0)
        {
            if ((timer += Clock.Delta) >= destroyTime) Owner.Destroy();
            deroneEnergySlider?.SetFillValue(MathF.Abs(timer - destroyTime));
        }
        if (destroyDisrance > 0 && distance >= destroyDisrance) Owner.Destroy();
    }
}
