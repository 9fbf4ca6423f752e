/*
 * Dresses a paramedic for Person.Draw, with the headscarf wrapped both behind and in front of the
 * face. DrawHead depends on that sequence: scarf back, clipped face, a strip of hair, then the
 * front folds and their trim. The body is layered the same way, with the bag's strap over the coat
 * and the neck scarf over the strap.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The paramedic: teal headscarf, calm eyes, pistol held ready.</summary>
sealed class Roya() : Person(new(0xDFA276, 0x7A4A20, 0x2A1A22, Mouth.Smile) { Lips = 0xC2485A, Frown = 5 }, Orange, headTilt: 5)
{
    static readonly Colour Coat = 0xECEAF6;

    public override void DrawHead(Pen pen)
    {
        pen.Slab("0,-132 58,-116 94,-66 100,20 78,92 0,132 -78,92 -100,20 -94,-66 -58,-116", Teal.Lit(-0.2f), 14);
        // The clip trims the ears and the top of the skull so that they don't show over the scarf.
        // It covers this one call, leaving the folds below free to spread.
        using (pen.Inside("0,-84 50,-66 72,-20 72,20 56,62 16,94 -12,94 -56,62 -72,20 -72,-20 -50,-66")) Face.Draw(pen);
        pen.Fill("-60,-40 -40,-80 30,-90 60,-44 14,-66", Face.Brows);
        pen.Peak("14,-132 62,-114 96,-64 98,18 72,30 68,-30 40,-66 -10,-88", Teal, 70, -70);
        pen.Peak("14,-132 34,-92 -34,-68 -66,-28 -72,30 -98,18 -94,-66 -56,-118", Teal, -48, -88);
        // Follows the inner edge of the fold above, through -34,-68 and -66,-28, and has to move
        // with it.
        pen.Line("30,-90 -34,-68 -66,-28 -72,24", 5, Gold);
    }

    protected override void DrawBehind(Pen pen)
    {
        pen.Peak("-60,80 -150,40 -214,62 -290,22 -262,92 -200,122 -140,104 -70,150", Teal, -180, 84);
    }

    protected override void DrawBody(Pen pen)
    {
        Jacket(pen, Coat, 0x1F4660, Orange, 0.9f);
        pen.BothSides(() =>
        {
            pen.Slab("36,112 110,144 119,204 26,224", Orange, 8);
            pen.Rod(new(28, 400), new(101, 400), 40, 40, Orange);
            pen.Rod(new(28, 400), new(101, 400), 14, 14, Silver);
        });
        // Runs from one shoulder to the bag, which is painted next and hides the lower end.
        pen.Rod(new(84, 138), new(-84, 400), 26, 26, Gunmetal);
        pen.Slab("-142,366 -28,376 -32,476 -150,470", Red, 9);
        pen.Put(ControlGlyphs.Plus, -88, 420, 0.62f, 4);
        pen.Peak("-78,84 76,84 94,136 40,192 -20,204 -90,140", Teal, 0, 150);
    }

    protected override void DrawArms(Pen pen)
    {
        Arm(pen, new(-108, 186), new(-188, 320), new(-250, 250), Coat, Orange, 66);
        Hold(pen, HandProps.Phone(Orange), new(-254, 238), -16, Cyan.Lit(-0.2f));
        Arm(pen, new(108, 186), new(212, 300), new(196, 150), Coat, Orange, 66);
        // Pistol tilts itself by -8, so this turn of 16 leaves it leaning 8.
        Hold(pen, HandProps.Pistol, new(196, 140), 16, Cyan.Lit(-0.2f));
    }
}
