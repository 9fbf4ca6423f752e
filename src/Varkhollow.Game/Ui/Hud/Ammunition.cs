namespace Varkhollow.Game;

/// <summary>How bullets and magazines are counted on screen.</summary>
static class Ammunition
{
    const int Endless = 1000;

    public static string Count(int value, int endlessAbove = Endless) => value > endlessAbove ? "∞" : value.ToString();
}
