using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>Starts games for the tours, and photographs them in one window.</summary>
sealed class Shoot(GameWindow window, DirectoryInfo folder, Store store, int quality)
{
    /// <summary>Long enough for a page's entrance to end.</summary>
    const float SettleSeconds = 0.5f;

    public int Taken { get; private set; }

    /// <summary>A new game at its main page. Stories and tutorials are off unless they are turned on here.</summary>
    public HeadlessGame Start(Action<BuildSettings>? adjust = null, EngineSetup? setup = null)
    {
        HeadlessGame game = HeadlessGame.InMenu(setup, build =>
        {
            build.Store = store;
            adjust?.Invoke(build);
        });

        // The switches that a tour needs also bring up the HUD's developer lines, which no player sees.
        HUD_Manager.instance.txtFPS.Owner.Parent!.Active = false;
        window.Poll(game.Engine);
        game.Engine.Screen.QualityLevel = quality;
        return game;
    }

    public void Take(HeadlessGame game, string name, float after = SettleSeconds)
    {
        game.Step(after);
        window.Photograph(game.Engine, Path.Combine(folder.FullName, name + ".png"));
        Taken++;
    }
}
