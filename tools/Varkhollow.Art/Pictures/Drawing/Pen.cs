using SkiaSharp;

namespace Varkhollow.Art.Pictures;

/// <summary>Puts flat colour and gradients on a canvas. A copy made with <c>with</c> draws there in another way.</summary>
sealed record Pen(SKCanvas Canvas)
{
    public SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;

    /// <summary>The light that every colour is multiplied by.</summary>
    public Colour Ambient { get; init; } = Inks.White;

    /// <summary>The air in front of the drawing; its alpha says how thick it is.</summary>
    public Colour Haze { get; init; }

    public Pen Eraser => this with { Blend = SKBlendMode.DstOut };

    /// <summary>For things that shine by themselves, whatever the hour.</summary>
    public Pen Shining => this with { Ambient = Inks.White, Haze = Haze.Faded(0.4f) };

    /// <summary>For light itself, which only ever brightens what is behind it.</summary>
    public Pen Light => Shining with { Blend = SKBlendMode.Screen };

    public void Fill(Shape shape, Colour colour) => Draw(colour, paint => Canvas.DrawPath(shape.Path, paint));

    public void Fill(ReadOnlySpan<Vector2> corners, Colour colour)
    {
        using SKPath path = Shape.PathThrough(corners);
        Draw(colour, paint => Canvas.DrawPath(path, paint));
    }

    public void Line(Shape shape, float width, Colour colour) => Draw(colour, paint => Canvas.DrawPath(shape.Path, paint), width);

    public void Line(Vector2 from, Vector2 to, float width, Colour colour) =>
        Draw(colour, paint => Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint), width);

    /// <summary>Fills a shape and rounds its corners outward.</summary>
    public void Soft(Shape shape, float radius, Colour colour)
    {
        Fill(shape, colour);
        Line(shape, radius * 2, colour);
    }

    public void Disc(float x, float y, float radius, Colour colour) => Oval(x, y, radius, radius, colour);

    public void Oval(float x, float y, float across, float down, Colour colour) =>
        Draw(colour, paint => Canvas.DrawOval(x, y, across, down, paint));

    public void Ring(float x, float y, float radius, float width, Colour colour) =>
        Draw(colour, paint => Canvas.DrawCircle(x, y, radius, paint), width);

    public void Box(float x, float y, float width, float height, Colour colour, float corner = 0) =>
        Draw(colour, paint => Canvas.DrawRoundRect(x, y, width, height, corner, corner, paint));

    public void Cover(Colour colour) => Draw(colour, Canvas.DrawPaint);

    public void Gradient(Shape shape, Vector2 from, Vector2 to, params Colour[] stops)
    {
        using var shader = SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), Seen(stops),
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, BlendMode = Blend };
        Canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>A disc whose colour runs through the stops from its centre to its edge.</summary>
    public void Radial(float x, float y, float radius, params Colour[] stops)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, Seen(stops), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = Blend };
        Canvas.DrawCircle(x, y, radius, paint);
    }

    public void Glow(float x, float y, float radius, Colour colour) =>
        Light.Radial(x, y, radius, colour, colour.Faded(0.45f), colour.Faded(0.14f), colour.Faded(0));

    public void Draw(Colour colour, Action<SKPaint> draw, float lineWidth = 0)
    {
        using var paint = new SKPaint { Color = Seen(colour), IsAntialias = true, BlendMode = Blend };
        if (lineWidth > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, lineWidth);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        }
        draw(paint);
    }

    SKColor Seen(Colour colour) => (colour with { Rgb = colour.Rgb * Ambient.Rgb }).Toward(Haze, Haze.Alpha);

    SKColor[] Seen(Colour[] stops) => Array.ConvertAll(stops, Seen);
}
