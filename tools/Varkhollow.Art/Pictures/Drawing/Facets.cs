using SkiaSharp;

namespace Varkhollow.Art.Pictures;

/// <summary>The cut-paper look: flat faces, each shaded by how it meets a light at the picture's upper right.</summary>
static class Facets
{
    static readonly Vector2 ToLight = Vector2.Normalize(new(0.62f, -0.78f));

    /// <summary>A polygon with a bevelled edge.</summary>
    public static void Slab(this Pen pen, Shape shape, Colour colour, float bevel = 3)
    {
        Vector2[] corners = shape.Corners;
        var inner = new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 before = Outward(corners, (i + corners.Length - 1) % corners.Length), after = Outward(corners, i);
            inner[i] = corners[i] - (before + after) * bevel / Math.Max(0.45f, 1 + Vector2.Dot(before, after));
        }
        pen.Slopes(shape, inner, colour);
    }

    /// <summary>A polygon that rises to one point, like a cut stone.</summary>
    public static void Peak(this Pen pen, Shape shape, Colour colour, float x = 0, float y = 0) =>
        pen.Slopes(shape, [.. shape.Corners.Select(_ => new Vector2(x, y))], colour);

    /// <summary>A tapering rod with a lit and a shaded side: an arm, a barrel, a post.</summary>
    public static void Rod(this Pen pen, Vector2 from, Vector2 to, float fromWidth, float toWidth, Colour colour)
    {
        Vector2 along = Vector2.Normalize(to - from), side = new(-along.Y, along.X);
        Strip(-0.5f, 0.5f, colour);
        Strip(0.2f, 0.5f, pen.Facing(side, colour));
        Strip(-0.5f, -0.2f, pen.Facing(-side, colour));

        void Strip(float near, float far, Colour shade) => pen.Fill(
            [from + side * near * fromWidth, from + side * far * fromWidth, to + side * far * toWidth,
                to + side * near * toWidth],
            shade);
    }

    /// <summary>The colour of a face that slopes in a direction of the drawing, however that is turned or mirrored.</summary>
    public static Colour Facing(this Pen pen, Vector2 direction, Colour colour)
    {
        SKPoint seen = pen.Canvas.TotalMatrix.MapVector(direction.X, direction.Y);
        float light = Vector2.Dot(Vector2.Normalize(new(seen.X, seen.Y)), ToLight);
        return colour.Lit(light * (light < 0 ? 0.5f : 0.36f));
    }

    static void Slopes(this Pen pen, Shape shape, Vector2[] inner, Colour colour)
    {
        Vector2[] corners = shape.Corners;
        pen.Fill(shape, colour);
        for (int i = 0; i < corners.Length; i++)
        {
            int next = (i + 1) % corners.Length;
            pen.Fill([corners[i], corners[next], inner[next], inner[i]], pen.Facing(Outward(corners, i), colour));
        }
    }

    static Vector2 Outward(Vector2[] corners, int edge)
    {
        float winding = 0;
        for (int i = 0; i < corners.Length; i++) winding += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        Vector2 along = Vector2.Normalize(corners[(edge + 1) % corners.Length] - corners[edge]);
        return new Vector2(along.Y, -along.X) * (winding < 0 ? -1 : 1);
    }
}
