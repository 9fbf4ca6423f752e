/*
 * Paints a head from back to front: skull with ears, two eyes, nose and mouth. Being a record, a
 * face can be varied with a with expression, which leaves the base face unchanged. Lips is the
 * widest switch: besides the mouth's outline it picks the skull, brows, nose size and lashes.
 * Skull, eye and mouth each clip their details to their own outline, so shading shapes may run
 * past the edge.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>
/// Order matters: Viewer casts a random number from 0 to 3 to this type, so the first four values
/// are its choices and Worried is left out.
/// </summary>
enum Mouth { Grin, Smile, Smirk, Singing, Worried }

/// <summary>A bare head, 150 wide, centred between the eyes. Hair and hats are drawn round it.</summary>
sealed record Face(Colour Skin, Colour Iris, Colour Brows, Mouth Mouth)
{
    static readonly Colour Lash = 0x2A1630, Throat = 0x5A1230;
    /// <summary>
    /// Closed so that it can be both filled and used as a clip. The lash line in DrawEye retraces
    /// its upper edge and must change with it.
    /// </summary>
    static readonly Shape EyeShape = "M-18,5 Q-12,-13 3,-13 Q15,-12 20,-1 Q14,12 1,12 Q-10,12 -18,5 Z";

    /// <summary>Painted lips, which bring lashes and a narrower jaw with them.</summary>
    public Colour? Lips { get; init; }

    /// <summary>Degrees by which the brows dip toward the nose; below zero they plead.</summary>
    public float Frown { get; init; }

    /// <summary>How far a singer's mouth swells beyond its rest, from -1 to 1.</summary>
    public float Breath { get; init; }

    /// <summary>
    /// Shuts just the eye drawn with left false; EyesShut closes both and takes precedence in the
    /// choice of lid curve.
    /// </summary>
    public bool Winks { get; init; }
    public bool EyesShut { get; init; }

    public void Draw(Pen pen)
    {
        DrawSkull(pen);
        DrawEye(pen, left: true, EyesShut);
        DrawEye(pen, left: false, EyesShut || Winks);
        using (pen.At(2, 30, Lips is null ? 1 : 0.75f))
        {
            pen.Fill("0,-28 -13,6 1,12", Skin.Lit(-0.26f));
            pen.Fill("0,-28 11,5 1,12", Skin.Lit(0.32f));
            pen.Fill("-13,6 1,4 11,5 1,13", Skin.Lit(-0.4f));
        }
        // A Breath of 1 makes the mouth 0.85 as wide and 1.35 as tall; -1 makes it 1.15 as wide
        // and 0.65 as tall.
        using (pen.At(2, 59, Lips is null ? 1 : 0.8f))
        using (pen.Stretched(1 - Breath * 0.15f, 1 + Breath * 0.35f))
            DrawMouth(pen);
    }

    void DrawSkull(Pen pen)
    {
        Shape outline = Lips is null
            ? "-45,-88 45,-88 74,-55 75,20 62,66 26,97 -22,97 -62,66 -75,20 -74,-55"
            : "-45,-88 45,-88 73,-55 73,18 56,62 16,94 -12,94 -56,62 -73,18 -73,-55";
        // Ears come before the skull, whose edge near x 75 covers their inner ends at 68.
        pen.BothSides(() => pen.Peak("68,-8 84,-16 91,2 83,28 68,36", Skin.Lit(-0.12f), 76, 8));
        pen.Fill(outline, Skin);
        // The clip lasts to the end of the method and trims the shadows, which reach x -80, to the
        // jaw.
        using var face = pen.Inside(outline);
        pen.Fill("-80,-90 -48,-90 -58,-20 -52,30 -32,74 -8,100 -80,100", Skin.Lit(-0.22f));
        pen.Fill("80,-60 60,-30 58,26 40,72 80,60", Skin.Lit(0.24f));
        pen.Fill("-32,74 0,88 40,72 30,100 -20,100", Skin.Lit(-0.09f));
        pen.BothSides(() => pen.Fill("24,26 60,19 47,44", Skin.Toward(Pink, 0.17f)));
    }

    void DrawEye(Pen pen, bool left, bool shut)
    {
        // One set of shapes serves both eyes: the left is mirrored, so positive x points outward
        // and the same brow turn dips both brows toward the nose.
        using var socket = pen.At(left ? -32 : 34, -2, flip: left);
        using (pen.At(0, shut ? -24 : -27, turn: -Frown))
            pen.Fill(Lips is null ? "-21,-3 8,-9 25,1 8,1 -20,7" : "-19,0 9,-6 25,3 9,0 -19,5", Brows);
        if (shut)
        {
            // Eyes shut together get a lid that sags, while a wink gets one that arches.
            pen.Line(EyesShut ? "M-16,1 Q2,13 20,-1" : "M-16,5 Q2,-9 20,3", 5, Lash);
            return;
        }
        pen.Fill(EyeShape, White);
        using (pen.Inside(EyeShape))
        {
            pen.Disc(0, -1, 11.5f, Iris);
            pen.Disc(0, -1, 6, Ink);
            // The sign undoes the mirroring: -4 in the flipped left eye lands to the right of its
            // pupil, as 4 does in the other, so both catch light from one side.
            pen.Disc(left ? -4 : 4, -5, 3.2f, White);
        }
        pen.Line("M-18,4 Q-12,-13 3,-13 Q15,-12 20,-1", 4, Lash);
        if (Lips is not null) pen.Fill("8,-14 30,-12 19,2", Lash);
    }

    void DrawMouth(Pen pen)
    {
        // Worried has no arm of its own and takes the last shape, as would a value outside the
        // enum.
        Shape opening = Mouth switch
        {
            Mouth.Grin => "M-31,-4 Q0,0 34,-10 Q26,22 2,22 Q-21,22 -31,-4 Z",
            Mouth.Smile => "M-27,-4 Q0,2 27,-4 Q15,14 0,14 Q-15,14 -27,-4 Z",
            Mouth.Smirk => "M-21,3 Q6,4 30,-9 Q18,13 0,11 Q-12,10 -21,3 Z",
            Mouth.Singing => "M-15,2 C-15,-9 15,-9 15,2 C15,33 -15,33 -15,2 Z",
            _ => "M-17,10 Q0,-6 17,10 Q0,12 -17,10 Z",
        };
        pen.Line(opening, Lips is null ? 2.5f : 8, Lips ?? Throat);
        pen.Fill(opening, Throat);
        using var inside = pen.Inside(opening);
        pen.Oval(3, 24, 17, 9, 0xF0607A);
        pen.Fill(Mouth == Mouth.Singing ? "-20,-9 20,-9 20,0 -20,0" : "M-36,-14 H36 V0 Q0,14 -36,4 Z", White);
    }
}
