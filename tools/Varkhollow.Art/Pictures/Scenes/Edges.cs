/*
 * Extension methods that turn an empty Diorama into a place. Each calls Open first, paints the
 * ground through Floor, adds upright pictures with Stand and solid boxes with Block, then hands
 * back the same set. A scene can therefore chain one on, add its own figures and finish with
 * Close. In the set, z grows away from the viewer and y grows upwards. Concrete and Gate are face
 * painters handed to Block by Wall.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>Dresses a diorama as one of the places at the edge of the town.</summary>
static class Edges
{
    const float WallZ = 20;

    public static Diorama Graveyard(this Diorama set)
    {
        set.Open(new(660, 130), 78, 0x3C6868, skyline: 0);
        set.Floor(pen =>
        {
            pen.Fill("-2,0 2,0 1.4,40 -1.4,40", 0x7C80A8);
            Town.Litter(pen, 0x24384C);
            pen.Glow(0, 30, 14, Hymn);
        });
        set.Stand(Landmarks.Abbey, 0, 38, 19);
        // A fixed seed puts the graves in the same spots whenever the set is built, so they don't
        // jump between frames.
        var chance = new Random(6);
        // The sign alternates, so even graves go left and odd ones right. No centre comes nearer
        // than 2.6 to the middle, which leaves the path, at most 2 to either side, free. The outer
        // limit widens with depth, from 5 to 18.65.
        for (int grave = 0; grave < 40; grave++)
            set.Stand(Furniture.Headstone, chance.Between(2.6f, 5 + grave * 0.35f) * (grave % 2 * 2 - 1), 5 + grave * 0.55f,
                chance.Between(0.9f, 1.4f), turn: chance.Between(-10, 10));
        set.Stand(Furniture.Tree, -7.4f, 12, 7.5f);
        set.Stand(Furniture.Tree, 11, 17, 8, flip: true);
        return set;
    }

    public static Diorama Nave(this Diorama set)
    {
        set.Open(new(480, 200), 0, 0x54407C);
        set.Floor(pen =>
        {
            // Skipping every second tile gives a chequerboard because a row has an odd 17: tile 16
            // ends row 0, and tile 18 is column 1 of row 1. An even width would give stripes.
            for (int tile = 0; tile < 17 * 24; tile += 2) pen.Box(tile % 17 - 8.5f, tile / 17, 1, 1, Panel.Faded(0.45f));
            pen.Box(-1.3f, 0, 2.6f, 24, 0xA81C50);
        });
        set.Block(new(-30, 0, 24), new(60, 30, 1), 0x302458);
        set.Stand(Landmarks.RoseWindow, 0, 23, 10, y: 7.4f, turn: set.Time * 2);
        for (int z = 7; z < 23; z += 4)
            foreach (int side in (int[])[-1, 1])
            {
                set.Block(new(side * 6 - 0.5f, 0, z), new(1, 20, 1), 0x6C5CA0);
                set.Stand(Furniture.Brazier(set.Time + z), side * 4.7f, z, 0.8f);
            }
        return set;
    }

    /// <summary>The wall from within, its gate shut at 0 and wide open at 1.</summary>
    public static Diorama Wall(this Diorama set, float open, float sunHeight)
    {
        set.Open(new(480, sunHeight), 44, 0x7C6498, skyline: 0);
        set.Floor(pen =>
        {
            Town.Litter(pen, 0x3C3050);
            // The light on the ground is as wide as the gap at the wall and fans out towards the
            // viewer; at 0 it has no width.
            pen.Light.Fill([new(-4 * open, WallZ), new(4 * open, WallZ), new(7 * open, 0), new(-7 * open, 0)], Lamp.Faded(0.5f));
        });
        foreach (int side in (int[])[-1, 1])
        {
            // The inner edge of each leaf lies at 4 * open from the middle. At 0 the leaves meet
            // at x = 0; at 1 they cover 4 to 8 on both sides, behind the wall, whose opening is 8
            // wide.
            set.Block(new(side * (2 + 4 * open) - 2, 0, WallZ + 2), new(4, 8, 0.3f), 0x7C6C8C, Gate);
            set.Block(new(side * 19 - 15, 0, WallZ), new(30, 7.5f, 1), 0xA890C0, Concrete);
            set.Block(new(side * 5.2f - 1.3f, 0, WallZ - 1), new(2.6f, 10, 1), 0xC0A8D0, Concrete);
            set.Stand(pen => pen.Glow(0, 0, 100, Pink), side * 5.2f, WallZ - 1.1f, 1.6f + Crowds.Sway(set.Time * 2) * 0.5f,
                y: 10);
            set.Stand(Magic.Beam(Cream), side * 11, WallZ + 3, 16, y: 6, turn: side * (Crowds.Sway(set.Time / 3) * 14 - 24));
        }
        return set;
    }

    public static Diorama River(this Diorama set)
    {
        set.Open(new(690, 150), 56, 0x24508C, skyline: 50);
        set.Floor(pen =>
        {
            var chance = new Random(8);
            for (int ripple = 0; ripple < 260; ripple++)
            {
                // Since x is a share of z, the ripples fill the view as evenly far away as close
                // by.
                float z = chance.Between(3, 45), x = chance.Between(-0.8f, 0.8f) * z;
                // Ripples with x / z between 0.25 and 0.41 are brighter. That ratio is a line of
                // sight from the middle, so together they form one streak of reflected light.
                pen.Oval(x, z, chance.Between(0.3f, 1), 0.012f * z, Paper.Faded(Math.Abs(x / z - 0.33f) < 0.08f ? 0.6f : 0.1f));
            }
        });
        set.Stand(Landmarks.Crane, -34, 60, 20);
        set.Block(new(-4.6f, 0, 2), new(3, 0.5f, 9), Wood, (pen, _) => pen.Cover(Ink.Faded(0.3f)));
        // Its y of 0.5 is the height of the block above, so the lamp stands on top of it.
        set.Stand(Furniture.StreetLamp, -4.3f, 9, 4, y: 0.5f);
        return set;
    }

    public static Diorama Farmland(this Diorama set)
    {
        set.Open(new(430, 270), 64, 0xA8844C, skyline: 0);
        set.Floor(pen =>
        {
            for (int x = -30; x < 30; x++) pen.Box(x, 0, 0.35f, 60, 0x6C4838);
            pen.Box(-2, 0, 4.2f, 200, 0xB8947C);
        });
        set.Stand(Landmarks.Barn, 9, 22, 7.5f);
        set.Stand(Landmarks.WaterTower, -11, 26, 13);
        // The step of 9 flips z between even and odd, which alternates the sides: 8 goes left, 17
        // right.
        for (int z = 8; z < 60; z += 9) set.Stand(Furniture.Tree, z % 2 == 0 ? -5.5f : 18, z + 2, 5);
        set.Stand(Furniture.Car(Blue), 3.8f, 9, 1.6f, turn: 6);
        return set;
    }

    public static Diorama Tunnel(this Diorama set)
    {
        set.Open(default, 0, 0x44506C);
        set.Floor(pen =>
        {
            for (int z = 0; z < 30; z++) pen.Box(0.6f, z, 3.4f, 0.35f, Wood.Lit(-0.5f));
            foreach (float x in (float[])[1.2f, 3.2f]) pen.Box(x, 0, 0.14f, 30, Silver);
            pen.Box(-0.4f, 0, 0.4f, 30, Gold);
        });
        set.Block(new(-40, 0, 30), new(80, 40, 1), Ink);
        // Nine sheets from far to near, each solid but for its arch, so the farther ones show
        // through the opening.
        for (int z = 29; z > 4; z -= 3)
            set.Stand(pen =>
            {
                pen.Fill("M-300,0 V-300 H300 V0 H60 V-26 Q56,-54 0,-54 Q-56,-54 -60,-26 V0 Z", 0x2C5468);
                pen.Line("M60,0 V-26 Q56,-54 0,-54 Q-56,-54 -60,-26 V0", 2.4f, Panel);
                pen.Glow(0, -52, 26, Green.Faded(0.5f));
                pen.Shining.Box(-8, -53, 16, 1.4f, Cream);
            }, 0, z, 10);
        set.Stand(Landmarks.Train, 2.3f, 10, 3.9f);
        return set;
    }

    /// <summary>
    /// The painter learns the width of a face but not its height, so its joints run up to 10, the
    /// tallest block that uses it.
    /// </summary>
    static void Concrete(Pen pen, float width)
    {
        for (float x = 0; x < width; x += 2.6f) pen.Box(x, 0, 0.08f, 10, Ink.Faded(0.4f));
        for (float y = 0.6f; y < 10; y += 2.3f) pen.Box(0, y, width, 0.1f, Ink.Faded(0.25f));
    }

    static void Gate(Pen pen, float width)
    {
        pen.Line("0.2,0.2 3.8,0.2 3.8,4.4 0.2,4.4 0.2,0.2 3.8,4.4", 0.25f, Gunmetal);
        pen.Box(0, 4.8f, width, 1.2f, Gold);
        // Starts at -1 because the stripes slant: the one before the edge still reaches 0.2 into
        // the band.
        for (float x = -1; x < width; x++)
            pen.Fill([new(x, 6), new(x + 0.7f, 4.8f), new(x + 1.2f, 4.8f), new(x + 0.5f, 6)], Panel);
    }
}
