/*
 * Draws the upgrade cards' pictures, many of them by placing ready drawings such as Gear.Bullet,
 * Treasure.Gem and Emblems.ZombieFace at new sizes and angles. Two private helpers are shared:
 * Tracer, a bullet with a fading tail, by Volley and Spread, and Magazine by the two magazine
 * cards. Scopes from pen.At set a local origin or tilt; a using declaration holds it to the end of
 * the enclosing block, while a using with a body ends sooner. Later shapes cover earlier ones.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The pictures on the upgrade cards.</summary>
static class Upgrades
{
    public static void Sneaker(Pen pen)
    {
        using var running = pen.At(4, 0, turn: 14);
        pen.Line("M-50,2 H-38 M-46,14 H-38 M-48,26 H-40", 3.5f, Cyan);
        pen.Slab("-30,-26 -16,-19 -4,-29 4,-10 22,1 39,6 45,19 -33,19", Pink, 5);
        pen.Slab("27,2 39,6 45,19 23,19", Paper, 2);
        pen.Slab("-35,17 46,17 43,28 -2,29 -9,25 -14,29 -34,29", Silver.Lit(0.4f));
        pen.Line("M1,-16 L-6,-11 M6,-8 L-1,-3 M14,-3 L8,3", 3, Paper);
        pen.Peak("-12,2 -20,-16 -52,-34 -45,-19 -38,-15 -45,-12 -36,-3 -29,-2 -33,2 -21,8", Gold, -20, -3);
    }

    public static void Volley(Pen pen)
    {
        foreach (var (x, y) in new[] { (-17, -20), (7, -10), (27, 9) }) pen.Put(Tracer, x, y, 0.56f, 35);
    }

    public static void Healing(Pen pen)
    {
        pen.Put(Treasure.Heart, -4, -2, 0.95f);
        using (pen.At(25, 22)) pen.Slab("-8,-23 8,-23 8,-8 23,-8 23,8 8,8 8,23 -8,23 -8,8 -23,8 -23,-8 -8,-8", Green);
    }

    public static void HeavyRound(Pen pen)
    {
        using (pen.At(11, -11)) pen.Peak(Shape.Star(9, 41, 24), Pink);
        pen.Disc(11, -11, 18, Cream);
        // Turned by 43 degrees, the tip at 0,-47 lands near 15,-16, inside the cream disc of the
        // flash.
        pen.Put(Gear.Bullet, -12, 13, 0.84f, 43);
    }

    public static void Spread(Pen pen)
    {
        // The origin moves to the muzzle, so the cone and the three turned tracers all fan out
        // from there. The middle bullet's tip comes to 46 - 68 - 47 × 0.5 = -45.5.
        using var muzzle = pen.At(0, 46);
        pen.Gradient("M0,0 L-50,-68 Q0,-112 50,-68 Z", default, new(0, -90), Orange, Orange.Faded(0.1f));
        foreach (int angle in (int[])[-29, 0, 29])
            using (pen.At(0, 0, turn: angle)) pen.Put(Tracer, 0, -68, 0.5f);
    }

    public static void Piercing(Pen pen)
    {
        using var flight = pen.At(0, 0, turn: 52);
        pen.Line("0,56 0,-20", 5, Gold);
        foreach (int y in (int[])[30, 6])
            pen.BothSides(() =>
            {
                using (pen.At(0, y)) pen.Slab("5,-11 33,-6 33,8 7,6 11,-1", Steel);
            });
        pen.Fill("M-14,-14 l-9,-3 l3,-8 Z M15,-13 l10,-5 l-6,-7 Z", Silver);
        pen.Put(Gear.Bullet, 0, -32, 0.56f);
    }

    public static void QuickReload(Pen pen)
    {
        // Half a turn repeats the arc and its arrowhead, giving two arrows that chase each other
        // round the magazine.
        pen.Around(2, () =>
        {
            pen.Line("M-40,-8 A41,41 0 0 1 25,-32", 8, Cyan);
            pen.Peak("33,-44 42,-15 13,-21", Cyan, 30, -27);
        });
        pen.Put(Magazine, 0, 0, 0.62f, 12);
    }

    public static void BigMagazine(Pen pen)
    {
        pen.Put(Magazine, -12, 0, 1, 6);
        foreach (int y in (int[])[-24, -6])
            using (pen.At(31, y)) pen.Slab("0,-13 17,2 17,13 0,-1 -17,13 -17,2", Green, 2);
    }

    public static void Magnet(Pen pen)
    {
        using var tilted = pen.At(-7, 8, turn: 35);
        pen.Slab("-32,-14 -13,-14 -13,12 -6,20 6,20 13,12 13,-14 32,-14 32,20 15,39 -15,39 -32,20", Red, 5);
        pen.BothSides(() => pen.Slab(Shape.Box(13, -29, 19, 16), Silver, 4));
        pen.Put(Treasure.Gem, 0, -43, 0.27f);
        pen.Put(Treasure.Gem, -23, -45, 0.18f, -20);
        pen.Put(Treasure.Gem, 23, -45, 0.18f, 20);
    }

    public static void AllRound(Pen pen)
    {
        // Eight bullets stand 45 degrees apart with tips at about 35 + 47 × 0.33 = 50.5, the edge
        // of the picture.
        pen.Around(8, () => pen.Put(Gear.Bullet, 0, -35, 0.33f));
        pen.Slab(Shape.Regular(8, 12), Blue, 4);
    }

    public static void Snowflake(Pen pen)
    {
        pen.Around(6, () =>
        {
            pen.Line("-13,-36 0,-24 13,-36", 5, Cyan.Lit(0.6f));
            pen.Peak("0,-51 6,-39 3,-8 -3,-8 -6,-39", Cyan, 0, -36);
        });
        // The middle goes on last: its radius of 17 hides the arms' inner ends, which start 8 from
        // the centre.
        pen.Peak(Shape.Regular(6, 17), Cyan.Lit(0.55f));
    }

    public static void Reach(Pen pen)
    {
        pen.Disc(0, 0, 36, Panel.Faded(0.6f));
        pen.Ring(0, 0, 36, 6, Pink);
        pen.Put(Emblems.ZombieFace, 0, 0, 0.5f);
        pen.Around(4, () => pen.Peak("-7,-50 7,-50 0,-24", Paper, 0, -42));
    }

    public static void Shockwave(Pen pen)
    {
        pen.Disc(0, 0, 34, Violet.Faded(0.35f));
        pen.Ring(0, 0, 31, 5, Violet.Lit(0.4f));
        pen.Around(6, () => pen.Slab("-19,-45 0,-51 19,-45 15,-37 0,-41 -15,-37", Violet, 2));
        using (pen.At(0, 0, 0.56f)) pen.Slab(MenuGlyphs.BoltShape, Gold, 4);
    }

    static void Tracer(Pen pen)
    {
        // The tail runs from the bullet's base down to y 92, so this takes more room than a plain
        // bullet; its callers shrink it to 0.56 and 0.5.
        pen.Gradient("-14,46 14,46 9,92 -9,92", new(0, 46), new(0, 92), Gold.Faded(0.8f), Gold.Faded(0));
        Gear.Bullet(pen);
    }

    static void Magazine(Pen pen)
    {
        pen.Put(Gear.Bullet, 2, -39, 0.42f, 90);
        pen.Slab("-19,-33 17,-33 18,4 27,34 -7,46 -18,10", Steel, 4);
        pen.Line("M-7,-22 L-6,8 L0,31 M6,-22 L7,6 L13,27", 3.5f, Gunmetal);
        pen.Slab("-11,40 28,27 31,36 -8,49", Orange, 2);
    }
}
