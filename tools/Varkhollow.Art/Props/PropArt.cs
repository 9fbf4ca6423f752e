/*
 * Gathers the prop models under their names and writes each to its own .glb file. Make reads the
 * Models table once and saves every entry, so a key is also a file name, and changing one moves
 * the output.
 */
using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Props;

/// <summary>What a level's missions and powers put into the world.</summary>
sealed class PropArt : IArtGroup
{
    /// <summary>
    /// Builders that draw into a mesh go through Model.Of, while Drone and Hostages supply their
    /// result directly. Each read builds the whole table again, and a repeated key would silently
    /// replace the earlier entry.
    /// </summary>
    public static Dictionary<string, Model> Models => new()
    {
        ["Gem"] = Model.Of(Projectiles.Gem),
        ["Bullet"] = Model.Of(Projectiles.Bullet),
        ["DroneShot"] = Model.Of(Projectiles.DroneShot),
        ["Grenade"] = Model.Of(Projectiles.Grenade),
        ["SupplyBox"] = Model.Of(Drops.SupplyBox),
        ["Bomb"] = Model.Of(Drops.Bomb),
        ["BombLight"] = Model.Of(Drops.BombLight),
        ["Remote"] = Model.Of(Drops.Remote),
        ["RemoteButton"] = Model.Of(Drops.RemoteButton),
        ["Loudspeaker"] = Model.Of(Loudspeaker.Build),
        ["Plane"] = Model.Of(Jet.Build),
        ["Drone"] = Drone.Build(),
        [Hostages.Male.Name] = Hostages.Build(Hostages.Male),
        [Hostages.Female.Name] = Hostages.Build(Hostages.Female),
        [Hostages.Sable.Name] = Hostages.Build(Hostages.Sable),
    };

    public string Name => "props";

    public void Make(ContentFolder content)
    {
        foreach (var (name, model) in Models) model.Save(content.PathOf($"Models/Props/{name}.glb"));
    }
}
