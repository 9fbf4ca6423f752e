/*
 * Painters for props, in their own units with y negative above the ground. Those without settings
 * take the pen directly; those that need a colour or a time return a painter that remembers it,
 * ready for Stand or Put. Shapes cover what was drawn before them, and many rely on that to hide a
 * joint or a foot. Brazier builds on Fire, and Fire takes its flicker from Crowds.Sway.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>Things that stand about the town, each about 100 units tall with its foot at the origin.</summary>
static class Furniture
{
    public static void StreetLamp(Pen pen)
    {
        pen.Light.Gradient("15,-90 23,-90 48,0 -10,0", new(0, -90), default, Lamp.Faded(0.3f), Lamp.Faded(0));
        pen.Rod(default, new(0, -14), 5, 3.5f, Panel);
        pen.Line("0,0 0,-92 7,-99 19,-98", 2, Panel);
        pen.Glow(19, -91, 26, Lamp);
        pen.Shining.Fill("14,-95 24,-95 22,-87 16,-87", Cream);
        pen.Fill("12,-94 19,-100 26,-94", Panel);
    }

    public static Action<Pen> Car(Colour paint) => pen =>
    {
        pen.Oval(0, 0, 84, 9, Ink.Faded(0.45f));
        // The wheels come before the body, which hides their upper part.
        pen.BothSides(() => pen.Box(42, -26, 24, 28, Ink, 5));
        pen.Slab("-42,-100 42,-100 58,-58 -58,-58", paint, 4);
        pen.Peak("-37,-93 37,-93 48,-63 -48,-63", 0x4C7C9C, 14, -80);
        pen.Slab("-60,-62 60,-62 72,-46 70,-16 -70,-16 -72,-46", paint, 7);
        pen.Box(-28, -43, 56, 15, Panel, 3);
        pen.Slab(Shape.Box(-74, -23, 148, 11), Steel);
        // The headlamps are drawn separately, not with BothSides, because just the right one is
        // lit.
        pen.Disc(-50, -38, 8, Gunmetal);
        pen.Shining.Disc(50, -38, 8, Cream);
        pen.Glow(50, -38, 46, Lamp);
    };

    public static void Tree(Pen pen)
    {
        pen.Fill("-8,0 -3,-14 -4,-46 3,-50 4,-14 10,0", 0x34203C);
        pen.Line("M0,-44 L-14,-62 L-12,-84 M1,-48 L10,-70 L6,-98 M2,-34 L24,-52 L32,-74", 3.6f, 0x34203C);
        // The twigs start at points on the boughs above, such as -14,-62 and 10,-70, so the two
        // lines must be changed together.
        pen.Line("M-14,-62 L-32,-70 L-38,-84 M10,-70 L24,-88 M24,-52 L44,-56 M-12,-78 L-22,-94 M8,-84 L-3,-92", 1.8f, 0x34203C);
    }

    public static void Headstone(Pen pen)
    {
        pen.Slab("-32,4 -32,-72 -16,-96 16,-96 32,-72 32,4", 0x9C9CC0, 7);
        pen.Line("M-14,-64 H14 M-16,-48 H16 M-10,-32 H10 M18,-90 L10,-76", 3.5f, Gunmetal);
        // Drawn last to hide the foot of the stone.
        pen.Fill("-44,6 -38,-18 -30,-4 -22,-22 -14,0 24,0 32,-16 36,-2 44,-12 46,6", 0x2C5C54);
    }

    public static void Cone(Pen pen)
    {
        pen.Slab("-38,-10 38,-10 44,2 -44,2", Gunmetal, 2);
        pen.Rod(new(0, -8), new(0, -100), 54, 10, Orange);
        // The band's widths follow the cone's taper from 54 to 10: about 37 at -44 and 26 at -66.
        pen.Rod(new(0, -44), new(0, -66), 37, 27, Paper);
    }

    public static Action<Pen> Fire(float time) => pen =>
    {
        pen.Glow(0, -36, 130, Orange.Faded(0.8f));
        foreach (var (size, colour) in new (float, Colour)[] { (1, 0xFF4A24), (0.72f, Orange), (0.44f, 0xFFE070) })
        {
            // The size doubles as the phase, so the three tongues, largest first, lick out of
            // step. Four flickers fit in a beat, so the fire still loops with it.
            float lick = Crowds.Sway(time * 4, size) * 9;
            using (pen.At(0, 0, size))
                pen.Shining.Fill([new(-24, 0), new(-36, -26), new(-26 - lick, -66), new(-14, -46), new(lick, -100 - lick),
                    new(14, -52), new(28 + lick, -74), new(36, -24), new(24, 0)], colour);
        }
    };

    public static Action<Pen> Brazier(float time) => pen =>
    {
        // The flames go first, and the barrel, whose rim is at -100, covers their foot at -94.
        pen.Put(Fire(time), 0, -94, 1.05f);
        pen.Rod(default, new(0, -100), 70, 70, 0xA8402C);
        pen.Line("M-35,-98 H35 M-35,-66 H35 M-35,-33 H35", 5, 0x5C2430);
    };

    public static Action<Pen> Stall(Colour stripe) => pen =>
    {
        pen.Shining.Gradient(Shape.Box(-50, -70, 100, 44), new(0, -70), new(0, -26), Lamp, 0xB8543C);
        pen.Line("M-51,0 V-70 M51,0 V-70", 4, Wood.Lit(-0.5f));
        for (int fruit = 0; fruit < 9; fruit++) pen.Disc(fruit * 10 - 40, -31, 5.5f, fruit / 3 == 1 ? Green : Red);
        // Covers the lower half of the fruit, which then seems to lie in the crate.
        pen.Slab(Shape.Box(-55, -30, 110, 30), Wood.Lit(-0.2f));
        for (int x = -60; x < 60; x += 20)
        {
            Colour cloth = x % 40 == 0 ? stripe : Paper;
            pen.Disc(x + 10, -68, 10, cloth.Lit(-0.2f));
            // Each strip narrows from 20 wide to 6. The tops start at x * 0.3, which moves 6 per
            // strip, so neighbours meet without a gap.
            pen.Fill([new(x, -68), new(x * 0.3f, -104), new(x * 0.3f + 6, -104), new(x + 20, -68)], cloth);
        }
    };

    /// <summary>A string of lanterns, 100 units wide, that sags below its origin.</summary>
    public static void Lanterns(Pen pen)
    {
        pen.Line("M-50,0 Q0,14 50,0", 0.25f, Panel);
        Colour[] papers = [Orange, Pink, Gold];
        for (int i = 0; i < 11; i++)
        {
            // The string's curve works out as 7 - x * x * 0.0028, so every lantern hangs 1.6 below
            // it, at the middle and the ends alike.
            float x = i * 9 - 45, y = 8.6f - x * x * 0.0028f;
            pen.Glow(x, y, 6, papers[i % 3].Faded(0.7f));
            pen.Shining.Oval(x, y, 1.6f, 1.8f, papers[i % 3]);
            pen.Shining.Oval(x, y, 0.7f, 1.5f, Cream);
        }
    }

    public static void Mast(Pen pen)
    {
        pen.Line("M-11,0 L-2,-96 H2 L11,0 M-11,0 L9,-18 L-8,-36 L6,-52 L-5,-68 L3,-82 M11,0 L-9,-18 L8,-36 L-6,-52 L5,-68",
            1.4f, Steel);
        pen.BothSides(() =>
        {
            pen.Put(Gear.Loudspeaker, 14, -88, 0.32f, -14);
            pen.Put(Gear.Loudspeaker, 14, -66, 0.25f, 12);
        });
        pen.Glow(0, -100, 12, Pink);
        pen.Shining.Disc(0, -100, 2, Pink);
    }
}
