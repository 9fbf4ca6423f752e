namespace Varkhollow.Game;

/// <summary>Keeps the muzzle of a swung weapon ahead of the hero, so that a blow lands there wherever the swing is.</summary>
public sealed class StrikePoint : Component
{
    /// <summary>Relative to the hero's feet.</summary>
    public Vector3 Place;

    SceneObject? hero;

    protected override void OnCreate()
    {
        hero = Owner;
        while (hero is not null && hero.Find<PlayerController>() is null) hero = hero.Parent;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (hero is not null) Owner.Position = hero.ToWorld(Place);
    }
}
