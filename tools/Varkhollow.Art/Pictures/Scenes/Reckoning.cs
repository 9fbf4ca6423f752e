/*
 * Paints the story's later scenes, with the public methods shaped as Scene delegates so that
 * SceneSet can list them and draw them at time 0. A scene builds a Diorama, usually through
 * Views.Dolly, dresses it, stands its figures in it and closes it. Embers, hearts, selfies and
 * bars go straight onto the pen after Close, in screen coordinates. The sisters come from
 * Hovering, which draws one around its own origin and leaves place and size to Stand.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The Choir, the search for Sable, and the morning after.</summary>
static class Reckoning
{
    public static void Choir(Pen pen, float time)
    {
        Diorama set = Views.Dolly(pen, Hour.Witching, time, speed: 0.22f).Graveyard();
        set.Stand(Magic.Song(time, Hymn), 0, 6, 5, y: 2.6f);
        // The place x also goes into Sway, so that the five sisters bob out of step with one
        // another.
        foreach (var (x, z) in new[] { (0, 4.8f), (-2.2f, 6.4f), (2.3f, 6.4f), (-4.8f, 8.6f), (4.9f, 8.6f) })
            set.Stand(p => Hovering(p, time), x, z, 0.34f, 2.7f + Crowds.Sway(time / 2, x / 3) * 0.08f);
        set.Close();
        Magic.Embers(pen, time, Hymn);
    }

    public static void Ferry(Pen pen, float time)
    {
        Diorama set = Views.Dolly(pen, Hour.Witching, time).River();
        set.Stand(Landmarks.Ferry, 2.6f, 17, 6);
        set.Stand(Magic.Song(time, Hymn), 2.6f, 17.5f, 8, y: 4);
        set.Stand(p => Hovering(p, time), -2.7f, 6, 0.26f, y: 2.5f);
        set.Close();
    }

    public static void Harbour(Pen pen, float time)
    {
        Diorama set = new Diorama(pen, Hour.Blue, time, new(1, 5.6f, -1), horizon: 270).Harbour();
        set.Horde(170, new(-4.4f, 9), new(4.6f, 40));
        set.Close();
    }

    public static void Abbey(Pen pen, float time)
    {
        // The view starts at depth 9 and advances 1.3 per unit of time, so it reaches the near
        // edge of the horde, at 17, after about 6 units.
        Diorama set = new Diorama(pen, Hour.Hymnal, time, new(0, 1.5f, 9 + time * 1.3f), horizon: 440).Graveyard();
        set.Stand(Magic.Song(time, Hymn), 0, 37, 22, y: 8);
        set.Horde(22, new(-7, 17), new(7, 34));
        set.Close();
        Magic.Embers(pen, time, Hymn);
    }

    public static void SableCaptive(Pen pen, float time)
    {
        // The blur ends with this statement, which keeps the portrait and the bars sharp.
        using (pen.Blurred(2)) Views.Dolly(pen, Hour.Witching, time).Nave().Close();
        Outbreak.Selfie(pen with { Ambient = 0xD8D0FF }, Sable.Frightened, 480, 240, 0.85f, time);
        // Bars stand at 60, 228, 396, 564, 732 and so on. The lock's place, 732 by 520, is where
        // the fifth one crosses the horizontal bar, so it has to move if the spacing does.
        for (int x = 60; x < Diorama.Width; x += 168) pen.Rod(new(x, 0), new(x, Diorama.Height), 20, 20, Gunmetal);
        pen.Rod(new(0, 520), new(Diorama.Width, 520), 26, 26, Gunmetal);
        (pen with { Ambient = Gold }).Put(MenuGlyphs.Lock, 732, 520, 1.1f, 8);
    }

    public static void SableFree(Pen pen, float time)
    {
        using (pen.Blurred(3)) Views.Dolly(pen, Hour.Blue, time).Harbour().Close();
        Outbreak.Selfie(pen, new Sable(), 670, 262, 0.82f, time + 0.5f);
        Outbreak.Selfie(pen, new Juno(), 290, 268, 0.82f, time);
        // The head start of 4 puts even the last heart past its launch at time 0: 4 / 3 - 10 / 11
        // is about 0.42. Without it a still picture would show no hearts.
        Magic.Hearts(pen, time + 4);
    }

    public static void Abbess(Pen pen, float time)
    {
        Diorama set = Views.Dolly(pen, Hour.Hymnal, time, speed: 0.09f).Nave();
        set.Stand(Magic.Song(time, Pink), 0, 5, 4.6f, y: 2.7f);
        foreach (int side in (int[])[-1, 1]) set.Stand(p => Hovering(p, time), side * 3.4f, 7.5f, 0.3f, 2.3f);
        set.Stand(p => Hovering(p, time, isAbbess: true), 0, 3.7f, 0.42f, 2.5f + Crowds.Sway(time / 2) * 0.04f);
        set.Close();
        Magic.Embers(pen, time, Pink);
    }

    public static void GatesOpen(Pen pen, float time)
    {
        // Runs from 0 to 1 over the first 4 units of time and then holds. At time 2 it is 0.5,
        // which puts the hour halfway to dawn and the sun height at 295.
        float morning = Math.Min(1, time / 4);
        Diorama set = Views.Dolly(pen, Hour.Night.Toward(Hour.Dawn, morning), time, 0.4f).Wall(morning, 350 - morning * 110);
        set.Audience(3.6f, 6.5f);
        set.Close();
        pen.Glow(480, 260, 420, Lamp.Faded(morning * 0.5f));
    }

    public static void Morning(Pen pen, float time) => Views.Dolly(pen, Hour.Dawn, time).Wall(open: 1, sunHeight: 230).Close();

    public static void Dawn(Pen pen, float time)
    {
        // Morning closes its own set, so what follows is painted over a finished picture.
        Morning(pen, time);
        using (pen.At(480, 230, turn: time * 3)) pen.Around(14, () => pen.Put(Magic.Beam(Cream.Faded(0.5f)), 0, 0, 6));
        Outbreak.Selfie(pen, Sable.Singing(Crowds.Sway(time * 2)), 740, 320, 0.66f, time + 0.5f);
        Outbreak.Selfie(pen, new Juno(), 230, 326, 0.66f, time);
        Magic.Embers(pen, time, Gold);
    }

    static void Hovering(Pen pen, float time, bool isAbbess = false)
    {
        pen.Glow(0, 200, 620, Hymn.Faded(0.35f));
        pen.Peak("-170,440 170,440 200,690 120,640 80,740 10,660 -60,750 -110,650 -196,700", Panel.Lit(0.06f), 0, 480);
        // The glow and the robe take the scene's light, and the sister herself is drawn with the
        // shining pen.
        new Sister(isAbbess, Crowds.Sway(time)).Draw(pen.Shining);
    }
}
