/*
 * Rasterises triangles into a grid finer than the picture, then averages each block of samples
 * into one pixel. Expose fills the colours and depths arrays, which belong together: while a
 * sample's colour has a W of 0 it is empty and its depth means nothing. Develop only reads them,
 * so it shows whatever has been exposed so far.
 */
using SkiaSharp;

namespace Varkhollow.Art.Modelling;

/// <summary>A depth-tested picture with several samples to a pixel. Its middle is the origin and it is one unit tall.</summary>
sealed class Film(int width, int height, int samples)
{
    readonly Vector2 size = new Vector2(width, height) * samples;
    readonly Vector4[,] colours = new Vector4[height * samples, width * samples];
    readonly float[,] depths = new float[height * samples, width * samples];

    /// <summary>Draws a triangle unless it faces away.</summary>
    public void Expose(Vector3 first, Vector3 second, Vector3 third, Vector3 colour)
    {
        Vector2 a = ToSample(first), b = ToSample(second), c = ToSample(third);
        // Twice the signed area. ToSample turns Y downwards, so corners that run clockwise in the
        // picture give a positive value.
        float area = Vector2.Cross(b - a, c - a);
        if (area <= 0) return;

        Vector2 low = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        Vector2 high = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), size - Vector2.One);
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                Vector2 toA = a - at, toB = b - at, toC = c - at;
                // Inside the triangle no weight is negative and the three add up to area, so
                // dividing by it blends the corners' depths.
                var weights = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB));
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0) continue;

                float depth = Vector3.Dot(weights, new Vector3(first.Z, second.Z, third.Z)) / area;
                // Smaller Z is nearer, and at equal depth the earlier triangle stays.
                if (colours[y, x].W == 0 || depth < depths[y, x]) (colours[y, x], depths[y, x]) = (new Vector4(colour, 1), depth);
            }
        }
    }

    public SKBitmap Develop() => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
    {
        Pixels = [.. Enumerable.Range(0, width * height).Select(pixel => Average(pixel % width, pixel / width))],
    };

    Vector2 ToSample(Vector3 point) => size / 2 + new Vector2(point.X, -point.Y) * size.Y;

    SKColor Average(int x, int y)
    {
        Vector4 sum = Vector4.Zero;
        for (int i = 0; i < samples * samples; i++) sum += colours[y * samples + i / samples, x * samples + i % samples];
        if (sum.W == 0) return SKColors.Empty;
        // Colour is divided by the covered samples alone, so edges do not darken. Alpha is the
        // covered share: 3 of 4 samples give 0.75.
        return (SKColor)new SKColorF(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (samples * samples));
    }
}
