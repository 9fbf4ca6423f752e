namespace Varkhollow.Game;

/// <summary>The app store that a build is made for.</summary>
public enum Store { CafeBazaar, Myket, GooglePlay }
