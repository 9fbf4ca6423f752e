/*
 * Draws the menu symbols in white, building each from a few filled shapes and strokes around the
 * origin. Holes such as the keyhole and the skull's eyes are cut with the eraser after the solid
 * parts. Some pieces serve elsewhere: SocialGlyphs.Followers repeats Character, Treasure.Coin
 * stamps Skull, and the bolt's outline is shared with Upgrades.Shockwave.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>White glyphs for the places and things of the menus.</summary>
static class MenuGlyphs
{
    /// <summary>
    /// A bare outline lets each caller choose the fill: Bolt paints it flat white, Shockwave as a
    /// gold slab.
    /// </summary>
    public static readonly Shape BoltShape = "12,-46 -30,8 -4,8 -12,46 30,-12 4,-12";

    public static void Home(Pen pen) =>
        pen.Soft("0,-40 42,-2 30,-2 30,38 12,38 12,12 -12,12 -12,38 -30,38 -30,-2 -42,-2 Z", 3, White);

    public static void Character(Pen pen)
    {
        pen.Disc(0, -21, 21, White);
        pen.Soft("M-35,39 C-35,0 35,0 35,39 Z", 3, White);
    }

    public static void Shop(Pen pen)
    {
        pen.Soft("-32,-38 32,-38 41,-14 -41,-14 Z", 2, White);
        // Radius 10.75 is half the step of 21.5, so the four discs touch, with middles at -32.25,
        // -10.75, 10.75 and 32.25 and a total span of -43 to 43.
        for (int scallop = 0; scallop < 4; scallop++) pen.Disc(-32.25f + scallop * 21.5f, -13, 10.75f, White);
        pen.Soft("-33,6 33,6 33,39 22,39 22,15 2,15 2,39 -33,39 Z", 2, White);
    }

    public static void Weapons(Pen pen)
    {
        pen.Soft("-39,-26 36,-26 39,-31 43,-26 43,-8 -6,-8 -17,33 -40,33 -31,-4 -42,-12 Z", 2.5f, White);
        pen.Line("M15,-8 V2 Q15,10 7,10 H-12", 6, White);
    }

    public static void Missions(Pen pen)
    {
        pen.Line("-30,-40 -30,42", 8, White);
        pen.Soft("-19,-37 39,-37 23,-15 39,7 -19,7 Z", 2, White);
    }

    public static void Flag(Pen pen)
    {
        pen.Line("-32,-40 -32,42", 8, White);
        pen.Soft("M-21,-35 C0,-48 14,-22 38,-35 V7 C14,20 0,-6 -21,7 Z", 2, White);
    }

    public static void Settings(Pen pen)
    {
        pen.Ring(0, 0, 23, 19, White);
        pen.Around(8, () => pen.Soft("-7,-28 -5,-42 5,-42 7,-28 Z", 2, White));
    }

    public static void Clock(Pen pen)
    {
        pen.Ring(0, 6, 34, 9, White);
        pen.Line("M0,-12 V7 L13,16 M-10,-41 H10 M0,-41 V-30 M28,-25 L33,-30", 8, White);
    }

    public static void Lock(Pen pen)
    {
        pen.Line("M-19,-6 V-20 A19,19 0 0 1 19,-20 V-6", 10, White);
        pen.Box(-34, -9, 68, 53, White, 9);
        pen.Eraser.Disc(0, 12, 8, White);
        pen.Eraser.Line("0,14 0,28", 7, White);
    }

    public static void Skull(Pen pen)
    {
        pen.Soft("M-21,39 V24 L-35,15 C-52,-58 52,-58 35,15 L21,24 V39 Z", 3, White);
        pen.BothSides(() => pen.Eraser.Soft("M9,-3 L25,-9 C30,14 7,14 9,-3 Z", 3, White));
        pen.Eraser.Fill("0,11 6,22 -6,22", White);
        pen.Eraser.Line("M-8,32 V44 M8,32 V44", 4, White);
    }

    /// <summary>
    /// Only the right half is described; its boxes start at x 4, so the mirrored pair leaves a band
    /// of 8 down the middle that reads as the ribbon.
    /// </summary>
    public static void Gift(Pen pen) => pen.BothSides(() =>
    {
        pen.Box(4, -20, 38, 20, White, 4);
        pen.Box(4, 6, 31, 37, White, 4);
        pen.Line("M0,-22 C8,-52 42,-36 14,-23", 7, White);
    });

    public static void Cart(Pen pen)
    {
        pen.Line("-42,-35 -30,-35 -17,19 31,19", 8, White);
        pen.Soft("-26,-23 41,-23 33,4 -20,7 Z", 3, White);
        pen.Disc(-12, 35, 8, White);
        pen.Disc(25, 35, 8, White);
    }

    public static void Bolt(Pen pen) => pen.Fill(BoltShape, White);
}
