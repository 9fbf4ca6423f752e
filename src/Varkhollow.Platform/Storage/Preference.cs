namespace Varkhollow.Platform;

/// <summary>One saved value: a text when it has one, and otherwise a number.</summary>
public readonly record struct Preference(double Number = 0, string? Text = null);
