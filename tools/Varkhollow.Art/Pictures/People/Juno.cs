/*
 * Layers a streamer's costume and gear for Person.Draw: the pack and bedroll go behind, then the
 * jacket with its straps, the head, and last the arms with phone and rifle. Hair is split into a
 * back piece and a fringe so that the face can sit between them. The order of the calls in each
 * method is what hides the joins.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The streamer: white cap, red neckerchief, and a grin for the camera.</summary>
sealed class Juno() : Person(new(0xF7BE92, 0x2B86C9, Hair, Mouth.Grin) { Frown = 7 }, Violet, headTilt: -4)
{
    static readonly Colour Hair = 0x4E2C1C;

    public override void DrawHead(Pen pen)
    {
        // Back hair, painted before the face; the fringe below, in the same colour, goes over the
        // forehead.
        pen.Peak("-84,-70 84,-70 92,-22 76,14 -76,14 -96,-14", Hair);
        Face.Draw(pen);
        pen.Fill("-78,-60 78,-60 76,-2 62,-40 30,-46 -18,-46 -40,-36 -38,-46 -62,-34 -76,2", Hair);
        pen.Line("-54,30 -34,37", 11, Cream);
        pen.Line("-45,33 -43,34", 11, 0xE8C48C);
        pen.Slab("-86,-56 -80,-112 -48,-146 2,-156 50,-144 80,-110 86,-60 0,-72", 0xEDEAF7, 22);
        pen.Fill("-86,-56 0,-66 112,-44 84,-40 0,-52 -86,-46", 0x9088AC);
        pen.Fill("-86,-56 -44,-76 10,-82 80,-74 114,-44 6,-60", White);
        using (pen.At(6, -110)) pen.Slab(Shape.Regular(6, 24), Pink, 4);
        // Shares its centre, 6,-110, with the pink badge above; move both together.
        pen.Put(MenuGlyphs.Bolt, 6, -110, 0.34f);
    }

    protected override void DrawBehind(Pen pen)
    {
        pen.Slab("-140,150 140,150 150,380 -150,380", Gold.Lit(-0.2f), 12);
        pen.Slab("-146,72 146,72 166,96 166,140 146,160 -146,160 -166,140 -166,96", Olive, 17);
        pen.BothSides(() => pen.Box(104, 70, 17, 90, Wood.Lit(-0.4f)));
    }

    protected override void DrawBody(Pen pen)
    {
        // A build of 1 leaves the jacket unstretched, so the straps and pockets below use the same
        // coordinates as its outline.
        Jacket(pen, Blue, 0x30285A, Silver, 1);
        pen.BothSides(() =>
        {
            pen.Slab("64,126 96,136 86,250 98,335 72,338 58,250", Gold, 5);
            // Painted after the strap, which it crosses at y 244 to 269.
            pen.Slab(Shape.Box(54, 244, 37, 25), Gunmetal, 4);
            pen.Slab("48,372 96,368 94,424 50,428", Blue.Lit(-0.1f), 5);
        });
        // Comes after the straps so that it covers their upper inner ends. The darker fold below
        // repeats its top edge, -52,92 0,118 54,92.
        pen.Peak("-52,92 0,118 54,92 72,122 46,180 4,232 -44,178 -70,122", Red, 6, 160);
        pen.Fill("-52,92 0,118 54,92 62,112 4,146 -62,112", Red.Lit(-0.25f));
    }

    protected override void DrawArms(Pen pen)
    {
        Arm(pen, new(-122, 184), new(-200, 330), new(-252, 170), Blue, Blue.Lit(0.4f), 78);
        // The fist sits 10 above the point where the forearm ends, so the palm overlaps the wrist.
        Hold(pen, HandProps.Phone(Pink), new(-252, 160), -10, Gunmetal);
        Arm(pen, new(122, 184), new(176, 350), new(212, 215), Blue, Blue.Lit(0.4f), 78);
        Hold(pen, HandProps.Rifle, new(212, 205), 6, Gunmetal);
    }
}
