/*
 * Joins two or three collision layers with a bitwise or, so that one cast can test for them
 * together.
 */
namespace Varkhollow.Game;

public static class LayerMaskHelper
{
    public static CollisionLayers GetLayerMaskFromTowLayers(CollisionLayers layer1, CollisionLayers layer2) => layer1 | layer2;

    public static CollisionLayers GetLayerMaskFromTowLayers(
        CollisionLayers layer1, CollisionLayers layer2, CollisionLayers layer3) =>
        layer1 | layer2 | layer3;
}
