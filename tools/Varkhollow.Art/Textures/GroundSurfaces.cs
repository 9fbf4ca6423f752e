/*
 * Computes ground surfaces point by point over the unit square, as shade, moss or rust, and a
 * height that TextureArt turns into normals. Where slabs, setts or boards meet, a joint both
 * darkens the shade and lowers the height, so that colour and relief agree. Cracks is shared by
 * several grounds, while Stains is rendered on its own as an overlay.
 */
using static Varkhollow.Art.Textures.TilingNoise;

namespace Varkhollow.Art.Textures;

/// <summary>What the horde walks on. Contrast is kept low, so that figures and gems stand out against it.</summary>
static class GroundSurfaces
{
    /// <summary>World units that one repeat covers.</summary>
    public const float Span = 12;

    public static Texel Asphalt(Vector2 at)
    {
        float crack = Cracks(at, 5, 11), grit = Blobs(at, 200, 200, 3);
        return new Texel(0.8f + 0.12f * Clouds(at, 5, 1) + 0.06f * grit - 0.34f * crack, 0.003f * grit - 0.02f * crack);
    }

    public static Texel Paving(Vector2 at)
    {
        Piece slab = Courses(Wobble(at, 8, 0.004f, 20), 8, 8, 0.5f, 0.008f);
        // Only slabs with a tone above 0.7 crack. Taking the larger value instead of the sum keeps
        // the gap within 1 where a crack meets a joint.
        float gap = MathF.Max(slab.Joint(0.004f), slab.Tone > 0.7f ? Cracks(at, 9, 22) : 0);
        // This joint is four times as wide as the gap, so moss creeps from it onto the slab's rim.
        float moss = slab.Joint(0.016f) * Ramp(0.52f, 0.7f, Clouds(at, 4, 23));
        return new Texel(0.78f + 0.1f * slab.Tone + 0.1f * Clouds(at, 12, 21) - 0.26f * gap, -0.02f * gap, moss);
    }

    public static Texel Cobbles(Vector2 at)
    {
        Piece sett = Courses(Wobble(at, 10, 0.016f, 30), 14, 20, 0.5f, 0.018f);
        float gap = sett.Joint(0.006f), moss = gap * Ramp(0.45f, 0.65f, Clouds(at, 3, 32));
        // The height uses a joint twice as wide as the dark one, which rounds the sett: 0.006 from
        // the edge the gap is 0, but the surface already lies about 0.018 lower.
        return new Texel(0.8f + 0.11f * sett.Tone + 0.07f * Clouds(at, 16, 31) - 0.14f * gap, -0.022f * sett.Joint(0.012f), moss);
    }

    public static Texel Dirt(Vector2 at)
    {
        Piece clod = Shards(at, 46, 41);
        // Only clods with a tone above 0.9 become pebbles, and the ramp brings them to 0 at their
        // borders so that they don't end in a step.
        float pebble = clod.Tone > 0.9f ? Ramp(0.003f, 0.006f, clod.Edge) : 0, lumps = Clouds(at, 14, 40);
        float shade = 0.74f + 0.17f * lumps + 0.05f * Blobs(at, 150, 150, 42) + 0.13f * pebble - 0.12f * Cracks(at, 11, 44);
        return new Texel(shade, 0.08f * lumps + 0.02f * pebble, Ramp(0.55f, 0.7f, Clouds(at, 5, 43)) * 0.6f);
    }

    public static Texel Grass(Vector2 at)
    {
        float blades = Blobs(Wobble(at, 16, 0.03f, 50), 170, 48, 51), tufts = Clouds(at, 12, 52);
        return new Texel(0.68f + 0.2f * tufts + 0.14f * blades, 0.07f * tufts,
            Rust: Ramp(0.52f, 0.75f, Clouds(at, 4, 53)) * 0.35f);
    }

    public static Texel Concrete(Vector2 at)
    {
        Piece slab = Courses(at, 2, 2, 0);
        float gap = MathF.Max(slab.Joint(0.005f), 0.7f * Cracks(at, 4, 61));
        float shade = 0.78f + 0.05f * slab.Tone + 0.11f * Clouds(at, 7, 60) + 0.04f * Blobs(at, 12, 180, 62) - 0.3f * gap;
        return new Texel(shade, -0.02f * gap, Rust: slab.Joint(0.05f) * Ramp(0.5f, 0.8f, Clouds(at, 6, 63)) * 0.5f);
    }

    public static Texel Planks(Vector2 at)
    {
        Piece board = Courses(at, 3, 18, 0.37f);
        // Each board shifts the grain by its own tone, so streaks don't run on from one board to
        // the next. Blobs wraps its columns, so the shifted grain still tiles.
        float grain = Blobs(at with { X = at.X + board.Tone }, 10, 230, 70), gap = board.Joint(0.0036f);
        return new Texel(0.74f + 0.14f * board.Tone + 0.11f * grain - 0.36f * gap, 0.003f * grain - 0.02f * gap);
    }

    public static Texel Water(Vector2 at)
    {
        float swell = Blobs(Wobble(at, 4, 0.1f, 80), 7, 34, 81), glint = Ramp(0.7f, 0.9f, swell);
        return new Texel(0.66f + 0.14f * swell + 0.2f * glint, 0.07f * swell);
    }

    /// <summary>Broad damp patches, laid over a ground at a much larger scale to hide its repeats.</summary>
    public static Texel Stains(Vector2 at, int seed) =>
        new(0.8f + 0.2f * Ramp(0.3f, 0.62f, Clouds(Wobble(at, 6, 0.08f, seed), 5, seed + 20)));

    /// <summary>A net of cracks that fades out over about half of the surface.</summary>
    public static float Cracks(Vector2 at, int count, int seed) =>
        Shards(Wobble(at, 12, 0.045f, seed), count, seed).Joint(0.003f) * Ramp(0.45f, 0.62f, Clouds(at, 3, seed + 5));
}
