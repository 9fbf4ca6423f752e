/*
 * Runs the art groups from the command line, writing into one content folder. The arguments are
 * parsed first, then the action makes the wanted groups one after another.
 */
using System.CommandLine;
using Varkhollow.Art;
using Varkhollow.Art.Heroes;
using Varkhollow.Art.Pictures;
using Varkhollow.Art.Props;
using Varkhollow.Art.Scenery;
using Varkhollow.Art.Sound;
using Varkhollow.Art.Textures;
using Varkhollow.Art.Videos;
using Varkhollow.Art.Weapons;
using Varkhollow.Art.Zombies;

// Later groups may read what earlier ones made.
IArtGroup[] groups =
[
    new TextureArt(),
    new SceneryArt(),
    new HeroArt(),
    new WeaponArt(),
    new ZombieArt(),
    new PropArt(),
    new PictureGroup("effects", EffectPictures.All),
    new SoundArt(),
    new MusicArt(),
    new PictureGroup("icons", IconSet.All),
    new PictureGroup("portraits", PortraitSet.All),
    new PictureGroup("scenes", SceneSet.All),
    new VideoArt(),
];

var names = new Argument<string[]>("groups") { Description = "What to make; everything when none is named." };
// Turns an unknown name into a parse error, so the action doesn't start on a misspelt group.
names.AcceptOnlyFromAmong([.. groups.Select(group => group.Name)]);
var output =
    new Option<string>("--out") { Description = "The content folder.", DefaultValueFactory = _ => ContentFolder.Locate() };

var command = new RootCommand("Makes Varkhollow's models, pictures, sounds and videos.") { names, output };
command.SetAction(parsed =>
{
    string[] wanted = parsed.GetValue(names) ?? [];
    var content = new ContentFolder(parsed.GetRequiredValue(output));
    // Filters the array itself, so groups run in its order whatever order they were named in, and
    // a repeated name runs once. Groups that a named one reads from are not added.
    foreach (IArtGroup group in groups.Where(group => wanted.Length == 0 || wanted.Contains(group.Name)))
    {
        Console.WriteLine($"Making {group.Name}");
        group.Make(content);
    }
});
return command.Parse(args).Invoke();
