/*
 * Paints a flyer for Person.Draw, with a scarf streaming behind, a leather jacket, a flying cap
 * and one raised thumb. The face is painted first and the cap then laid round it, so the cap's
 * outline has to leave the features open. One arm hangs past the waist with no hand drawn; the
 * other ends in a fist.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>Dropshot Dee, who flies the supply drops: goggles up, thumb up.</summary>
sealed class Pilot() : Person(new(0x8E5A3C, 0x5A3418, 0x22141C, Mouth.Grin) { Lips = 0xA82E44, Frown = 3 }, Gold, headTilt: -6)
{
    static readonly Colour Leather = 0x9A5A2C;

    public override void DrawHead(Pen pen)
    {
        Face.Draw(pen);
        // A single outline that runs round the outside and back along the inner edge, which leaves
        // the face showing.
        pen.Slab("-84,40 -90,-60 -56,-118 0,-132 56,-118 90,-60 84,40 68,30 62,-44 0,-56 -62,-44 -68,30", Leather, 9);
        pen.Box(-88, -92, 176, 20, Gunmetal, 5);
        pen.BothSides(() =>
        {
            using (pen.At(36, -84)) pen.Slab(Shape.Regular(8, 35), Gold, 6);
            pen.Peak("36,-108 55,-98 59,-80 44,-61 22,-64 12,-86", Cyan, 40, -88);
            pen.Slab("76,-22 98,-22 108,-4 108,26 98,42 76,42", Olive, 6);
        });
        pen.Line("-92,36 -76,74 -46,80", 5, Gunmetal);
        pen.Oval(-42, 80, 13, 9, Ink);
    }

    protected override void DrawBehind(Pen pen) => pen.Peak("-50,100 -140,60 -200,84 -250,56 -232,124 -150,128 -60,150",
        Red, -160, 100);

    protected override void DrawBody(Pen pen)
    {
        Jacket(pen, Leather, Olive, Gold, 0.96f);
        pen.BothSides(() => pen.Slab("40,104 96,104 122,146 92,196 28,226", Cream, 10));
        pen.Peak("-42,104 42,104 40,142 0,170 -40,142", Red, 0, 130);
        pen.Put(Gear.Parachute, -70, 270, 0.6f);
    }

    protected override void DrawArms(Pen pen)
    {
        // The hand at y 500 lies below the waist at 460, so this arm has no Hold.
        Arm(pen, new(-116, 200), new(-160, 360), new(-140, 500), Leather, Cream, 72);
        Arm(pen, new(116, 200), new(196, 330), new(200, 190), Leather, Cream, 72);
        // The held thing is the thumb itself. Hold paints it between palm and fingers, so the
        // fingers close over its base, and passing the skin colour as the glove leaves the hand
        // bare.
        Hold(pen, p => p.Slab("8,-30 10,-84 22,-96 36,-88 40,-24", Face.Skin, 5), new(200, 180), 4, Face.Skin, flip: true);
    }
}
