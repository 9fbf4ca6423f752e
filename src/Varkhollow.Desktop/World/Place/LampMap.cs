using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>The light of all the fixed lamps, seen from above. Lamplight is soft, so a coarse grid holds it.</summary>
sealed class LampMap
{
    const float CellsPerUnit = 2;

    // The texture holds the square root of light up to this, to spend its bytes on the dim end.
    const float Brightest = 4;

    readonly int width, height;
    readonly Vector3[] light;

    public LampMap(GL gl, Vector2 corner, Vector2 size, IEnumerable<Lamp> lamps)
    {
        (width, height) = ((int)(size.X * CellsPerUnit), (int)(size.Y * CellsPerUnit));
        light = new Vector3[width * height];
        foreach (Lamp lamp in lamps) Add(lamp, (lamp.Owner.Position.Flat() - corner) * CellsPerUnit);

        var pixels = new byte[light.Length * 4];
        for (int i = 0; i < light.Length; i++)
            for (int channel = 0; channel < 3; channel++)
                pixels[i * 4 + channel] = (byte)(255 * MathF.Sqrt(MathF.Min(light[i][channel] / Brightest, 1)));
        Texture = new Texture(gl, width, height, pixels: pixels);
    }

    public Texture Texture { get; }

    /// <summary>The share of a lamp's light that is left at a distance.</summary>
    public static float Falloff(float distance, float range)
    {
        float nearness = MathF.Max(0, 1 - distance / range);
        return 2.2f * nearness * nearness;
    }

    /// <param name="point">From 0 up to 1 across the map.</param>
    public Vector3 At(Vector2 point) => light[(int)(point.Y * height) * width + (int)(point.X * width)];

    void Add(Lamp lamp, Vector2 centre)
    {
        float range = lamp.Range * CellsPerUnit;
        Vector3 color = lamp.Color.Linear * lamp.Intensity;
        for (int y = Math.Max(0, (int)(centre.Y - range)); y < Math.Min(height, centre.Y + range); y++)
            for (int x = Math.Max(0, (int)(centre.X - range)); x < Math.Min(width, centre.X + range); x++)
                light[y * width + x] += color * Falloff(
                    new Vector3(new Vector2(x + 0.5f, y + 0.5f) - centre, CellsPerUnit).Length(), range);
    }
}
