/*
 * Painters for large structures and vehicles, drawn from back to front in their own units, with y
 * negative above the origin. Symmetrical ones draw one half inside BothSides and add what
 * straddles the middle afterwards. Most have their foot at the origin, but RoseWindow and
 * CargoPlane are centred on it, so they turn in place. FerrisWheel alone needs a time and so
 * returns a painter.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>What tells one quarter from another, each about 100 units tall with the foot at the origin.</summary>
static class Landmarks
{
    public static void Abbey(Pen pen)
    {
        Colour stone = 0x6C64A0;
        // Parts that belong together across the middle, such as the wall and the gable, start at x
        // = 0 so that the halves meet.
        pen.BothSides(() =>
        {
            pen.Slab("30,0 30,-34 72,-22 72,0", stone.Lit(-0.3f), 1);
            pen.Slab(Shape.Box(0, -46, 22, 46), stone.Lit(-0.15f), 0.1f);
            pen.Fill("0,-68 21,-46 0,-46", stone);
            pen.Slab(Shape.Box(19, -66, 17, 66), stone, 2);
            pen.Peak("17,-66 27.5,-102 38,-66", Gunmetal, 28, -67);
            pen.Line("M18,-44 H37 M18,-22 H37 M0,-68 L19,-47", 1.2f, stone.Lit(0.3f));
            foreach (var (x, y) in new[] { (27.5f, -50), (27.5f, -27), (44, -8), (54, -8), (64, -8) })
                using (pen.At(x, y)) pen.Shining.Fill("-2.4,0 -2.4,-8 0,-12 2.4,-8 2.4,0", Hymn);
        });
        pen.Shining.Gradient("M-8,0 V-14 Q-7,-21 0,-25 Q7,-21 8,-14 V0 Z", new(0, -25), default, Violet, Paper);
        // At 0.21 the window's radius of 52 becomes about 11, which fits the wall between the
        // towers.
        pen.Put(RoseWindow, 0, -41, 0.21f);
    }

    /// <summary>Drawn round its centre.</summary>
    public static void RoseWindow(Pen pen)
    {
        pen.Glow(0, 0, 120, Hymn.Faded(0.7f));
        pen.Disc(0, 0, 52, Panel);
        pen.Around(12, () =>
        {
            pen.Shining.Peak("0,-13 -7,-35 0,-48 7,-35", Magenta, 0, -34);
            // About 15 degrees off the petal's axis, halfway to the next of the twelve, which are
            // 30 apart.
            pen.Shining.Disc(11.2f, -42, 4, Cyan);
        });
        pen.Shining.Peak(Shape.Regular(12, 10), Gold);
    }

    public static Action<Pen> FerrisWheel(float time) => pen =>
    {
        pen.Line("-20,0 0,-56 20,0", 2.2f, Gunmetal);
        // Set after the legs are drawn, so they stand still while everything below turns until the
        // painter ends.
        using var hub = pen.At(0, -56, turn: time * 3);
        pen.Shining.Ring(0, 0, 42, 1.1f, Pink);
        pen.Shining.Ring(0, 0, 30, 0.6f, Cyan);
        pen.Around(14, () =>
        {
            pen.Line("0,0 0,-42", 0.6f, Silver);
            pen.Glow(0, -42, 9, Lamp);
            pen.Shining.Disc(0, -42, 2.8f, Gold);
        });
    };

    public static void Crane(Pen pen)
    {
        pen.Line("M-16,0 V-72 M16,0 V-72 M-16,-30 H16 M-46,-72 H72", 4, Orange);
        pen.Line("M-16,-30 L16,-52 L-16,-70 M-44,-72 L0,-100 L70,-72 M0,-100 V-72 M0,-100 L36,-72", 1.5f, Orange);
        pen.Line("M46,-72 V-48 M54,-72 V-48", 0.5f, Panel);
        // Its top at -48 meets the ends of the two cables, so the load hangs from the jib.
        pen.Slab(Shape.Box(37, -48, 26, 11), Teal, 1);
        pen.Slab(Shape.Box(-40, -82, 20, 12), Silver, 1);
        pen.Glow(0, -100, 8, Pink);
    }

    public static void Ferry(Pen pen)
    {
        // Funnel, upper deck, lower deck and hull follow in that order, each covering the foot of
        // the one before by a few units.
        pen.Slab("-26,-104 0,-104 6,-70 -26,-70", Red);
        pen.Slab("-66,-76 46,-76 58,-52 -66,-52", Paper);
        pen.Slab("-100,-54 76,-54 92,-26 -100,-26", Silver);
        pen.Slab("-124,-28 96,-28 136,-38 110,4 -114,4", 0x28407C, 4);
        pen.Line("M-118,-21 H98 L126,-28 M30,-76 V-108", 2.5f, Gold);
        for (int x = -88; x < 70; x += 17)
        {
            pen.Shining.Box(x, -46, 10, 10, Hymn, 2);
            // The upper deck is shorter, so just the six windows from -54 to 31 get one above
            // them.
            if (x is > -60 and < 40) pen.Shining.Box(x, -69, 11, 9, Lamp, 2);
            // Starts at y = 6, below the waterline, as the window's reflection.
            pen.Light.Gradient(Shape.Box(x, 6, 10, 50), new(0, 6), new(0, 56), Hymn.Faded(0.5f), Hymn.Faded(0));
        }
        pen.Glow(30, -108, 26, Lamp);
    }

    /// <summary>Seen from the side, round its centre.</summary>
    public static void CargoPlane(Pen pen)
    {
        pen.Slab("-96,-40 -80,-40 -54,-8 -92,-6", Pink);
        pen.Slab("-98,-12 52,-18 78,-12 98,4 88,16 -30,18", Silver, 6);
        pen.Fill("62,-13 77,-10 88,0 62,-2", Cyan);
        pen.Slab("-4,-14 36,-14 -10,40 -30,40", Steel);
        pen.Slab("4,4 36,4 42,11 36,18 4,16", Gold);
        pen.Oval(44, 11, 2.5f, 20, Paper.Faded(0.55f));
    }

    public static void WaterTower(Pen pen)
    {
        pen.Line("M-20,0 L-13,-60 M20,0 L13,-60 M-20,0 L16,-32 L-13,-60 M20,0 L-16,-32 L13,-60", 1.8f, Panel);
        // Painted over the tops of the legs, which end at -60, inside the tank.
        pen.Rod(new(0, -58), new(0, -88), 42, 42, Teal.Lit(-0.3f));
        pen.Peak("-25,-87 0,-102 25,-87", Red.Lit(-0.2f), 3, -88);
    }

    public static void Barn(Pen pen)
    {
        pen.Slab("-60,0 -60,-54 -40,-84 0,-100 40,-84 60,-54 60,0", Red.Lit(-0.3f));
        pen.Line("M-65,-50 L-42,-86 L0,-103 L42,-86 L65,-50 M-24,0 V-44 H24 V0 L-24,-44 M-24,0 L24,-44", 4, Bone);
        pen.Glow(0, -68, 40, Lamp);
        pen.Shining.Box(-9, -77, 18, 18, Lamp);
    }

    public static void Train(Pen pen)
    {
        pen.Slab("-42,-6 -44,-70 -32,-98 32,-98 44,-70 42,-6", Silver, 5);
        pen.Shining.Box(-33, -84, 66, 34, Green.Lit(-0.35f), 5);
        // The copied pen dims the faces behind the glass and leaves the original's Ambient as it
        // was for the lamps. Each x also serves as the tilt, so the outer two lean apart.
        foreach (int x in (int[])[-19, 1, 20]) (pen with { Ambient = Gunmetal }).Put(Emblems.ZombieFace, x, -61, 0.22f, x);
        pen.Box(-43, -44, 86, 9, Pink);
        pen.BothSides(() =>
        {
            pen.Glow(27, -23, 50, Lamp);
            pen.Shining.Disc(27, -23, 6, Cream);
        });
    }
}
