namespace Varkhollow.Art.Pictures;

/// <summary>White decorations that the pages tint.</summary>
static class Ornaments
{
    /// <summary>Beams from the middle, which fade away toward the rim.</summary>
    public static void Rays(Pen pen)
    {
        pen.Around(14, () => pen.Fill("M0 0 L-8 -71 L8 -71 Z", Inks.White));
        pen.Eraser.Radial(0, 0, 50, Inks.White.Faded(0), Inks.White);
        pen.Eraser.Ring(0, 0, 69, 40, Inks.White);
    }

    /// <summary>The notched left end of a ribbon.</summary>
    public static void RibbonEnd(Pen pen) => pen.Fill("M-50 -50 L50 -50 L50 50 L-50 50 L-20 0 Z", Inks.White);
}
