using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Varkhollow.Desktop;

/// <summary>What became of a picture that was drawn.</summary>
public enum Showing { Shown, HeldBack, Failed }

/// <summary>The native window. It reports input to a game and draws it; who steps the game is up to the caller.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    internal const long MostSpriteBytes = TextureCache.MostBytes;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly TextureCache textures;
    readonly WorldRenderer world;
    readonly InterfaceRenderer widgets;
    bool heldBack, swapFailed;

    public GameWindow(WindowSize size, bool fullscreen = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SkipAbsentBackends();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"Varkhollow needs a display to open its window on, and found none ({SDL_GetError()}).");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("Varkhollow needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        WindowSize onDisplay = fullscreen ? size : OnDisplay(size);
        window = SDL_CreateWindow("Varkhollow"u8, onDisplay.Width, onDisplay.Height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new StartException("Varkhollow needs OpenGL 3.3, which this graphics driver does not offer.");

        SDL_SetWindowMinimumSize(window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (!fullscreen) HoldToDriver(size, onDisplay);
        textures = new TextureCache(gl);
        world = new WorldRenderer(gl, textures);
        widgets = new InterfaceRenderer(gl, textures);
    }

    public string GraphicsName => gl.GetStringS(StringName.Renderer);

    /// <summary>The sprites' textures kept for later frames: how many, and their bytes of <see cref="MostSpriteBytes"/>.</summary>
    internal (int Count, long Bytes) SpriteTextures => (textures.Count, textures.Bytes);

    /// <inheritdoc cref="FigureRenderer.KeptModels"/>
    internal int KeptModels => world.KeptModels;

    /// <summary>The buffers that each kept model holds on the card.</summary>
    internal const int BuffersAModel = FigureBatch.Buffers;

    Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Draws the game as it stands. Nothing is seen until <see cref="Present"/>.</summary>
    public void Draw(Engine engine)
    {
        engine.Enter();
        Display screen = engine.Screen;
        screen.BuildsScenery = true;
        if (screen.SceneryWanted) world.BuildPlace(engine);
        screen.SceneryWanted = false;

        textures.BeginFrame();
        Vector2 size = engine.Screen.Size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        // The world leaves the window's own framebuffer bound, whole, with no depth test, culling or blending.
        world.Draw(engine);
        widgets.Draw(engine);

        // A level that the game did not have built behind its loading page, such as one that was started before the window
        // opened, is built in the middle of a picture. That picture is kept back, so that what was on screen stays there until
        // the level can be drawn at full speed.
        heldBack = world.MadePlace;
        if (!heldBack) return;
        gl.Finish();
        Running.Log.Info("The window built a level's scenery while drawing it, and held that picture back.");
    }

    /// <summary>Shows what <see cref="Draw"/> drew, unless it was held back.</summary>
    public Showing Present()
    {
        if (heldBack) return Showing.HeldBack;
        if (SDL_GL_SwapWindow(window))
        {
            swapFailed = false;
            return Showing.Shown;
        }

        // A window that cannot show one picture seldom shows the next, and the log should not fill with it.
        if (!swapFailed) Running.Log.Warning($"The window could not show a picture: {SDL_GetError()}");
        swapFailed = true;
        return Showing.Failed;
    }

    /// <summary>Draws the game and saves the picture as a PNG.</summary>
    internal void Photograph(Engine engine, string path)
    {
        using SKBitmap picture = Picture(engine);
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws the game, and shows and returns the picture.</summary>
    public SKBitmap Picture(Engine engine)
    {
        Draw(engine);
        (int width, int height) = ((int)engine.Screen.Size.X, (int)engine.Screen.Size.Y);
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < height; row++)
            gl.ReadPixels(
                0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetAddress(0, row));
        Present();
        return picture;
    }

    public void Dispose()
    {
        widgets.Dispose();
        world.Dispose();
        textures.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Wayland and ALSA fill the terminal with complaints when they are merely tried. The environment still overrides this.
    /// </summary>
    static void SkipAbsentBackends()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio"u8);
    }

    void ShowIcon(Sprite icon)
    {
        using SKBitmap? pixels = TextureCache.TryDecode(icon, SKAlphaType.Unpremul);
        if (pixels is null) return;
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
