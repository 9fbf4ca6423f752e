/*
 * Turns the command line into a Launch. The option objects serve both as declarations and as keys,
 * so the RootCommand from Describe has to do the parsing before Read can look the values up in its
 * result. Folder, size and switches are read at once, while the build settings wait in a delegate
 * that changes a BuildSettings only when it is called. WindowSize supplies its own option, parser
 * and default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Varkhollow.Game;

namespace Varkhollow.Desktop;

/// <summary>What the player asked for on the command line.</summary>
sealed record Launch(string? DataFolder, WindowSize Size, bool Fullscreen, bool DeveloperKeys, Action<BuildSettings> Adjust);

/// <summary>The command line.</summary>
sealed class LaunchOptions
{
    readonly Option<string> dataFolder =
        new("--data-dir") { Description = "Where progress and the log are kept.", HelpName = "DIR" };
    readonly Option<Store?> store =
        new("--store") { Description = "The store to build for. CafeBazaar and Myket play in Farsi." };
    readonly Option<WindowSize> size = WindowSize.Option();
    readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen." };
    readonly Option<bool> developerKeys = new("--developer-keys") { Description = "Listen to the developer keys." };
    readonly Option<string> contentUrl = new("--content-url") { Description = "Where the starter content is.", HelpName = "URL" };
    readonly Option<string> mediaUrl = new("--media-url") { Description = "Where the videos are.", HelpName = "URL" };
    readonly Option<string> configUrl =
        new("--config-url") { Description = "Where the remote configuration is.", HelpName = "URL" };

    public RootCommand Describe()
    {
        // Any other name becomes a parse error here, so Adjust meets only a known store or none.
        store.AcceptOnlyFromAmong(Enum.GetNames<Store>());
        return new("Varkhollow: go live, and outlast the horde.")
        {
            dataFolder, store, size, fullscreen, developerKeys, contentUrl, mediaUrl, configUrl,
        };
    }

    public Launch Read(ParseResult parsed) => new(
        parsed.GetValue(dataFolder), parsed.GetValue(size), parsed.GetValue(fullscreen), parsed.GetValue(developerKeys),
        build => Adjust(build, parsed));

    /// <summary>
    /// An option that was not given yields null, and the build then keeps its own value.
    /// </summary>
    void Adjust(BuildSettings build, ParseResult parsed)
    {
        // The option holds a nullable Store, because a plain enum would give its zero member when
        // absent and overwrite the build's store.
        build.Store = parsed.GetValue(store) ?? build.Store;
        build.ContentAddress = parsed.GetValue(contentUrl) ?? build.ContentAddress;
        build.MediaAddress = parsed.GetValue(mediaUrl) ?? build.MediaAddress;
        build.ConfigAddress = parsed.GetValue(configUrl) ?? build.ConfigAddress;
    }
}

/// <summary>A window's size, written as WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);
    public static WindowSize Smallest => new(320, 180);

    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The window's size.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = Parse,
    };

    /// <summary>
    /// Writes the form that Parse reads, and the error message there relies on it for its examples.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    static WindowSize Parse(ArgumentResult given)
    {
        const int Largest = 16384;
        // The text must split into exactly two whole numbers: 1280x720 passes, while 1280, 1x2x3
        // and 1280X720 do not. Each side has its own lower bound but they share the upper one, so
        // 319x180 and 400x20000 are both refused.
        if (given.Tokens[0].Value.Split('x') is [var w, var h] &&
            int.TryParse(w, out int width) && int.TryParse(h, out int height) &&
            width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= Largest)
            return new WindowSize(width, height);

        // The error is what counts, for Main refuses a command line that has one and the default
        // returned below never reaches a window.
        given.AddError($"A size is written like {Default}, from {Smallest} to {Largest}x{Largest}.");
        return default;
    }
}
