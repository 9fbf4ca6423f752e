using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Props;

/// <summary>What a level's missions and powers put into the world.</summary>
sealed class PropArt : IArtGroup
{
    public static Dictionary<string, Model> Models => new()
    {
        ["Gem"] = Model.Of(Projectiles.Gem),
        ["Bullet"] = Model.Of(Projectiles.Bullet),
        ["DroneShot"] = Model.Of(Projectiles.DroneShot),
        ["Rocket"] = Model.Of(Projectiles.Rocket),
        ["Grenade"] = Model.Of(Projectiles.Grenade),
    };

    public string Name => "props";

    public void Make(ContentFolder content)
    {
        foreach (var (name, model) in Models) model.Save(content.PathOf($"Models/Props/{name}.glb"));
    }
}
