namespace Varkhollow.Game;

/// <summary>Marks a label that stays left-aligned in Farsi.</summary>
public sealed class UITextFixAlign : Component;
