namespace Varkhollow.Game;

/// <summary>Marks an object in the scene, and does nothing.</summary>
public sealed class @box : Component;
