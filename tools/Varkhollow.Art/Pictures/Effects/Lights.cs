/*
 * Draws luminous particle pictures in a square from -50 to 50, where up is negative y.
 * EffectPictures passes each drawing to Picture.Square and takes the asset's name from the
 * method's name, so renaming a method renames its image. Fading supplies the white opacity ramps
 * here, in Marks and Matter, and for the damage frame.
 */
namespace Varkhollow.Art.Pictures;

/// <summary>What shines. Whatever has a direction points up.</summary>
static class Lights
{
    static readonly Shape Tongue = "M6,-49 C0,-34 18,-22 15,-2 C26,-8 30,-20 28,-30 C42,-10 34,6 38,14 C42,10 44,6 45,0 " +
        "C50,30 30,47 0,47 C-32,47 -50,30 -43,4 C-41,11 -38,15 -34,17 C-38,2 -24,-8 -27,-22 C-18,-15 -17,-8 -15,-3 " +
        "C-16,-22 -8,-36 6,-49Z";

    /// <summary>White at each of several opacities.</summary>
    public static Colour[] Fading(params float[] opacities) => Array.ConvertAll(opacities, Inks.White.Faded);

    public static void Glow(Pen pen) => pen.Radial(0, 0, 49, Fading(1, 0.78f, 0.46f, 0.22f, 0.08f, 0));

    public static void Spark(Pen pen) => pen.Gradient(
        "M0,-49 C34,-44 36,-26 26,-10 L0,49 L-26,-10 C-36,-26 -34,-44 0,-49Z", new(0, -49), new(0, 49), Fading(1, 1, 0.4f));

    public static void Star(Pen pen)
    {
        var chance = new Random(4);
        pen.Radial(0, 0, 40, Fading(0.9f, 0.4f, 0));
        // Eighteen corners 20 degrees apart close the circle. Even ones reach a seeded 26 to 49
        // and odd ones stay at 11, which makes nine uneven rays.
        pen.Fill([.. Enumerable.Range(0, 18).Select(Corner)], Inks.White);

        Vector2 Corner(int index) => Shape.Heading(index * 20) * (index % 2 == 0 ? chance.Between(26, 49) : 11);
    }

    /// <summary>Its foot fades out, so that neighbouring flames run together.</summary>
    public static void Flame(Pen pen)
    {
        pen.Gradient(Tongue, new(0, -49), new(0, 47), 0xE82C0C, 0xFF5A10, 0xFF7A18);
        using (pen.Blurred(1.5f))
        {
            // Scaling and then moving down keeps the feet together: 14 + 0.68 × 47 is about 46 and
            // 24 + 0.38 × 47 about 42, against 47 outside.
            using (pen.At(0, 14, 0.68f, flip: true)) pen.Fill(Tongue, 0xFFA820);
            using (pen.At(0, 24, 0.38f)) pen.Fill(Tongue, 0xFFE890);
        }
        pen.Eraser.Gradient(Shape.Box(-50, 20, 100, 30), new(0, 24), new(0, 48), Fading(0, 0.35f, 1));
    }

    public static void Muzzle(Pen pen)
    {
        Shape blaze = "0,-49 13,4 36,-12 22,22 47,22 16,42 0,49 -16,42 -47,22 -22,22 -36,-12 -13,4";
        pen.Fill(blaze, 0xFF8A24);
        using (pen.At(0, 11, 0.74f)) pen.Fill(blaze, 0xFFD850);
        using (pen.At(0, 22, 0.46f)) pen.Fill(blaze, Inks.White);
    }

    public static void Bolt(Pen pen)
    {
        // Each later M starts a branch on a corner of the main zigzag.
        Shape path = "M2,-44 L-14,-22 L12,-12 L-12,10 L14,20 L-2,44 M12,-12 L30,-4 M-12,10 L-30,20";
        using (pen.Blurred(3)) pen.Line(path, 9, Inks.White.Faded(0.6f));
        pen.Line(path, 4.5f, Inks.White);
    }
}
