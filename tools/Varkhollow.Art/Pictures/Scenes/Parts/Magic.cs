/*
 * Draws light effects that are worked out afresh from the time passed in, so a frame can be drawn
 * alone and in any order. Song and Beam hand back a drawing around an origin for the caller to
 * place, while Embers and Hearts paint straight onto the given pen. Those two seed a new Random
 * with a constant at each call, which gives a particle the same traits from frame to frame.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>Light that moves: the hymn, searchlights, embers, hearts.</summary>
static class Magic
{
    /// <summary>Rings and notes that spread from the origin to 100 units away.</summary>
    public static Action<Pen> Song(float time, Colour colour) => pen =>
    {
        pen.Glow(0, 0, 70, colour.Faded(0.5f));
        for (int ring = 0; ring < 4; ring++)
        {
            // The four rings run a quarter of a cycle apart and start over after four beats: at
            // time 0 their spreads are 0.125, 0.375, 0.625 and 0.875.
            float spread = (time / Crowds.Beat + ring + 0.5f) / 4 % 1;
            pen.Light.Ring(0, 0, spread * 100, 0.6f + spread * 2, colour.Faded(0.8f * (1 - spread)));
            for (int note = 0; note < 3; note++)
            {
                Vector2 at = Shape.Heading(note * 70 - 100 + ring * 19) * spread * 100;
                using (pen.At(at.X, at.Y, 0.22f, note * 14 - 14))
                    pen.Light.Fill("M6,0 A8,7 0 1 1 2,-6 V-32 L20,-24 V-16 L6,-22 Z",
                        colour.Lit(0.5f).Faded(float.SinPi(spread)));
            }
        }
    };

    public static Action<Pen> Beam(Colour colour) => pen =>
        pen.Light.Gradient("-0.6,0 0.6,0 13,-100 -13,-100", default, new(0, -100), colour.Faded(0.75f), colour.Faded(0));

    public static void Embers(Pen pen, float time, Colour colour)
    {
        var chance = new Random(7);
        for (int ember = 0; ember < 34; ember++)
        {
            float life = (chance.NextSingle() + time / (Crowds.Beat * 2)) % 1;
            float x = chance.Next(Diorama.Width) + life * 30, y = chance.Next(120, Diorama.Height) - life * 110;
            pen.Glow(x, y, 9, colour.Faded(float.SinPi(life) * 0.7f));
            pen.Disc(x, y, chance.Between(1, 2.2f), colour.Lit(0.5f).Faded(float.SinPi(life)));
        }
    }

    /// <summary>The audience's hearts, floating up the right edge.</summary>
    public static void Hearts(Pen pen, float time)
    {
        var chance = new Random(3);
        for (int heart = 0; heart < 11; heart++)
        {
            float life = (time / 3 - heart / 11f) % 1, drift = chance.Between(-70, 60), size = chance.Between(0.3f, 0.55f);
            Colour colour = chance.Pick(Pink, Pink, Violet, Gold);
            // A negative life means that the heart has not set off yet. The draws come before this
            // test, so that a skipped heart still uses up its random numbers and the later ones
            // keep their looks.
            if (life < 0) continue;
            pen.Put(p => Treasure.Heart(p, colour), 870 + drift * (0.4f + life) + float.Sin(life * 7 + heart) * 18,
                540 - life * 400,
                size * Math.Min(1, float.SinPi(life) * 2.5f), drift / 3);
        }
    }
}
