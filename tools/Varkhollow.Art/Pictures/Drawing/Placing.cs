using SkiaSharp;

namespace Varkhollow.Art.Pictures;

/// <summary>Moves, mirrors, clips and filters what a pen draws. What returns a scope lasts until that is disposed.</summary>
static class Placing
{
    public static IDisposable At(this Pen pen, float x, float y, float scale = 1, float turn = 0, bool flip = false)
    {
        var scope = new SKAutoCanvasRestore(pen.Canvas);
        pen.Canvas.Translate(x, y);
        pen.Canvas.RotateDegrees(turn);
        pen.Canvas.Scale(flip ? -scale : scale, scale);
        return scope;
    }

    public static IDisposable Stretched(this Pen pen, float across, float down)
    {
        var scope = new SKAutoCanvasRestore(pen.Canvas);
        pen.Canvas.Scale(across, down);
        return scope;
    }

    public static IDisposable Inside(this Pen pen, Shape shape)
    {
        var scope = new SKAutoCanvasRestore(pen.Canvas);
        pen.Canvas.ClipPath(shape.Path, antialias: true);
        return scope;
    }

    public static void Put(this Pen pen, Action<Pen> drawing, float x, float y, float scale = 1, float turn = 0,
        bool flip = false)
    {
        using (pen.At(x, y, scale, turn, flip)) drawing(pen);
    }

    /// <summary>Draws a right half and its mirror image.</summary>
    public static void BothSides(this Pen pen, Action half)
    {
        using (pen.Stretched(-1, 1)) half();
        half();
    }

    /// <summary>Repeats a drawing at equal angles round the origin.</summary>
    public static void Around(this Pen pen, int count, Action spoke)
    {
        for (int i = 0; i < count; i++)
            using (pen.At(0, 0, turn: 360f * i / count)) spoke();
    }

    /// <summary>A sheet of its own, so that an eraser spares what lies beneath and the drawing fades as one.</summary>
    public static IDisposable Layer(this Pen pen, float opacity = 1, SKImageFilter? filter = null)
    {
        var scope = new SKAutoCanvasRestore(pen.Canvas);
        using var paint = new SKPaint { Color = Inks.White.Faded(opacity), ImageFilter = filter };
        pen.Canvas.SaveLayer(paint);
        return scope;
    }

    public static IDisposable Blurred(this Pen pen, float radius) =>
        pen.Layer(filter: SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp));

    public static IDisposable Shadowed(this Pen pen, float drop) =>
        pen.Layer(filter: SKImageFilter.CreateDropShadow(0, drop, drop * 0.6f, drop * 0.6f, Inks.Ink.Faded(0.55f)));

    /// <summary>Edges a figure with the phone's cold light on its left and the sun's on its right.</summary>
    public static IDisposable RimLit(this Pen pen, float width) => pen.Layer(filter: SKImageFilter.CreateMerge(
    [
        SKImageFilter.CreateDropShadowOnly(-width, 0, 0, 0, Inks.Cyan),
        SKImageFilter.CreateDropShadow(width, -width / 2, 0, 0, Inks.Lamp.Lit(0.3f)),
    ]));
}
