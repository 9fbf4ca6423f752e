/*
 * Draws the rewards as faceted, coloured pictures, and the small sparkle that other pictures
 * borrow. Gem and Heart each have a version that takes a colour and one that takes just a pen; the
 * second fits Action<Pen>, so it can be handed to Put or listed in IconSet. The piles, the chest
 * and the badges are put together from such drawings, scaled and turned.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>What a stream earns: coins, gems, hearts and prizes.</summary>
static class Treasure
{
    public static void Coin(Pen pen)
    {
        pen.Slab(Shape.Regular(12, 47), 0xFFB81F, 8);
        pen.Fill(Shape.Regular(12, 34), 0xDB8A12);
        // The skull erases its eyes and nose. The layer keeps that cutting to the skull, so the
        // coin's face shows through instead of being cut as well. The with expression makes a
        // tinted copy and leaves the caller's pen as it was.
        using (pen.Layer()) (pen with { Ambient = 0xFFEBA0 }).Put(MenuGlyphs.Skull, 0, 0, 0.56f);
    }

    public static void Gem(Pen pen) => Gem(pen, Cyan);

    public static void Gem(Pen pen, Colour colour)
    {
        // The facets below meet at 4,-2, the same point Peak is given here, and must move with it.
        pen.Peak("0,-48 34,-6 0,48 -34,-6", colour, 4, -2);
        pen.Fill("0,-48 -34,-6 -12,-3", colour.Lit(0.3f));
        pen.Fill("0,-48 4,-2 -12,-3", colour.Lit(0.78f));
        pen.Fill("0,48 4,-2 -12,-3", colour.Lit(-0.08f));
    }

    public static void Heart(Pen pen) => Heart(pen, Pink);

    public static void HeartWhite(Pen pen) => Heart(pen, 0xF4F4F4);

    public static void Heart(Pen pen, Colour colour)
    {
        pen.Slab("0,-24 14,-39 34,-39 47,-23 45,-2 0,44 -45,-2 -47,-23 -34,-39 -14,-39", colour, 13);
        pen.Fill("0,-5 0,26 -32,-8", colour.Lit(-0.12f));
        pen.Fill("19,-26 28,-26 34,-19 26,-17", colour.Lit(0.8f));
    }

    public static void Experience(Pen pen)
    {
        pen.Slab(Shape.Regular(6, 48), 0x5FD044, 9);
        Lettering.Display.Write(pen, "XP", 0, 17, 48, 0x14400F);
    }

    public static void FollowerBadge(Pen pen) => Badge(pen, Inks.Violet, SocialGlyphs.Followers);

    public static void WatcherBadge(Pen pen) => Badge(pen, Inks.Pink, SocialGlyphs.Eye);

    static void Badge(Pen pen, Colour colour, Action<Pen> glyph)
    {
        pen.Slab(Shape.Regular(6, 48), colour, 9);
        pen.Put(glyph, 0, 0, 0.55f);
    }

    public static void CoinPile(Pen pen)
    {
        // Each coin sits 9 above the last, and odd ones shift 2 right: the first stack has 7
        // coins, from y 18 to 18 - 6 × 9 = -36. It is drawn first, so the two stacks standing
        // lower overlap it.
        foreach (var (x, foot, coins) in new[] { (2, 18, 7), (-27, 30, 5), (28, 32, 4) })
            for (int coin = 0; coin < coins; coin++)
                pen.Put(LyingCoin, x + coin % 2 * 2, foot - coin * 9);
        pen.Put(Coin, -2, 24, 0.5f, -10);
        pen.Put(Sparkle, 35, -27, 0.22f);
    }

    public static void GemPile(Pen pen)
    {
        pen.Put(p => Gem(p, Magenta), -27, 10, 0.62f, -24);
        pen.Put(p => Gem(p, Violet), 27, 10, 0.62f, 24);
        pen.Put(Gem, 0, -3, 0.9f);
        pen.Put(Gem, -20, 33, 0.34f, -55);
        pen.Put(Gem, 21, 33, 0.34f, 60);
        pen.Put(Sparkle, 30, -33, 0.22f);
    }

    public static void Chest(Pen pen)
    {
        pen.Slab("-43,-2 43,-2 39,40 -39,40", Wood.Lit(-0.15f), 4);
        pen.Line("M-38,13 H38 M-37,26 H37", 1.5f, Wood.Lit(-0.6f));
        pen.Slab("-45,0 -43,-24 -31,-37 31,-37 43,-24 45,0", Wood, 7);
        pen.BothSides(() => pen.Slab("21,-39 32,-39 36,-24 34,42 23,42 25,-22", Gold, 2.5f));
        pen.Slab(Shape.Box(-47, -5, 94, 10), Gold, 2.5f);
        pen.Slab("-12,-11 12,-11 12,12 0,21 -12,12", Gold, 3);
        pen.Put(Gem, 0, 3, 0.22f);
    }

    public static void Trophy(Pen pen)
    {
        pen.BothSides(() => pen.Line("26,-33 42,-33 39,-13 20,-2", 7, pen.Facing(Vector2.UnitX, Gold)));
        pen.Rod(new(0, 5), new(0, 32), 11, 18, Gold);
        pen.Slab("-30,-44 30,-44 26,-10 10,11 -10,11 -26,-10", Gold, 8);
        pen.Slab("-22,29 22,29 27,46 -27,46", Violet, 4);
        (pen with { Ambient = Pink }).Put(SocialGlyphs.Star, 0, -20, 0.33f);
    }

    public static void Sparkle(Pen pen) => pen.Shining.Fill(Shape.Star(4, 50, 12), White);

    static void LyingCoin(Pen pen)
    {
        // The lower oval and the box form the edge, 6 thick, and the face goes on top of them.
        pen.Oval(0, 6, 20, 8, 0xB86E12);
        pen.Box(-20, 0, 40, 6, 0xB86E12);
        pen.Oval(0, 0, 20, 8, Gold.Lit(0.25f));
        pen.Oval(0, 0, 13, 4.5f, 0xF0A61C);
    }
}
