/*
 * Saves a picture from the bot's game at most once per 25 seconds of a try, through a window that
 * it owns and disposes.
 */
using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>Looks over the bot's shoulder, and photographs each level at regular times.</summary>
sealed class Photographer(Engine engine, DirectoryInfo folder, WindowSize size) : IDisposable
{
    const int SecondsApart = 25;

    readonly GameWindow window = new(size);
    string lastName = "";

    public void Look(Attempt attempt)
    {
        // Whole division rounds down to a multiple of 25, so 63 seconds gives 050s, and the name
        // changes only when a picture is due.
        string name = $"level{attempt.Level:00}-{(int)attempt.Seconds / SecondsApart * SecondsApart:000}s.png";
        if (name == lastName || attempt.Seconds < SecondsApart) return;

        folder.Create();
        window.Poll(engine);
        engine.Screen.QualityLevel = QualityOption.High;
        window.Photograph(engine, Path.Combine(folder.FullName, lastName = name));
    }

    public void Dispose() => window.Dispose();
}
