/*
 * Draws weapons, vehicles and tools as shaded pictures centred on the origin, roughly filling the
 * range from -50 to 50. Shapes are laid from back to front, and joined parts often overlap so that
 * no seam shows. BothSides draws one half and its mirror image, while a scope from pen.At moves or
 * tilts what is drawn until it is disposed. Bullet and Burst also serve as building blocks:
 * Upgrades places the bullet in several cards, and Artillery sets the burst under its shell.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The hardware of the game, drawn to fill an icon and reused in the scenes.</summary>
static class Gear
{
    public static void Bullet(Pen pen)
    {
        pen.Peak("0,-47 9,-32 12,-14 -12,-14 -9,-32", 0xF5793A, 1, -15);
        pen.Rod(new(0, -15), new(0, -5), 24, 30, Gold);
        pen.Rod(new(0, -6), new(0, 40), 30, 30, Gold);
        pen.Slab(Shape.Box(-18, 37, 36, 10), Gold.Lit(-0.1f), 2.5f);
    }

    public static void Grenade(Pen pen)
    {
        pen.Ring(-20, -32, 10, 4, Gold);
        pen.Slab("-14,-24 14,-24 29,-8 32,16 21,39 8,47 -8,47 -21,39 -32,16 -29,-8", Olive, 10);
        pen.Line("M-29,-2 H29 M-29,21 H29 M-7,-22 L-12,10 L-6,45 M7,-22 L12,10 L6,45", 2.5f, Olive.Lit(-0.7f));
        pen.Slab(Shape.Box(-11, -40, 22, 18), Steel);
        pen.Slab("-8,-47 16,-47 35,-22 41,10 35,11 28,-17 12,-37 -8,-37", Silver, 2);
    }

    public static void Drone(Pen pen)
    {
        pen.BothSides(() =>
        {
            pen.Line("12,12 24,24 22,35", 4, Steel);
            pen.Rod(new(10, 0), new(32, -11), 9, 7, Steel);
            pen.Slab(Shape.Box(25, -24, 12, 19), Pink, 2.5f);
            pen.Oval(31, -27, 18.5f, 5.5f, Cyan.Faded(0.5f));
            pen.Line("16,-26 46,-28", 2.5f, White);
        });
        pen.Rod(new(0, 10), new(0, 32), 11, 8, Gunmetal.Lit(0.15f));
        pen.Slab("-12,-17 12,-17 23,-3 16,17 -16,17 -23,-3", Silver, 5);
        pen.Disc(0, 1, 10.5f, Panel);
        pen.Disc(0, 1, 6.5f, Cyan);
        pen.Disc(2.5f, -1.5f, 2.4f, White);
    }

    public static void Artillery(Pen pen)
    {
        // The burst is placed before the tilt, in upright coordinates. The shell's nose at 0,42,
        // scaled by 0.92, turned by 42 degrees and shifted, comes out near -18,21, close to the
        // burst's middle at -17,19, so a change to the tilt must move the burst too.
        pen.Put(Burst, -17, 19, 0.62f);
        using var tilted = pen.At(8, -8, 0.92f, 42);
        pen.Slab("-19,-46 -7,-42 7,-42 19,-46 19,-29 0,-14 -19,-29", Red, 3);
        pen.Slab("-6,-32 6,-32 18,-8 18,18 9,36 0,42 -9,36 -18,18 -18,-8", Olive.Lit(0.1f), 8);
        pen.Rod(new(0, 8), new(0, 17), 36, 36, Gold);
        pen.Rod(new(0, -47), new(0, -25), 5, 5, Red.Lit(0.2f));
    }

    public static void AirForce(Pen pen)
    {
        using var climbing = pen.At(1, -1, 1.02f, 42);
        // The flames start at y 33, and the hull painted later ends at 36, which covers their flat
        // tops.
        pen.Fill("-7,33 7,33 0,60", Orange);
        pen.Fill("-4,33 4,33 0,49", Cream);
        pen.BothSides(() =>
        {
            // The shade is asked for inside the callback, so each wing gets the light of the side
            // it is drawn on.
            Colour skin = pen.Facing(Vector2.UnitX, 0xC3C7E2);
            pen.Rod(new(24, -8), new(24, 12), 4, 4, Gold);
            pen.Fill("6,-16 42,12 42,22 6,14", skin.Lit(-0.1f));
            pen.Fill("6,-16 42,12 6,-3", skin.Lit(0.2f));
            pen.Fill("34,6 42,12 42,22 34,20", Pink);
            pen.Fill("5,20 21,35 21,42 4,36", skin.Lit(-0.2f));
            pen.Fill("0,-58 6,-36 10,-8 7,36 0,36", skin);
        });
        pen.Peak("0,-40 4.5,-28 3,-14 -3,-14 -4.5,-28", Cyan, 0, -25);
    }

    public static void Burst(Pen pen)
    {
        pen.Peak(Shape.Star(9, 50, 29), 0xFF6A24);
        // Nine points stand 40 degrees apart, so a turn of 20 sets the gold points between the
        // orange ones.
        using (pen.At(0, 0, turn: 20)) pen.Fill(Shape.Star(9, 33, 19), Gold);
        pen.Fill(Shape.Star(7, 18, 11), Cream);
    }

    public static void BrokenPhone(Pen pen)
    {
        using var dropped = pen.At(0, 0, turn: 12);
        pen.Box(-27, -44, 54, 88, Pink, 10);
        pen.Box(-22.5f, -39, 45, 78, 0x2E2154, 6);
        pen.Fill("7,-9 22,-27 22,14", 0x4A3A7C);
        pen.Fill("7,-9 -22,4 -9,39 2,16", 0x3C2D6B);
        // The cracks spread from 7,-9, which the two tinted shards and the sparkle share, so all
        // of them must move together.
        pen.Line("M7,-9 L22,-27 M7,-9 L22,14 M7,-9 L2,16 L-9,38 M7,-9 L-22,4 M7,-9 L-4,-22 L-18,-30 M2,16 L14,30", 1.8f, Silver);
        pen.Box(-8, -40, 16, 6, Pink, 3);
        pen.Put(Treasure.Sparkle, 7, -9, 0.2f, 20);
    }

    public static void Parachute(Pen pen)
    {
        // The cords come first, so that the canopy covers their top ends and the crate their lower
        // ones.
        pen.Line("M-42,-12 L-15,20 M-15,-14 L-6,20 M15,-14 L6,20 M42,-12 L15,20", 1.6f, Paper);
        pen.BothSides(() => pen.Peak("0,-48 24,-43 39,-29 44,-10 29,-16 15,-11", Pink, 22, -28));
        pen.Peak("0,-48 12,-35 15,-11 0,-17 -15,-11 -12,-35", Silver.Lit(0.5f), 0, -28);
        pen.Slab(Shape.Box(-19, 17, 38, 31), Gold, 4);
        pen.Line("M-7,32.5 H7 M0,25.5 V39.5", 5, Red);
    }

    public static void Loudspeaker(Pen pen)
    {
        pen.Slab("-28,10 -13,10 -8,38 -21,38", Gunmetal.Lit(0.2f));
        pen.Slab("-45,-9 -40,-15 -20,-15 -20,15 -40,15 -45,9", Red, 4);
        pen.Rod(new(-21, 0), new(14, 0), 26, 64, Silver);
        pen.Slab(Shape.Box(11, -36, 11, 72), Red);
        pen.Line("M31,-13 Q38,0 31,13 M39,-24 Q53,0 39,24", 4.5f, Gold);
    }

    public static void Bomb(Pen pen)
    {
        pen.Line("M8,-8 C10,-52 42,-50 25,-30", 3, Gold);
        // Sticks 22 wide on a pitch of 23 leave a gap of 1. The middle one, at x 0, runs from -39
        // to 45 and so stands out past its neighbours, -33 to 40, at both ends.
        for (int x = -23; x <= 23; x += 23) pen.Rod(new(x, x == 0 ? -39 : -33), new(x, x == 0 ? 45 : 40), 22, 22, Red);
        pen.Box(-36, -20, 72, 8, Gunmetal);
        pen.Box(-36, 22, 72, 8, Gunmetal);
        pen.Slab(Shape.Box(-26, -11, 52, 32), Silver);
        pen.Box(-20, -5, 40, 20, Ink, 2);
        Lettering.Display.Write(pen.Shining, "0:03", 0, 12, 20, Green);
    }

    public static void Remote(Pen pen)
    {
        pen.Line("-13,-10 -13,-38", 4, Silver);
        pen.Disc(-13, -40, 5.5f, Pink);
        pen.Line("M-1,-47 Q5,-40 -1,-33 M-25,-47 Q-31,-40 -25,-33", 3, Cyan);
        pen.Slab("-23,-19 23,-19 29,-13 29,41 23,47 -23,47 -29,41 -29,-13", Gold, 5);
        pen.Disc(0, 8, 19, Gunmetal);
        using (pen.At(0, 8)) pen.Slab(Shape.Regular(10, 15.5f), Red, 4);
        pen.Line("M-15,38 L-10,32 M-3,38 L2,32 M9,38 L14,32", 4, Gunmetal);
    }
}
