/*
 * Describes each video as a list of timed shots and saves the films one after another, while Save
 * draws the frames of each in parallel. Intro builds the same story for two languages, and Loop
 * builds the small repeating clips. Music and sound names point to audio in the content folder,
 * which must be there before Make runs.
 */
using Varkhollow.Art.Pictures;

namespace Varkhollow.Art.Videos;

/// <summary>The intro, the story videos and the loops on story posts. Their sound comes from the made audio.</summary>
sealed class VideoArt : IArtGroup
{
    const string Folder = "Online/varkhollow/level/";

    /// <summary>
    /// Intro pairs captions with shots by position, so both languages need one line per story shot,
    /// in the same order.
    /// </summary>
    static readonly string[] English =
    [
        "Varkhollow came to hear Sable Wren sing.",
        "Then another song rose from the old abbey.",
        "The dead got up to listen.",
        "By midnight, the world had walled us in.",
        "Supplies drop for whoever has viewers.",
        "So I went live.",
    ];

    // No full stops or digits: each line is then a single right-to-left run.
    static readonly string[] Farsi =
    [
        "همهٔ شهر برای شنیدن آواز سیبل رن آمده بود",
        "ناگهان آواز دیگری از صومعهٔ قدیمی برخاست",
        "مرده‌ها بلند شدند تا گوش بدهند",
        "تا نیمه‌شب، دنیا دورمان دیوار کشیده بود",
        "آذوقه فقط به کسی می‌رسد که بیننده دارد",
        "پس من هم لایو را شروع کردم",
    ];

    public string Name => "videos";

    public void Make(ContentFolder content)
    {
        foreach (Film film in Films()) film.Save(content);
    }

    /// <summary>
    /// The music is a path under Audio, so a loop can also run over a sound clip, while a shot's
    /// sound is looked up in Audio/Sounds. The ending -1 picks the first take.
    /// </summary>
    static Film[] Films() =>
    [
        Intro("intro", Lettering.Body, English),
        Intro("intro_ir", Lettering.Farsi, Farsi),
        new(Folder + "choir", "Music/Failed",
            new(2.5f, Reckoning.Abbey), new(4, Reckoning.Choir, "NunScream-1"), new(2.8f, Outbreak.Rising, "zombieCrowd-1")),
        new(Folder + "abbess", "Music/Game",
            new(3, Overlays.Live(Reckoning.Abbey, 9000), "zombieCrowd-1"), new(6, Reckoning.Abbess, "NunScream-1")),
        new(Folder + "dawn", "Music/Success",
            new(4.6f, Reckoning.GatesOpen, "whooshMetal-1"), new(4.8f, Overlays.Live(Reckoning.Dawn, 14000)),
            new(2.8f, Overlays.Titled(Reckoning.Morning))),
        Loop("Horde", "Sounds/crowdLoop-1", Outbreak.Horde),
        Loop("Stage", "Music/Menu", Outbreak.Concert),
    ];

    static Film Intro(string name, Lettering lettering, string[] captions)
    {
        // Live is applied here, before Intro adds the captions, so the caption is drawn over the
        // live display.
        Shot[] story =
        [
            new(3.4f, Outbreak.Concert), new(3.2f, Reckoning.Choir, "NunScream-1"), new(3.2f, Outbreak.Rising, "zombieCrowd-1"),
            new(3.2f, Outbreak.WallCloses, "AlarmResue-1"), new(2.8f, Outbreak.SupplyDrop, "airplane-1"),
            new(3.6f, Overlays.Live(Outbreak.FirstHorde, 300), "zombieCrowd-1"),
        ];
        // Zip stops at the shorter list, so a missing caption would drop its shot from the film.
        // The title shot is added afterwards because it has no caption; it brings the 19.4 s of
        // story to 22 s.
        return new(Folder + name, "Music/Menu",
        [
            .. story.Zip(captions, (shot, caption) => shot with { Scene = shot.Scene.Captioned(lettering, caption) }),
            new(2.6f, Overlays.Titled(Views.Street), "Explosion-1"),
        ]);
    }

    // The slowest motion in these two scenes takes two beats.
    static Film Loop(string name, string sound, Scene scene) =>
        new($"Story/Clips/{name}", sound, new Shot(Crowds.Beat * 2, scene)) { Width = 640, Height = 400, Loops = true };
}
