/*
 * Draws the tilted title in layers, with a zombie's face filling the gap between HOLL and W.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The title, 900 by 300 round its centre, with one of the dead for its last O.</summary>
static class Logo
{
    public static void Draw(Pen pen)
    {
        using var tilted = pen.At(0, 0, turn: -3);
        Word(pen, "VARK", -252, Paper);
        Word(pen, "HOLL", 52, Pink);
        Word(pen, "W", 362, Pink);
        using (pen.Shadowed(6)) pen.Put(Emblems.ZombieFace, 252, 22, 1.42f, 8);
        pen.Box(-404, -118, 132, 50, Pink, 12);
        pen.Disc(-378, -93, 9, Paper);
        Lettering.Body.Write(pen, "LIVE", -323, -81, 34, Paper);
    }

    static void Word(Pen pen, string text, float x, Colour colour)
    {
        // The order makes the relief: a wide outline, a dark copy 8 units lower, the face of the
        // letters over both, and last a lighter copy clipped to their upper part.
        Lettering.Display.Write(pen, text, x, 97, 192, Ink, outline: 20);
        Lettering.Display.Write(pen, text, x, 98, 192, colour.Lit(-0.6f));
        Lettering.Display.Write(pen, text, x, 90, 192, colour);
        using (pen.Inside("-450,-60 450,-60 450,0 200,30 -100,6 -450,36"))
            Lettering.Display.Write(pen, text, x, 90, 192, colour.Lit(0.25f));
    }
}
