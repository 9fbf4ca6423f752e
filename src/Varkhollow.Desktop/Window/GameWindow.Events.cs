/*
 * Drains SDL's event queue on each Poll and passes keys, pointer and minimising on to the engine,
 * then gives it the window's size in pixels. The first call also sets the icon and starts
 * ReadAhead, since the content comes with the engine. A close request ends the call at once, with
 * later events left in the queue and the size not updated.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Varkhollow.Desktop;

// From the window's events to the game's input.
public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Starts true because SDL keeps the screen saver off by default; KeepScreenAwake calls SDL
    /// only on a change.
    /// </summary>
    bool hasMetGame, keepsScreenAwake = true;

    public bool IsMinimised { get; private set; }

    /// <summary>Tells the game what has happened since the last call. False means that the window was closed.</summary>
    public bool Poll(Engine engine)
    {
        if (!hasMetGame) Meet(engine.Assets);
        KeepScreenAwake(engine.Screen.StaysAwake);

        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            if (happening.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED) return false;
            else Report(happening, engine);

        // Held to at least 1 by 1, even if the window reports no pixels.
        engine.Screen.Size = Vector2.Max(PixelSize, Vector2.One);
        return true;
    }

    void Meet(ContentLibrary assets)
    {
        hasMetGame = true;
        ShowIcon(assets.Load<Sprite>("Icons/Window"));
        ReadAhead.Start(assets);
    }

    void Report(in SDL_Event happening, Engine engine)
    {
        InputState input = engine.Input;
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Of(happening.key.scancode) is { } key:
                input.ReportKey(key, happening.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.ReportMove(InPixels(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input.ReportButton(InPixels(happening.button.x, happening.button.y), happening.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(happening.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                engine.Suspend(IsMinimised = true);
                break;
            // A window can also be restored from maximised, so only one that was minimised ends a
            // suspension.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                engine.Suspend(IsMinimised = false);
                break;
        }
    }

    /// <summary>
    /// SDL gives the pointer in window units, while the game's screen is in pixels: at density 2,
    /// (100, 50) becomes (200, 100).
    /// </summary>
    Vector2 InPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    void KeepScreenAwake(bool awake)
    {
        if (awake == keepsScreenAwake) return;
        keepsScreenAwake = awake;
        if (awake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }
}
