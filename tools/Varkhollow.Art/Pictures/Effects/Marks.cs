/*
 * Draws white signs, a shaded shield and horizontal bands for rings. Strip spreads its opacities
 * evenly from y -49 to 49, and its callers begin and end with 0, so the bands fade out at both
 * edges. Signs with rotational symmetry draw one spoke, which Around repeats.
 */
namespace Varkhollow.Art.Pictures;

/// <summary>Signs, and the strips that rings are bent from. A strip's top is the ring's outer edge.</summary>
static class Marks
{
    static readonly Shape Whole = Shape.Box(-50, -50, 100, 100);

    public static void Wave(Pen pen) => Strip(pen, Whole, 0, 1, 0.8f, 0.5f, 0.36f, 0.26f, 0.18f, 0.11f, 0.06f, 0.02f, 0);

    public static void Band(Pen pen) => Strip(pen, Whole, 0, 0.2f, 1, 1, 1, 0.2f, 0);

    public static void Dash(Pen pen) => Strip(pen, Shape.Box(-30, -50, 60, 100), 0, 1, 1, 0);

    public static void Solid(Pen pen) => pen.Cover(Inks.White);

    public static void Target(Pen pen) => pen.Around(4, () =>
    {
        // Both ends lie about 38 from the origin, so the four arcs share one circle, with gaps
        // where the inward arrowheads sit.
        pen.Line("M17,-34 A38,38 0 0 1 34,-17", 6, Inks.White);
        pen.Fill("-9,-48 9,-48 0,-29", Inks.White);
    });

    public static void Shield(Pen pen)
    {
        Shape shield = "0,-36 32,-26 28,14 0,38 -28,14 -32,-26";
        // Soft reaches 10 beyond the outline, which leaves an ink rim round the faceted face.
        pen.Soft(shield, 10, Inks.Ink);
        pen.Peak(shield, Inks.Silver, 0, -4);
    }

    public static void Note(Pen pen)
    {
        pen.Oval(-14, 28, 20, 16, Inks.White);
        pen.Line("M2,26 L2,-40 C10,-20 36,-24 28,4", 9, Inks.White);
    }

    public static void Flake(Pen pen) => pen.Around(6, () => pen.Line("M0,0 L0,-44 M-12,-36 L0,-24 L12,-36", 7, Inks.White));

    public static void Heart(Pen pen) => pen.Fill("M0,42 C-70,-8 -34,-62 0,-24 C34,-62 70,-8 0,42Z", Inks.White);

    static void Strip(Pen pen, Shape shape, params float[] opacities) =>
        pen.Gradient(shape, new(0, -49), new(0, 49), Lights.Fading(opacities));
}
