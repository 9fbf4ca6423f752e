namespace Varkhollow.Game;

/// <summary>Where the game stands. <see cref="PauseContinue"/> is only a request, for the state before the pause.</summary>
public enum GameState { InMenu, InGame, Pause, Lose, Win, PlayAtContinueGame, PauseContinue, FirsFlow }
