using System.Diagnostics;

namespace Varkhollow.Desktop;

/// <summary>Steps the game in time with the wall clock, draws it, and sleeps for whatever is left of each frame.</summary>
sealed class FrameLoop(GameWindow window, Engine engine)
{
    // A slow renderer catches up by this many steps a picture; beyond that the game slows down instead.
    const int MostStepsPerPicture = 6;

    // With vertical sync, frames come a hair early or late. Without this slack they would alternate between no step and two.
    const double Slack = 0.004;

    volatile bool stopped;

    public void Stop() => stopped = true;

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        double due = 0, lastPicture = 0;
        while (!stopped && window.Poll(engine))
        {
            double now = clock.Elapsed.TotalSeconds;
            if (window.IsMinimised)
            {
                Thread.Sleep(50);
                due = clock.Elapsed.TotalSeconds;
                continue;
            }

            for (int steps = 0; steps < MostStepsPerPicture && due <= now + Slack; steps++, due += FrameClock.Step) engine.Step();
            due = Math.Max(due, now);
            (engine.Clock.DrawnFrameTime, lastPicture) = ((float)(now - lastPicture), now);

            // A level's scenery takes a good part of a second to build, behind the loading page or in a picture kept back,
            // and the level does not rush to catch up on that time.
            bool buildsScenery = engine.Screen.SceneryWanted;
            window.Draw(engine);
            if (window.Present() == Showing.HeldBack || buildsScenery) due = clock.Elapsed.TotalSeconds;

            double next = Math.Max(due, now + 1.0 / engine.Screen.TargetFrameRate - Slack);
            double rest = next - Slack / 2 - clock.Elapsed.TotalSeconds;
            if (rest > 0) SDL.SDL3.SDL_DelayNS((ulong)(rest * 1e9));
        }
    }
}
