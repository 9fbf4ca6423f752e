/*
 * Draws one character by overriding the drawing steps of Person, each of which paints its part
 * from back to front. The mood lives in Face: DrawHead paints whatever Face holds, and DrawArms
 * takes the skin colour for the grip from it, so Frightened has to replace just the face.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>Odo the baker, the first to be rescued, who will not let go of his loaf.</summary>
sealed class Baker() : Person(Beaming, Gold, headTilt: -8)
{
    static readonly Face Beaming = new(0xE8A880, 0x6A4020, Steel, Mouth.Grin) { Frown = -10 };

    /// <summary>
    /// Each read builds a new Baker. The with expression copies Beaming, so the shared face is not
    /// altered.
    /// </summary>
    public static Baker Frightened => new() { Face = Beaming with { Mouth = Mouth.Singing, Frown = -20 } };

    public override void DrawHead(Pen pen)
    {
        Face.Draw(pen);
        pen.BothSides(() => pen.Peak("0,42 24,36 48,44 68,30 60,56 30,58 0,54", Silver, 28, 48));
        pen.Slab("-70,-90 -108,-130 -88,-176 -36,-182 0,-200 40,-182 90,-174 108,-130 70,-90", Paper, 18);
        pen.Slab(Shape.Box(-78, -98, 156, 44), Silver, 6);
    }

    protected override void DrawBehind(Pen pen) => pen.Slab("-150,240 150,240 170,480 -170,480", Bone, 14);

    protected override void DrawBody(Pen pen)
    {
        Jacket(pen, Bone, Bone, Bone, 1.15f);
        pen.Slab("-76,210 76,210 110,490 -110,490", Olive, 8);
        pen.Line("-66,214 -46,124 0,150 46,124 66,214", 14, Olive);
    }

    protected override void DrawArms(Pen pen)
    {
        Arm(pen, new(-138, 190), new(-180, 350), new(-150, 500), Bone, Silver, 84);
        Arm(pen, new(138, 190), new(206, 340), new(196, 200), Bone, Silver, 84);
        // Hold comes after both arms, and its point, 196,190, is close to where the second arm
        // ends, 196,200; moving one means moving the other.
        Hold(pen, Loaf, new(196, 190), 8, Face.Skin);
    }

    static void Loaf(Pen pen)
    {
        pen.Slab("0,-270 26,-240 28,60 0,86 -28,60 -26,-240", 0xE09A44, 10);
        pen.Line("M-12,-205 l24,-16 M-12,-155 l24,-16 M-12,-105 l24,-16", 8, Cream);
    }
}
