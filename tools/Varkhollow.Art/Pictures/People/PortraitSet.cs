/*
 * Lists the portraits to be made, pairing each asset path and size with a drawing callback. Heroes
 * go through Sheet, which yields three pictures from one Person, while viewers are drawn from
 * their number alone. Figure handles cards, menus and busts with a rim light; Profile puts the
 * person straight onto a round backdrop.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>Every picture of a person: the heroes' sheets, the story's busts and the audience.</summary>
static class PortraitSet
{
    /// <summary>
    /// Numbers run from 0 to 119 and are padded to three digits, 000 to 119; each is also the
    /// viewer's seed.
    /// </summary>
    const int Viewers = 120;

    public static IEnumerable<Picture> All() =>
    [
        .. new Person[] { new Juno(), new Roya(), new Bram(), new Nyx() }.SelectMany(Sheet),
        .. Enumerable.Range(0, Viewers).Select(n => Picture.Round($"UserProfiles/Viewers/{n:000}",
            96, pen => Viewer.Draw(pen, n))),
        Profile("UserProfiles/Sable", new Sable()),
        Picture.Round("UserProfiles/Empty", 96, Nobody),
        Picture.Round("CharacterImages/DefultCharacter", 256, Nobody),
        Bust("Sable", new Sable()),
        Bust("Abbess", new Sister(isAbbess: true)),
        Bust("Pilot", new Pilot()),
    ];

    /// <summary>
    /// The folder comes from the class name, so Juno gives CharacterImages/Juno/0-card; renaming a
    /// class moves its assets.
    /// </summary>
    static Picture[] Sheet(Person hero)
    {
        string folder = $"CharacterImages/{hero.GetType().Name}";
        return
        [
            new($"{folder}/0-card", 480, 600, pen => Card(pen, hero)),
            new($"{folder}/1-menu", 900, 900, pen => Figure(pen, hero, 450, 290, 1.33f)),
            Profile($"{folder}/2-profile", hero),
        ];
    }

    /// <summary>
    /// The scale fits the canvas: the waist lands at 240 + 460 * 0.78, about 599 of 600, so the
    /// figure's cut edge meets the bottom.
    /// </summary>
    static void Card(Pen pen, Person hero)
    {
        pen.Radial(240, 220, 480, hero.Accent.Lit(-0.1f), hero.Accent.Lit(-0.6f), Panel);
        using (pen.At(240, 220)) pen.Around(14, () => pen.Fill("0,0 -60,-520 60,-520", White.Faded(0.07f)));
        Figure(pen, hero, 240, 240, 0.78f);
    }

    /// <summary>
    /// Here the waist would fall at 595, past the 512 edge, so the bust is cropped above it.
    /// </summary>
    static Picture Bust(string name, Person person) =>
        new($"Story/Busts/{name}", 512, 512, pen => Figure(pen, person, 256, 204, 0.85f));

    static Picture Profile(string asset, Person person) => Picture.Round(asset, 256, pen =>
    {
        pen.Radial(0, -10, 80, person.Accent.Lit(0.1f), person.Accent.Lit(-0.6f));
        pen.Put(person.Draw, 0, 5, 0.29f);
    });

    static void Figure(Pen pen, Person person, float x, float y, float scale)
    {
        // The rim grows with the figure, about 2.3 on the card and 4 on the menu, to keep its
        // proportion.
        using (pen.RimLit(3 * scale)) pen.Put(person.Draw, x, y, scale);
    }

    static void Nobody(Pen pen)
    {
        pen.Cover(0x4A3A7C);
        (pen with { Ambient = Muted }).Put(MenuGlyphs.Character, 0, 12, 0.95f);
    }
}
