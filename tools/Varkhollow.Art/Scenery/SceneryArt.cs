/*
 * Builds the models of the listed kits and saves them as .glb files, naming them after their kit
 * keys; a kit left out of Kits is not exported.
 */
using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Scenery;

/// <summary>Makes everything that the levels' layouts are put together from.</summary>
sealed class SceneryArt : IArtGroup
{
    static readonly Kit[] Kits =
    [
        Grounds.Kit, Markings.Kit, Debris.Kit, Plants.Kit, Clutter.Kit, Horizons.Kit,
        Shops.Kit, Vehicles.Kit, StreetFurniture.Kit, Quarantine.Kit,
        Stalls.Kit, Lanterns.Kit, Rides.Kit, Concert.Kit, Townhouses.Kit,
        Cargo.Kit, Docks.Kit, Boats.Kit,
        Graves.Kit, Shrines.Kit, Church.Kit,
    ];

    public string Name => "scenery";

    public void Make(ContentFolder content)
    {
        // All kits share one folder, so a key used in two of them would lead to the same file.
        foreach (var (name, build) in Kits.SelectMany(kit => kit))
            Model.Of(build).Save(content.PathOf($"Models/Scenery/{name}.glb"));
    }
}
