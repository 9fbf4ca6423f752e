using System.Collections.Concurrent;
using SkiaSharp;

namespace Varkhollow.Art.Pictures;

/// <summary>An outline, written as SVG path data or, for a polygon, as its bare corners: "0,-5 5,5 -5,5".</summary>
sealed class Shape
{
    static readonly ConcurrentDictionary<string, Shape> Parsed = new();

    Shape(SKPath path)
    {
        Path = path;
        Corners = [.. path.Points.Select(point => new Vector2(point.X, point.Y))];
    }

    public SKPath Path { get; }
    public Vector2[] Corners { get; }

    public static implicit operator Shape(string data) => Parsed.GetOrAdd(data, Parse);

    public static Shape Polygon(params ReadOnlySpan<Vector2> corners) => new(PathThrough(corners));

    public static Shape Box(float x, float y, float width, float height) =>
        Polygon(new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height));

    /// <summary>A regular polygon round the origin, with a corner at the top.</summary>
    public static Shape Regular(int sides, float radius) =>
        Polygon([.. Enumerable.Range(0, sides).Select(corner => Heading(360f * corner / sides) * radius)]);

    public static Shape Star(int points, float outer, float inner) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(i => Heading(180f * i / points) * (i % 2 == 0 ? outer : inner))]);

    /// <summary>The unit step at an angle in degrees, clockwise from straight up.</summary>
    public static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    public static SKPath PathThrough(ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0].X, corners[0].Y);
        foreach (Vector2 corner in corners[1..]) builder.LineTo(corner.X, corner.Y);
        builder.Close();
        return builder.Detach();
    }

    static Shape Parse(string data) => new(SKPath.ParseSvgPathData(data[0] == 'M' ? data : "M" + data)
        ?? throw new FormatException($"Not a shape: {data}"));
}
