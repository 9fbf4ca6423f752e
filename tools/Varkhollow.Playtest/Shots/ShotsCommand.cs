/*
 * Builds the command that runs the chosen tours one after another, in the order of the table, and
 * prints how many pictures they took. They share one window and one Shoot, which keeps the count,
 * while each tour starts its own games.
 */
using System.CommandLine;
using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

static class ShotsCommand
{
    /// <summary>
    /// A tour's name on the command line comes from the class that declares its method, so an entry
    /// must be a method group of a class whose name ends in Tour; a lambda would have another
    /// declaring type.
    /// </summary>
    static readonly Action<Shoot>[] Tours =
    [
        MenuTour.Run,
        PlayTour.Run,
        ServicesTour.Run,
        HudTour.Run,
        SignTour.Run,
        StoryTour.Run,
        TutorialTour.Run,
        MarkerTour.Run,
        HeroTour.Run,
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var store = new Option<Store>("--store") { Description = "Myket plays in Farsi." };
        store.DefaultValueFactory = _ => Store.GooglePlay;
        Option<WindowSize> size = WindowSize.Option();
        Option<int> quality = QualityOption.Create();
        var only = new Option<string[]>("--tour") { Description = "Only these tours, by name (Menu, Play, Hero...)." };

        var command = new Command("shots", "Photographs every page, popup and tutorial, and play.")
        {
            folder, store, size, quality, only,
        };
        command.SetAction(parsed =>
        {
            using var window = new GameWindow(parsed.GetValue(size));
            DirectoryInfo pictures = Directory.CreateDirectory(parsed.GetValue(folder)!);
            var shoot = new Shoot(window, pictures, parsed.GetValue(store), parsed.GetValue(quality));
            string[] chosen = parsed.GetValue(only) ?? [];
            // HeroTour loses its last four letters and is matched as Hero, case included. Without
            // --tour each one runs.
            foreach (Action<Shoot> tour in Tours)
                if (chosen.Length == 0 || chosen.Contains(tour.Method.DeclaringType!.Name[..^"Tour".Length])) tour(shoot);
            Summary.Print(new { pictures = shoot.Taken });
        });
        return command;
    }
}
