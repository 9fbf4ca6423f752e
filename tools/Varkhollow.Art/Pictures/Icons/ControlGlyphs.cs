/*
 * Draws one-colour control symbols, each as a few strokes or shapes around the origin, within
 * about 50 units either way. Skip and Exit reuse Play and Back, and Swipe reuses Hand, so a change
 * to one of those shapes shows in the others. Where a glyph needs gaps, the eraser runs last,
 * because it can only cut what is already drawn.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>White glyphs for buttons and for teaching the controls.</summary>
static class ControlGlyphs
{
    public static void Check(Pen pen) => pen.Line("-33,3 -11,26 34,-25", 16, White);

    public static void Close(Pen pen) => pen.Line("M-29,-29 L29,29 M29,-29 L-29,29", 15, White);

    public static void Plus(Pen pen) => pen.Line("M-33,0 H33 M0,-33 V33", 17, White);

    public static void Back(Pen pen) => pen.Line("M36,0 H-34 M-5,-30 L-35,0 L-5,30", 13, White);

    public static void Next(Pen pen) => pen.Line("M-33,-29 L-5,0 L-33,29 M5,-29 L33,0 L5,29", 13, White);

    public static void Play(Pen pen) => pen.Soft("-23,-34 35,0 -23,34 Z", 6, White);

    public static void Pause(Pen pen) => pen.BothSides(() => pen.Box(8, -37, 23, 74, White, 6));

    public static void Skip(Pen pen)
    {
        pen.Put(Play, -14, 0, 0.85f);
        pen.Box(23, -34, 14, 68, White, 5);
    }

    public static void Swap(Pen pen) => pen.Around(2, () => pen.Line("M-34,-20 H34 M18,-37 L35,-20 L18,-3", 10, White));

    public static void Pointer(Pen pen) => pen.Soft("0,-41 36,37 0,19 -36,37 Z", 4, White);

    public static void Exit(Pen pen)
    {
        pen.Line("0,-37 -35,-37 -35,37 0,37", 10, White);
        // Half a turn makes the arrow point right: its tip at -35 lands at 15 + 35 × 0.7 = 39.5,
        // out through the doorway's open side.
        pen.Put(Back, 15, 0, 0.7f, 180);
    }

    public static void Hand(Pen pen)
    {
        pen.Line("M-9,-39 V10 M7,-10 V10 M21,-6 V10 M33,1 V14 M-33,6 L-12,31", 15, White);
        pen.Soft("M-14,6 H38 Q40,30 28,44 H-4 L-14,30 Z", 2, White);
        pen.Eraser.Line("M-0.5,-18 V2 M14.5,-14 V4 M28,-9 V7", 2.2f, White);
    }

    public static void Swipe(Pen pen)
    {
        pen.Put(Hand, 4, 14, 0.72f);
        pen.BothSides(() => pen.Line("M0,-35 H40 M30,-45 L41,-35 L30,-25", 6, White));
    }

    public static void Keys(Pen pen)
    {
        foreach (var (letter, x, y) in new[] { ("W", 0, -17), ("A", -33, 16), ("S", 0, 16), ("D", 33, 16) })
        {
            // Keys are 30 wide on a pitch of 33, which leaves a gap of 3 between neighbours.
            pen.Box(x - 15, y - 15, 30, 30, White, 6);
            Lettering.Body.Write(pen.Eraser, letter, x, y + 8, 24, White);
        }
    }
}
