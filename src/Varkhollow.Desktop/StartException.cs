namespace Varkhollow.Desktop;

/// <summary>Why the game cannot run here, as one plain sentence for the player.</summary>
public sealed class StartException(string reason) : Exception(reason);
