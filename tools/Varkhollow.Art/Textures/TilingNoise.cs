namespace Varkhollow.Art.Textures;

/// <summary>Noise over the unit square whose opposite edges meet. Values run from 0 to 1.</summary>
static class TilingNoise
{
    public static float Hash(int x, int y, int seed)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ (bits >> 15)) * 2246822519;
        bits = (bits ^ (bits >> 13)) * 3266489917;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>Smooth blobs; unequal counts draw them out into streaks.</summary>
    public static float Blobs(Vector2 at, int across, int down, int seed)
    {
        float x = at.X * across, y = at.Y * down;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float Corner(int right, int below) => Hash(Wrap(column + right, across), Wrap(row + below, down), seed);
        float blend = Ramp(0, 1, x - column);
        float top = float.Lerp(Corner(0, 0), Corner(1, 0), blend), bottom = float.Lerp(Corner(0, 1), Corner(1, 1), blend);
        return float.Lerp(top, bottom, Ramp(0, 1, y - row));
    }

    /// <summary>Blobs with three finer layers over them.</summary>
    public static float Clouds(Vector2 at, int count, int seed)
    {
        float sum = 0;
        for (int layer = 0; layer < 4; layer++) sum += Blobs(at, count << layer, count << layer, seed + layer) / (2 << layer);
        return sum * 16 / 15;
    }

    /// <summary>The point pushed about, so that straight lines come out hand-drawn.</summary>
    public static Vector2 Wobble(Vector2 at, int count, float reach, int seed) =>
        at + new Vector2(Clouds(at, count, seed) - 0.5f, Clouds(at, count, seed + 9) - 0.5f) * reach;

    /// <summary>Irregular pieces, like dried mud.</summary>
    public static Piece Shards(Vector2 at, int count, int seed)
    {
        Vector2 point = at * count;
        float nearest = float.MaxValue, second = float.MaxValue, tone = 0;
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            int x = (int)MathF.Floor(point.X) + neighbour % 3 - 1, y = (int)MathF.Floor(point.Y) + neighbour / 3 - 1;
            float Draw(int salt) => Hash(Wrap(x, count), Wrap(y, count), seed + salt);
            float distance = Vector2.Distance(point, new Vector2(x + Draw(0), y + Draw(1)));
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest) (nearest, tone) = (distance, Draw(2));
        }
        return new Piece((second - nearest) / 2 / count, tone);
    }

    /// <summary>Rows of blocks, each row shifted by a share of a block; <paramref name="round"/> wears their corners.</summary>
    public static Piece Courses(Vector2 at, int across, int down, float shift, float round = 0)
    {
        int row = (int)MathF.Floor(at.Y * down);
        float x = at.X * across + Wrap(row, down) * shift;
        int column = (int)MathF.Floor(x);
        var toEdge = new Vector2((0.5f - MathF.Abs(x - column - 0.5f)) / across,
            (0.5f - MathF.Abs(at.Y * down - row - 0.5f)) / down);
        float corner = round - Vector2.Max(new Vector2(round) - toEdge, Vector2.Zero).Length();
        float edge = toEdge.X < round && toEdge.Y < round ? corner : MathF.Min(toEdge.X, toEdge.Y);
        return new Piece(edge, Hash(Wrap(column, across), Wrap(row, down), across));
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    static int Wrap(int index, int count) => (index % count + count) % count;
}

/// <summary>Where a point lies in a pattern of pieces: how far from a joint, and the piece's own random tone.</summary>
readonly record struct Piece(float Edge, float Tone)
{
    /// <summary>1 in a joint of the given width, falling to 0 on the piece.</summary>
    public float Joint(float width) => 1 - TilingNoise.Ramp(width * 0.3f, width, Edge);
}
