namespace Varkhollow.Desktop;

/// <summary>
/// A crowd's frames as the figure shader reads them: one texel for each bone of each frame, holding the bone's turn as a
/// quaternion and its shift as a share of <see cref="Reach"/>, each number in 16 bits. A software renderer looks a pose up
/// for every corner of every figure, and one texel costs it a third of what the three rows of a matrix do. On a body
/// two units tall, a corner lands within a fiftieth of a millimetre of where the matrix puts it.
/// </summary>
sealed class CrowdPoses
{
    const float Whole = short.MaxValue;

    CrowdPoses(uint[] texels, float reach) => (Texels, Reach) = (texels, reach);

    /// <summary>Four to a texel, a texel to a pose, in the order of the frames.</summary>
    public uint[] Texels { get; }

    /// <summary>How far a bone may be shifted, in units.</summary>
    public float Reach { get; }

    /// <summary>Packs the frames of a model's clips, which may turn and move bones but not stretch them.</summary>
    public static CrowdPoses Pack(ReadOnlySpan<Matrix4x4> frames, string model)
    {
        float reach = 0;
        foreach (Matrix4x4 pose in frames)
            reach = MathF.Max(reach, MathF.Max(MathF.Abs(pose.M41), MathF.Max(MathF.Abs(pose.M42), MathF.Abs(pose.M43))));
        reach = MathF.Max(reach, 1e-3f);

        var texels = new uint[frames.Length * 4];
        for (int i = 0; i < frames.Length; i++)
        {
            if (!Matrix4x4.Decompose(frames[i], out Vector3 scale, out Quaternion turn, out Vector3 shift) ||
                Vector3.Distance(scale, Vector3.One) > 1e-3f)
                throw new ContentException(model + ".glb", 0, "a crowd's clips may only turn and move bones, and one stretches a bone");
            Vector3 share = shift / reach;
            texels[i * 4] = Pair(turn.X, turn.Y);
            texels[i * 4 + 1] = Pair(turn.Z, turn.W);
            texels[i * 4 + 2] = Pair(share.X, share.Y);
            texels[i * 4 + 3] = Pair(share.Z, 0);
        }
        return new CrowdPoses(texels, reach);
    }

    static uint Pair(float low, float high) => Part(low) | Part(high) << 16;

    static uint Part(float value) => (ushort)(short)MathF.Round(Math.Clamp(value, -1, 1) * Whole);
}
