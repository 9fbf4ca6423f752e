namespace Varkhollow.Game;

/// <summary>Chooses the voice of a hero or a hostage.</summary>
public enum Gender { male, female }
