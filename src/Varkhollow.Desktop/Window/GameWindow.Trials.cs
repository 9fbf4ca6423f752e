using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Varkhollow.Desktop;

/// <summary>What the desktop may tell a window.</summary>
enum WindowHappening { Minimised, Restored, FocusLost, FocusGained, CloseRequested }

// What the desktop and the graphics driver do to the window, for the tools that put it through them on purpose.
public sealed unsafe partial class GameWindow
{
    // A lost context reports the same error for ever.
    const int MostErrorsTaken = 8;

    /// <summary>Asks for a size as a drag of the window's edge would, and waits for the desktop's answer.</summary>
    /// <remarks>The window keeps to its smallest size, so what it gets may not be what was asked for.</remarks>
    internal void Resize(WindowSize size)
    {
        SDL_SetWindowSize(window, size.Width, size.Height);
        SDL_SyncWindow(window);
    }

    /// <summary>Queues a happening as the desktop would, for the next <see cref="Poll"/> to find.</summary>
    internal void Raise(WindowHappening happening)
    {
        SDL_Event raised = default;
        raised.window.type = happening switch
        {
            WindowHappening.Minimised => SDL_EVENT_WINDOW_MINIMIZED,
            WindowHappening.Restored => SDL_EVENT_WINDOW_RESTORED,
            WindowHappening.FocusLost => SDL_EVENT_WINDOW_FOCUS_LOST,
            WindowHappening.FocusGained => SDL_EVENT_WINDOW_FOCUS_GAINED,
            _ => SDL_EVENT_WINDOW_CLOSE_REQUESTED,
        };
        raised.window.windowID = SDL_GetWindowID(window);
        raised.window.timestamp = SDL_GetTicksNS();
        SDL_PushEvent(&raised);
    }

    /// <summary>Lets go of the drawing context, as a driver may take it away, or takes it back; no picture is shown without.</summary>
    internal void HoldContext(bool held) => SDL_GL_MakeCurrent(window, held ? context : null);

    /// <summary>The errors that the graphics driver has noted since it was last asked, oldest first.</summary>
    internal List<GLEnum> TakeGraphicsErrors()
    {
        List<GLEnum> errors = [];
        for (GLEnum error; errors.Count < MostErrorsTaken && (error = gl.GetError()) != GLEnum.NoError;) errors.Add(error);
        return errors;
    }
}
