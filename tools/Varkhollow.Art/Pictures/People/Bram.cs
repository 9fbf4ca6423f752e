/*
 * Supplies the costume layers that Person.Draw paints from back to front: the air tank, the body,
 * the tilted head and then the arms. Y grows downward from the face to the waist at 460, and
 * within each method later shapes cover earlier ones. Head shapes are in the head's own space,
 * which Person scales and tilts, so they don't line up exactly with body coordinates.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The firefighter: a wall of yellow coat and beard, shotgun on his shoulder.</summary>
sealed class Bram() : Person(new(0xEDA882, 0x4C8A4A, Beard.Lit(-0.3f), Mouth.Grin) { Frown = -4 }, Cyan, headTilt: 3)
{
    static readonly Colour Beard = 0xA8501F, Coat = 0xF7B92A;

    public override void DrawHead(Pen pen)
    {
        pen.Slab("-118,-44 -80,-84 80,-84 118,-44 108,-8 -108,-8", Red.Lit(-0.55f), 5);
        // The face goes on after the dark shape under the helmet and before the beard and helmet,
        // which hide the chin and crown.
        Face.Draw(pen);
        pen.Peak("-78,4 -56,36 -34,54 -26,84 30,84 38,52 58,36 78,4 92,66 74,124 42,140 2,172 -38,140 -72,124 -92,66",
            Beard, 4, 112);
        pen.BothSides(() => pen.Peak("0,42 22,37 50,50 58,74 32,60 0,56", Beard.Lit(0.1f), 24, 48));
        pen.Slab("-86,-62 -78,-116 -44,-152 44,-152 78,-116 86,-62", Red, 20);
        pen.Slab("-13,-166 13,-166 18,-120 -18,-120", Red, 5);
        pen.Slab("-124,-46 -84,-72 0,-80 84,-72 124,-46 70,-48 0,-52 -70,-48", Red, 4);
        pen.Slab("0,-142 30,-130 28,-90 0,-70 -28,-90 -30,-130", Gold, 5);
        Lettering.Display.Write(pen, "7", 0, -90, 48, Red.Lit(-0.5f));
    }

    protected override void DrawBehind(Pen pen)
    {
        pen.Slab("-176,86 -150,50 -112,50 -86,86 -86,200 -176,200", Steel, 18);
        pen.Slab(Shape.Box(-146, 26, 30, 26), Red, 4);
    }

    protected override void DrawBody(Pen pen)
    {
        // The build widens the jacket alone: its shoulder at x 122 lands near 166, close to the
        // arm's 164. Shapes below aren't stretched and carry their final widths.
        Jacket(pen, Coat, Gunmetal.Lit(-0.3f), Coat.Lit(-0.5f), 1.36f);
        pen.BothSides(() =>
        {
            pen.Slab("60,70 122,96 128,160 50,204", Gunmetal, 7);
            foreach (int y in (int[])[290, 420])
            {
                pen.Rod(new(42, y), new(155, y), 42, 42, Orange);
                pen.Rod(new(42, y), new(155, y), 17, 17, Silver);
            }
        });
        // Gives four clasps, at 236, 296, 356 and 416; the last ends at 430, above the waist.
        for (int y = 236; y < 460; y += 60) pen.Slab(Shape.Box(-44, y, 88, 14), Steel);
    }

    protected override void DrawArms(Pen pen)
    {
        Arm(pen, new(-164, 192), new(-236, 350), new(-266, 226), Coat, Gunmetal, 104);
        Hold(pen, HandProps.Phone(Blue), new(-266, 214), -8, Wood.Lit(-0.4f));
        Arm(pen, new(164, 192), new(256, 340), new(242, 200), Coat, Gunmetal, 104);
        Hold(pen, HandProps.Shotgun, new(240, 186), -11, Wood.Lit(-0.4f));
    }
}
