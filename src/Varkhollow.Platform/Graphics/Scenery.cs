namespace Varkhollow.Platform;

/// <summary>
/// Promises that the models and lamps below this object never move, so the renderer may merge them and bake their light.
/// </summary>
public sealed class Scenery : Component;
