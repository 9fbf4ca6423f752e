using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Varkhollow.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>What became of a size larger than the display or the graphics driver can show; null when it fitted.</summary>
    public string? SizeHeld { get; private set; }

    /// <summary>A window past the display only costs memory, and one past the driver's limits draws a corner of the game.</summary>
    static WindowSize OnDisplay(WindowSize asked)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.w > 0 && usable.h > 0
            ? new WindowSize(Math.Min(asked.Width, usable.w), Math.Min(asked.Height, usable.h))
            : asked;
    }

    /// <summary>Keeps the window, now and when it is resized, to what the graphics driver can draw into.</summary>
    void HoldToDriver(WindowSize asked, WindowSize onDisplay)
    {
        int texture = gl.GetInteger(GetPName.MaxTextureSize);
        Span<int> viewport = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, viewport);
        (int widest, int tallest) = (Math.Min(texture, viewport[0]), Math.Min(texture, viewport[1]));

        // The driver counts pixels, and on a dense display a window has more of them than its size says.
        Vector2 density = PixelSize / new Vector2(onDisplay.Width, onDisplay.Height);
        var most = new WindowSize((int)(widest / Math.Max(density.X, 1)), (int)(tallest / Math.Max(density.Y, 1)));
        SDL_SetWindowMaximumSize(window, most.Width, most.Height);
        var held = new WindowSize(Math.Min(onDisplay.Width, most.Width), Math.Min(onDisplay.Height, most.Height));
        if (held != onDisplay) SDL_SetWindowSize(window, held.Width, held.Height);

        if (held != asked)
            SizeHeld = $"The window is {held}, the most that {(held == onDisplay ? "the display" : "the graphics driver")} "
                + $"can show, in place of {asked}.";
    }
}
