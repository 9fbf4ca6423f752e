/*
 * Computes wall, roof and metal surfaces point by point over the unit square, as shade with moss
 * or rust but no height. Each method lays out pieces or noise and then adds or subtracts shares of
 * light. All but Tiles darken the result with Runs, which Tiles turns into moss instead.
 */
using static Varkhollow.Art.Textures.TilingNoise;

namespace Varkhollow.Art.Textures;

/// <summary>What walls, roofs and wrecks are made of.</summary>
static class BuildingSurfaces
{
    /// <summary>World units that one repeat covers.</summary>
    public const float Span = 8;

    public static Texel Brick(Vector2 at)
    {
        // The row count is even, so the half-brick shift still alternates where the last row meets
        // the first.
        Piece brick = Courses(Wobble(at, 12, 0.003f, 100), 10, 24, 0.5f);
        return new Texel(0.78f + 0.2f * brick.Tone - 0.22f * brick.Joint(0.005f) - 0.14f * Runs(at, 101));
    }

    public static Texel Plaster(Vector2 at)
    {
        // The lip darkens the coat just before it breaks: at a wear of 0.67 the lip is 1 and
        // nothing has fallen, and from 0.68 only brick shows.
        float wear = Clouds(at, 4, 110), fallen = Ramp(0.67f, 0.68f, wear), lip = Ramp(0.64f, 0.67f, wear);
        float coat = 0.88f + 0.1f * Clouds(at, 9, 111) - 0.14f * Runs(at, 112) - 0.1f * lip;
        return new Texel(float.Lerp(coat, Brick(at).Shade * 0.9f, fallen), Rust: fallen * 0.6f);
    }

    public static Texel Stone(Vector2 at)
    {
        Piece block = Courses(Wobble(at, 8, 0.01f, 120), 6, 10, 0.5f, 0.012f);
        float shade = 0.74f + 0.14f * block.Tone + 0.12f * Clouds(at, 14, 121)
            - 0.28f * block.Joint(0.006f) - 0.1f * Runs(at, 122);
        return new Texel(shade, Moss: Ramp(0.54f, 0.68f, Clouds(at, 5, 123)));
    }

    public static Texel Metal(Vector2 at)
    {
        float rib = Ramp(-0.5f, 0.5f, MathF.Sin(at.X * MathF.Tau * 18));
        return new Texel(0.76f + 0.22f * rib - 0.08f * Runs(at, 130), Rust: Ramp(0.58f, 0.72f, Clouds(at, 6, 131)) * 0.9f);
    }

    public static Texel Tiles(Vector2 at)
    {
        Piece tile = Courses(at, 14, 14, 0.5f, 0.014f);
        // The 14 matches the rows of Courses, so the light climbs once along each tile and drops
        // at its joint.
        float lap = at.Y * 14 % 1;
        return new Texel(0.7f + 0.16f * tile.Tone + 0.14f * lap - 0.24f * tile.Joint(0.005f), Moss: Runs(at, 140) * 0.7f);
    }

    public static Texel Worn(Vector2 at)
    {
        float chips = Ramp(0.64f, 0.68f, Clouds(at, 9, 150));
        return new Texel(0.86f + 0.14f * Clouds(at, 6, 151) - 0.08f * Runs(at, 152) - 0.18f * chips, Rust: chips * 0.7f);
    }

    /// <summary>Dirt that the rain has drawn down a wall.</summary>
    static float Runs(Vector2 at, int seed) =>
        Ramp(0.45f, 0.85f, 0.55f * Blobs(at, 34, 3, seed) + 0.45f * Clouds(at, 4, seed + 1));
}
