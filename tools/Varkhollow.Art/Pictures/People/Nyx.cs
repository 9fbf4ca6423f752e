/*
 * Builds a DJ's figure from the layers Person.Draw asks for, with the raised phone on one side and
 * a weapon on the other. The headphones are split across DrawHead: the band goes on before the
 * face and hair, the ear cups after them. The hair is lopsided by design of its shapes, a cropped
 * patch on one side and a long sweep on the other, so it isn't drawn through BothSides.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The DJ: magenta undercut, headphones and a wink, phone held high.</summary>
sealed class Nyx() : Person(new(0xA86C4C, 0x9A62F0, 0x2A1630, Mouth.Smirk) { Lips = 0x6E1E6A, Frown = 9, Winks = true }, Teal, -9)
{
    static readonly Colour Coat = 0x7B45E6, Leather = 0x2F2850;

    public override void DrawHead(Pen pen)
    {
        pen.Line("-90,-10 -92,-74 -52,-120 52,-120 92,-74 90,-10", 15, Leather);
        Face.Draw(pen);
        pen.Fill("20,-98 54,-92 76,-58 75,-14 62,-46 36,-62", 0x46284A);
        // Uses the face's own skin colour over the cropped patch, so the lines read as shaved
        // through to the scalp.
        pen.Line("M52,-76 L70,-54 M48,-64 L66,-42", 2.5f, Face.Skin);
        pen.Peak("52,-84 50,-128 18,-158 22,-138 -34,-160 -28,-146 -84,-126 -112,-74 -104,-6 -84,50 -66,-24 -54,-42 -14,-52",
            Magenta, -34, -100);
        pen.Fill("42,-100 -24,-122 -76,-92 -92,-30 -62,-76 -18,-100", Magenta.Lit(0.4f));
        pen.BothSides(() =>
        {
            pen.Slab("74,-30 98,-34 112,-14 112,26 98,46 74,42", Leather, 6);
            pen.Shining.Line("98,-16 102,-8 102,20 98,28", 6, Cyan);
        });
        pen.Ring(14, 37, 4.5f, 2, Gold);
    }

    protected override void DrawBehind(Pen pen) => pen.Slab("-104,70 -50,56 50,56 104,70 120,160 -120,160",
        Magenta.Lit(-0.4f), 10);

    protected override void DrawBody(Pen pen)
    {
        // Narrows the jacket to 0.88 of its width; the lapels and belts below are outside that
        // stretch and are placed by hand.
        Jacket(pen, Coat, Panel, Cyan, 0.88f);
        pen.BothSides(() =>
        {
            pen.Slab("44,104 104,76 98,150 64,176 76,196 26,262", Leather, 6);
            pen.Slab(Shape.Box(26, 400, 76, 36), Leather, 5);
            pen.Shining.Line("46,330 62,306 72,340 86,316", 5, Magenta);
        });
        pen.Box(-33, 114, 66, 12, Leather);
        pen.Line("-24,160 0,222 24,160", 3, Gold);
        // Hangs the gem just under the chain's lowest point at 0,222.
        pen.Put(Treasure.Gem, 0, 236, 0.42f);
    }

    protected override void DrawArms(Pen pen)
    {
        // The elbow at y 168 is above the shoulder at 180 and the hand at 20 is near eye level,
        // which is what lifts the phone.
        Arm(pen, new(-106, 180), new(-226, 168), new(-250, 20), Leather.Lit(0.08f), Magenta, 66);
        Hold(pen, HandProps.Phone(Violet), new(-250, 8), 10, Coat);
        Arm(pen, new(106, 184), new(150, 352), new(204, 244), Leather.Lit(0.08f), Magenta, 66);
        Hold(pen, HandProps.MachinePistol, new(208, 232), 14, Coat);
    }
}
