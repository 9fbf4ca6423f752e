namespace Varkhollow.Game;

/// <summary>Covers the screen while a level is being made.</summary>
public sealed class UILoading : UIMonoBehavior;
