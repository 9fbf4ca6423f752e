/*
 * Draws the coloured badges: four brand marks, a sign frame with two figures for it, a zombie's
 * face and the app icon. Each method paints from back to front, so the order of calls decides what
 * covers what. Sign takes another drawing as a delegate and shrinks it into a ring, which is how
 * IconSet frames Survivor, Veil and pictures from Gear. ZombieFace is also reused at a smaller
 * scale by App and by Upgrades.Reach.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The sponsors' marks, the signs that hang over the level's targets, and the game's own mark.</summary>
static class Emblems
{
    public static void Boomsy(Pen pen)
    {
        pen.Slab(Shape.Star(12, 49, 39), Orange, 4);
        pen.Line("M10,-14 Q16,-28 23,-23", 4, Ink);
        pen.Disc(-2, 5, 24, Ink);
        pen.BothSides(() => pen.Oval(9, 0, 3.4f, 5.5f, Paper));
        pen.Fill("M-13,10 H12 Q0,28 -13,10", Paper);
        pen.Put(Treasure.Sparkle, 25, -23, 0.2f);
    }

    public static void TechNeo(Pen pen)
    {
        pen.Slab(Shape.Regular(6, 49), 0x1FC8EC, 6);
        pen.Fill(Shape.Regular(6, 37), Ink);
        pen.Line("-14,17 -14,-16 14,16 14,-17", 7, Paper);
        // The half-turn copy of the dot at 14,-17 falls at -14,17, so one call caps both ends of
        // the zigzag.
        pen.Around(2, () => pen.Disc(14, -17, 7, Cyan));
    }

    public static void CloudClout(Pen pen)
    {
        pen.Slab(Shape.Regular(10, 49), Violet, 6);
        // The crown goes down before the cloud, which hides its lower edge.
        using (pen.At(0, -3, turn: 8)) pen.Slab("-15,-6 -18,-29 -8,-21 0,-33 8,-21 18,-29 15,-6", Gold, 2);
        pen.Fill("M-20,25 A13,13 0 0 1 -21,-1 A19,19 0 0 1 15,-3 A14.2,14.2 0 1 1 19,25 Z", Paper);
        pen.BothSides(() => pen.Soft("0,4 17,4 15,13 5,13 3,6 Z", 1, Ink));
    }

    public static void ClikClik(Pen pen)
    {
        pen.Slab("-32,-44 32,-44 44,-32 44,32 32,44 -32,44 -44,32 -44,-32", 0xA4E52C, 6);
        pen.Soft("-10,-12 27,7 12,11 22,25 15,30 6,15 -5,26 Z", 2, Ink);
        pen.Line("M-20,-9 L-29,-6 M-19,-20 L-26,-27 M-8,-23 L-6,-32 M1,-18 L9,-22", 4.5f, Ink);
    }

    public static void Sign(Pen pen, Action<Pen> drawing, Colour colour)
    {
        pen.Disc(0, 0, 49, Ink);
        pen.Radial(0, 0, 44, colour.Lit(-0.5f).Toward(Panel, 0.3f), Panel);
        pen.Ring(0, 0, 44, 6, colour);
        // A drawing that reaches 50 from the middle shrinks to 34, clear of the ring at radius 44.
        pen.Put(drawing, 0, 0, 0.68f);
    }

    public static void Survivor(Pen pen)
    {
        pen.BothSides(() =>
        {
            pen.Rod(new(13, 14), new(35, -20), 16, 12, Green);
            pen.Disc(37, -25, 8, 0xF5BE94);
        });
        pen.Slab("-18,5 18,5 21,47 -21,47", Green, 5);
        // This shift lasts to the end of the method, so the head's shapes are set around their own
        // middle.
        using var head = pen.At(0, -16);
        pen.Slab(Shape.Regular(8, 22), 0xF5BE94, 4);
        pen.Fill("-23,-2 -17,-19 0,-26 17,-19 23,-2 11,-12 -12,-9", 0x7A4426);
        pen.BothSides(() => pen.Disc(7.5f, -1, 2.6f, Ink));
        pen.Oval(0, 10, 4.5f, 5.5f, 0x6B1830);
    }

    public static void Veil(Pen pen)
    {
        pen.Slab("0,-50 22,-41 33,-12 42,36 0,48 -42,36 -33,-12 -22,-41", 0x54409A, 6);
        pen.Slab("0,-36 20,-28 25,2 17,34 0,43 -17,34 -25,2 -20,-28", Paper, 2);
        pen.Peak("-17,-18 17,-18 17,6 8,27 -8,27 -17,6", 0xB9BFD8);
        pen.BothSides(() => pen.Fill("3,-2 15,-10 14,2", Pink));
        pen.Oval(0, 15, 4.5f, 8, Ink);
    }

    public static void ZombieFace(Pen pen)
    {
        pen.Slab("-22,-45 20,-47 38,-29 39,12 26,45 -24,45 -38,14 -39,-27", Rot.Toward(Green, 0.25f), 8);
        pen.Disc(-16, -8, 15, 0x2A2340);
        pen.Disc(17, -6, 12, 0x2A2340);
        pen.Shining.Disc(-16, -8, 10, Cream);
        pen.Shining.Disc(17, -6, 6.5f, Cream);
        pen.Disc(-14, -7, 3.2f, Pink);
        pen.Fill("-20,18 21,15 15,37 -15,37", 0x4A1028);
        pen.Fill("M-16,17 h9 v9 h-9 Z M-3,17 h8 v6 h-8 Z M9,16 h8 v9 h-8 Z M-7,37 h8 v-6 h-8 Z", Bone);
        pen.Line("M4,-35 L26,-26 M11,-37 L8,-28 M20,-33 L17,-24", 2.2f, 0x2A2340);
    }

    public static void App(Pen pen)
    {
        pen.Box(-48, -48, 96, 96, Pink, 22);
        // The inset of 5 is also taken off the corner radius, 22 to 17, so the pink rim keeps an
        // even width round the corners.
        pen.Box(-43, -43, 86, 86, Panel, 17);
        pen.Glow(0, 0, 43, Pink);
        pen.Put(ZombieFace, -1, 3, 0.74f, -7);
        pen.Disc(29, -29, 11, Paper);
        pen.Disc(29, -29, 8, Pink);
    }
}
