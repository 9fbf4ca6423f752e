namespace Varkhollow.Platform;

[Flags]
public enum CollisionLayers : uint { Default = 1, Player = 128, Wall = 256, Enemy = 512 }

/// <summary>Something that a cast met. Walls are not entities, so theirs is the null entity.</summary>
public readonly record struct Hit(Entity Entity, Vector3 Point);
