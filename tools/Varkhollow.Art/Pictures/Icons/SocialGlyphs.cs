/*
 * Draws the streaming symbols in white, with the eraser cutting gaps and inner marks out of solid
 * shapes. Several are assembled from other glyphs through Put: Followers from Character, Ad from
 * Play, Verified from Check, and the download and upload pair from Back by way of Tray. What stays
 * erased depends on order, since later strokes cover the cut again.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>White glyphs of the streaming app.</summary>
static class SocialGlyphs
{
    public static void Star(Pen pen)
    {
        // A five-pointed star reaches 44 up but only about 36 down, so a shift of 4 centres it.
        using (pen.At(0, 4)) pen.Soft(Shape.Star(5, 44, 21), 3, White);
    }

    public static void Followers(Pen pen)
    {
        pen.Put(MenuGlyphs.Character, 22, 5, 0.66f);
        // Wiping a larger copy, 0.98 against 0.82, before the front figure is drawn leaves a clear
        // outline between the two.
        pen.Eraser.Put(MenuGlyphs.Character, -11, 1, 0.98f);
        pen.Put(MenuGlyphs.Character, -15, 0, 0.82f);
    }

    public static void Eye(Pen pen)
    {
        pen.Soft("M-44,0 C-22,-38 22,-38 44,0 C22,38 -22,38 -44,0 Z", 2, White);
        pen.Eraser.Ring(0, 0, 15, 9, White);
    }

    public static void Live(Pen pen)
    {
        pen.Disc(0, 0, 12, White);
        pen.BothSides(() => pen.Line("M19,-19 Q33,0 19,19 M32,-31 Q55,0 32,31", 7, White));
    }

    public static void Bell(Pen pen)
    {
        pen.Soft("M-35,23 Q-25,13 -25,-8 C-25,-42 25,-42 25,-8 Q25,13 35,23 Z", 3, White);
        pen.Disc(0, -38, 6, White);
        pen.Fill("M-12,32 A12,12 0 0 0 12,32 Z", White);
    }

    public static void Comment(Pen pen)
    {
        pen.Box(-43, -37, 86, 62, White, 18);
        pen.Soft("-23,20 -25,41 2,20 Z", 2, White);
        for (int dot = -1; dot <= 1; dot++) pen.Eraser.Disc(dot * 21, -6, 6.5f, White);
    }

    public static void Share(Pen pen)
    {
        pen.Line("25,-28 -27,0 25,28", 8, White);
        pen.Disc(25, -28, 15, White);
        pen.Disc(-27, 0, 15, White);
        pen.Disc(25, 28, 15, White);
    }

    public static void Like(Pen pen) => pen.Soft("M0,38 C-76,-10 -24,-62 0,-21 C24,-62 76,-10 0,38 Z", 3, White);

    public static void Ad(Pen pen)
    {
        pen.Box(-39, -8, 80, 50, White, 7);
        pen.Eraser.Put(ControlGlyphs.Play, 0, 17, 0.4f);
        using (pen.At(-39, -12, turn: -12))
        {
            pen.Box(0, -17, 80, 17, White, 4);
            pen.Eraser.Line("M14,1 L24,-18 M36,1 L46,-18 M58,1 L68,-18", 6, White);
        }
    }

    public static void Download(Pen pen) => Tray(pen, arrowTurn: -90);

    public static void Upload(Pen pen) => Tray(pen, arrowTurn: 90);

    public static void NoNetwork(Pen pen)
    {
        pen.Line("M-41,-14 Q0,-48 41,-14 M-28,2 Q0,-21 28,2 M-15,17 Q0,5 15,17", 9, White);
        pen.Disc(0, 32, 7, White);
        // The wipe lies 3 right and 3 up of the slash and is 18 wide against 8, so the clear gap
        // falls almost wholly on the upper right side.
        pen.Eraser.Line("-30,-40 38,34", 18, White);
        pen.Line("-33,-37 35,37", 8, White);
    }

    public static void Verified(Pen pen)
    {
        pen.Soft(Shape.Star(8, 40, 32), 6, White);
        pen.Eraser.Put(ControlGlyphs.Check, 0, 0, 0.55f);
    }

    static void Tray(Pen pen, float arrowTurn)
    {
        pen.Line("-36,19 -36,38 36,38 36,19", 10, White);
        // Back points left, so a turn of -90 makes it point down and 90 makes it point up.
        pen.Put(ControlGlyphs.Back, 0, -11, 0.78f, arrowTurn);
    }
}
