/*
 * Scenes that each paint one frame for a given time in seconds. Most build a Diorama, directly or
 * through Views.Dolly, dress it as a place, add props and crowds, and call Close. Whatever is then
 * drawn straight on the pen, such as embers or a Selfie, lies over the finished set. Nothing is
 * kept between frames: positions follow from time alone. Wall and WallCloses share Gate and differ
 * in how far it stands open.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The night the dead rose, and the stream's first days.</summary>
static class Outbreak
{
    public static void Concert(Pen pen, float time)
    {
        var set = new Diorama(pen, Hour.Night, time, new(Crowds.Sway(time / 2) * 0.12f, 2.3f, 0), horizon: 410);
        set.Open(new(110, 90), 24, 0x3C2860);
        set.Stand(Landmarks.FerrisWheel(0), 25, 44, 25);
        set.Stand(Stage, 0, 12, 7);
        Colour[] gels = [Cyan, Pink, Gold, Pink, Cyan];
        // The five lamps hang from x = -4.4 to 4.4. Each is a fifth of a swing behind its
        // neighbour, so the beams sweep as a wave, 26 degrees to either side of 180.
        for (int lamp = 0; lamp < gels.Length; lamp++)
            set.Stand(Magic.Beam(gels[lamp]), lamp * 2.2f - 4.4f, 11.5f, 8, 6.7f, 180 + Crowds.Sway(time / 2, lamp * 0.2f) * 26);
        Sable sable = Sable.Singing(Crowds.Sway(time * 2));
        set.Stand(p => p.Shining.Put(sable.Draw, 0, -46, 0.1f, Crowds.Sway(time) * 3), 0, 10, 6.6f, y: 1.1f);
        set.Block(new(-7, 0, 9), new(14, 1.3f, 0.3f), Panel);
        // The rows stop at z = 8.4, just in front of the barrier at 9.
        set.Audience(4, 8.8f);
        set.Close();
        Magic.Embers(pen, time, Gold);
    }

    public static void Rising(Pen pen, float time)
    {
        Diorama set = Views.Dolly(pen, Hour.Hymnal, time, speed: -0.2f).Graveyard();
        set.Stand(Magic.Song(time, Hymn), 0, 36, 30, y: 8);
        // Horde has everyone fully up when risen reaches 1, here after 2.4 seconds.
        set.Horde(30, new(-4.5f, 4.2f), new(4.5f, 20), risen: time / 2.4f);
        set.Close();
        Magic.Embers(pen, time, Hymn);
    }

    /// <summary>
    /// At 0.06 each leaf stands 0.24 from the middle, a gap of 0.48.
    /// </summary>
    public static void Wall(Pen pen, float time) => Gate(pen, time, open: 0.06f);

    /// <summary>
    /// Shuts at 0.3 a second from 0.8, so it is closed after about 2.7 seconds. Without the floor
    /// of 0, open would turn negative and the leaves would slide through each other.
    /// </summary>
    public static void WallCloses(Pen pen, float time) => Gate(pen, time, open: Math.Max(0, 0.8f - time * 0.3f));

    public static void FirstHorde(Pen pen, float time)
    {
        Diorama set = Views.Dolly(pen, Hour.Dusk, time, speed: -0.5f).Street();
        set.Horde(110, new(-3.5f, 5), new(4.5f, 32), advance: time * 0.75f);
        set.Close();
        Selfie(pen, new Juno(), 270, 270, 0.8f, time);
        Magic.Embers(pen, time, Orange);
    }

    public static void Horde(Pen pen, float time)
    {
        Diorama set = new Diorama(pen, Hour.Dusk, time, new(Crowds.Sway(time / 2) * 0.1f, 1.9f, 0)).Street();
        set.Horde(120, new(-4, 3.2f), new(4, 30));
        set.Close();
        Magic.Embers(pen, time, Orange);
    }

    public static void SupplyDrop(Pen pen, float time)
    {
        Diorama set = new Diorama(pen, Hour.Dusk, time, new(0, 1.6f, 0), horizon: 480).Street(sunHeight: 380);
        set.Stand(Landmarks.CargoPlane, 5 + time * 3, 30, 5, y: 18.5f + time, turn: -10);
        // Sinks 0.45 a second from 4.6, so it stays in the air for about ten seconds.
        set.Stand(Gear.Parachute, -0.6f, 8, 4.2f, y: 4.6f - time * 0.45f, turn: 3 + Crowds.Sway(time / 2, 0.2f) * 7);
        set.Stand(Gear.Parachute, 3.6f, 22, 3.4f, y: 11 - time * 0.5f, turn: -8);
        set.Horde(60, new(-4, 5), new(4, 26));
        set.Close();
    }

    public static void Trapped(Pen pen, float time)
    {
        Diorama set = Views.Dolly(pen, Hour.Night, time).Street();
        set.Stand(Furniture.Car(Gold), 0, 6, 1.9f);
        set.Stand(p => p.Glow(0, 0, 100, Lamp), 0, 6.3f, 2.6f, y: 2.8f);
        set.Stand(p => Baker.Frightened.Draw(p.Shining), 0, 6.1f, 0.36f, y: 3.3f);
        // The two flanking crowds leave the middle free for the car, and the third fills the
        // street behind it. Horde seeds itself from its count, so 9 and 10 also keep the two sides
        // from being the same zombies.
        set.Horde(9, new(-4.2f, 3.8f), new(-1.2f, 8));
        set.Horde(10, new(1.4f, 3.9f), new(4.4f, 8));
        set.Horde(50, new(-4.5f, 9), new(4.5f, 26));
        set.Close();
    }

    public static void Rescued(Pen pen, float time)
    {
        // The set is opened and closed inside the blur, which therefore softens the street and
        // leaves the people drawn afterwards sharp.
        using (pen.Blurred(3)) Views.Dolly(pen, Hour.Dusk, time).Street().Close();
        Selfie(pen, new Baker(), 660, 260, 0.8f, time);
        Selfie(pen, new Juno(), 300, 270, 0.82f, time);
        Magic.Hearts(pen, 4);
    }

    public static void Loudspeaker(Pen pen, float time)
    {
        using (pen.Blurred(3)) Views.Dolly(pen, Hour.Night, time).Market().Close();
        pen.Cover(Ink.Faded(0.45f));
        // A second set over the blurred, dimmed market. It gets no Open or Floor of its own, just
        // the mast, its song and the crowd.
        var set = new Diorama(pen, Hour.Night, time, new(0, 2.1f, 0), horizon: 400);
        set.Stand(Magic.Song(time, Hymn), 0, 8.2f, 6, y: 5);
        set.Stand(p => Furniture.Mast(p.Shining), 0, 8, 6.2f);
        set.Horde(60, new(-4.5f, 5.6f), new(4.5f, 18));
        set.Close();
    }

    public static void Blast(Pen pen, float time)
    {
        Diorama set = Views.Dolly(pen, Hour.Hymnal, time).Market();
        set.Stand(p => p.Shining.Put(Gear.Burst, 0, 0), 0, 10, 8.5f, y: 2.4f);
        set.Stand(p => p.Glow(0, 0, 100, Orange), 0, 9.9f, 9, y: 2.4f);
        set.Stand(Furniture.Mast, 0.8f, 9, 4.6f, y: 2, turn: 32);
        for (int angle = -100; angle < 110; angle += 34)
        {
            // The remainder keeps the sign of the angle, so the distance varies from 2 (at -32) to
            // 3.2 (at 2 and 104) and the seven heads don't lie on a neat circle.
            Vector2 flung = Shape.Heading(angle) * (2.6f + angle % 3 * 0.3f);
            set.Stand(Emblems.ZombieFace, flung.X * 1.3f, 7, 0.7f, 2.2f - flung.Y, angle * 2);
        }
        set.Horde(12, new(-5, 6), new(5, 8.5f));
        set.Close();
        Magic.Embers(pen, time, Gold);
    }

    /// <summary>Puts someone close to the lens, swaying a little.</summary>
    public static void Selfie(Pen pen, Person person, float x, float y, float scale, float time)
    {
        // The rim grows with the scale to stay in proportion. The bob takes one beat and the tilt
        // two, so the pose repeats after 3.2 seconds.
        using (pen.RimLit(3 * scale)) pen.Put(person.Draw, x, y + Crowds.Sway(time) * 3, scale, Crowds.Sway(time / 2) * 1.5f);
    }

    static void Gate(Pen pen, float time, float open)
    {
        Diorama set = Views.Dolly(pen, Hour.Night, time, speed: 0.6f).Wall(open, sunHeight: 60);
        set.Stand(Furniture.Car(Red), -5, 11, 1.6f, turn: 4);
        set.Stand(Furniture.Brazier(time), 4.6f, 9, 1);
        set.Audience(3.6f, 6);
        set.Close();
    }

    static void Stage(Pen pen)
    {
        pen.Radial(0, -56, 50, Magenta, Violet.Lit(-0.3f), Panel.Faded(0));
        using (pen.At(0, -56)) pen.Around(16, () => pen.Light.Fill("0,0 -4,-46 4,-46", Pink.Faded(0.35f)));
        pen.Shining.Ring(0, -56, 36, 1.2f, Cyan);
        pen.BothSides(() =>
        {
            pen.Line("M0,-100 H78 V0 M0,-94 H72 V0", 1.3f, Steel);
            // One counter braces both trusses: the upright by 8 a step, ending at the beam's lower
            // edge of -94, and the beam by 6.
            for (int step = 0; step < 96; step += 8)
            {
                pen.Line(new(72, -step), new(78, -step - 6), 0.8f, Steel);
                pen.Line(new(step * 0.75f, -94), new(step * 0.75f + 5, -100), 0.8f, Steel);
            }
            // Four cabinets, each 17 tall and 17 apart, so they stack without a gap.
            for (int y = -62; y < -10; y += 17)
            {
                pen.Slab(Shape.Box(50, y, 19, 17), Gunmetal, 1);
                pen.Disc(59.5f, y + 8.5f, 6, Ink);
                pen.Ring(59.5f, y + 8.5f, 2.5f, 1, Violet);
            }
        });
    }
}
