/*
 * Draws a singer in three moods from one set of shapes: the default smile, Frightened and Singing.
 * The moods differ through the Face handed to Person and through whether a microphone is held;
 * hair, coat and pose stay the same. Long hair is painted in two layers, one behind the body and
 * one over the face.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The singer: long silver hair, violet coat, never far from a microphone.</summary>
sealed class Sable() : Person(Smiling, Pink, headTilt: 6)
{
    /// <summary>
    /// The base for the moods; each with expression copies it, so the shared value stays as it is.
    /// </summary>
    static readonly Face Smiling = new(0xF8CDB4, 0x8A5CE0, 0x7C72A4, Mouth.Smile) { Lips = 0xC02E6C, Frown = -3 };
    static readonly Colour Coat = 0x7440D8;

    /// <summary>
    /// Builds a new figure on each read. The initialiser runs after the constructor and replaces
    /// the face given to Person, which Draw reads later.
    /// </summary>
    public static Sable Frightened => new() { Face = Smiling with { Mouth = Mouth.Worried, Frown = -16 }, HasMicrophone = false };

    bool HasMicrophone { get; init; } = true;

    /// <summary>
    /// The breath goes straight to Face, which swells the mouth, so an animation can make one
    /// figure per frame.
    /// </summary>
    public static Sable Singing(float breath) =>
        new() { Face = Smiling with { Mouth = Mouth.Singing, EyesShut = true, Frown = -10, Breath = breath } };

    public override void DrawHead(Pen pen)
    {
        Face.Draw(pen);
        pen.Peak("26,-124 70,-104 98,-48 96,40 116,130 84,200 66,100 72,0 56,-48 22,-80", Silver, 84, -20);
        pen.Peak("30,-124 24,-80 -18,-50 -62,-28 -72,30 -58,110 -74,210 -110,130 -98,30 -100,-50 -70,-106 -20,-130",
            Silver.Lit(0.3f), -80, -50);
        pen.Fill("18,-108 -40,-92 -76,-48 -30,-74", White);
        using (pen.At(70, -70)) pen.Peak(Shape.Star(5, 22, 10), Gold);
        pen.Disc(44, 36, 2.2f, Ink);
    }

    protected override void DrawBehind(Pen pen) =>
        pen.Peak("-90,-60 90,-60 122,60 160,170 130,260 -130,260 -164,170 -124,60", Silver.Lit(-0.3f), 0, 100);

    protected override void DrawBody(Pen pen)
    {
        Jacket(pen, Coat, Panel, Gold, 0.86f);
        pen.BothSides(() =>
        {
            pen.Slab("38,116 92,112 84,190 60,204 72,226 24,310", Violet, 5);
            // Gives three buttons a side, at 336, 380 and 424; 468 would be past the limit.
            for (int y = 336; y < 450; y += 44) pen.Disc(52, y, 7, Gold);
        });
        pen.Line("-30,128 0,146 30,128", 5, Gold);
    }

    protected override void DrawArms(Pen pen)
    {
        Arm(pen, new(-104, 186), new(-176, 340), new(-92, 440), Coat, Violet, 62);
        // The resting hand is a plain skin shape over the end of the forearm, since Hold would
        // draw a closed fist.
        pen.Slab("-112,424 -80,416 -52,440 -66,466 -104,462", Face.Skin, 5);
        Arm(pen, new(104, 186), new(168, 340), new(92, 232), Coat, Violet, 62);
        // Hold calls its drawing without a check, so empty hands pass one that does nothing and
        // still get a fist.
        Hold(pen, HasMicrophone ? HandProps.Microphone : _ => { }, new(86, 222), -24, Face.Skin, flip: true);
    }
}
