/*
 * Checks that the packed poses of a crowd bring a corner to the place its bone matrix would,
 * within 0.0002. CrowdPoses.Pack turns matrices into words and a shared reach, and Read undoes
 * that on the CPU, so a change to the packing or to the shader's decoding has to be repeated in
 * Read. Matrices that scale a bone must be refused with the file's name.
 */
namespace Varkhollow.Desktop.Tests;

public sealed class CrowdPosesTests
{
    [Fact]
    public void Every_pose_of_the_crowd_read_as_the_figure_shader_reads_it_puts_a_corner_where_its_matrix_does()
    {
        using var engine = new Engine(new EngineSetup { Mixer = new Mixer(), WorkerThreads = 0 });
        CrowdFrames frames = CrowdFrames.Of(engine.Assets.Load<Model>("Models/Zombies/Clips"));
        CrowdPoses poses = CrowdPoses.Pack(frames.Matrices, "Models/Zombies/Clips");

        Vector3[] corners = [new(0, 0, 0), new(0.4f, 1.8f, -0.3f), new(-0.6f, 0.9f, 0.5f)];
        float worst = 0;
        for (int i = 0; i < frames.Matrices.Length; i++)
            foreach (Vector3 corner in corners)
                worst = MathF.Max(worst, Vector3.Distance(Read(poses, i, corner), Vector3.Transform(corner, frames.Matrices[i])));
        Assert.InRange(worst, 0, 2e-4f);
    }

    [Theory]
    [InlineData(3, 0.1f, 0.2f)]
    [InlineData(0.1f, -3, 0.2f)]
    [InlineData(0.2f, 0.1f, -3)]
    public void The_longest_shift_on_any_axis_sets_the_reach(float x, float y, float z)
    {
        // The turn comes first, so (x, y, z) stays the whole shift. The unmoved second frame adds
        // nothing to the reach. Were the reach taken from an axis holding 0.1, the share of the -3
        // would be -30, far outside 16 bits.
        Matrix4x4[] frames = [Matrix4x4.CreateRotationX(1) * Matrix4x4.CreateTranslation(x, y, z), Matrix4x4.Identity];

        CrowdPoses poses = CrowdPoses.Pack(frames, "Models/Zombies/Clips");

        Vector3 corner = new(0.3f, 1, 0.2f);
        Assert.InRange(Vector3.Distance(Read(poses, 0, corner), Vector3.Transform(corner, frames[0])), 0, 2e-4f);
    }

    [Fact]
    public void Clips_that_stretch_a_bone_are_named()
    {
        Matrix4x4[] frames = [Matrix4x4.CreateRotationY(0.5f), Matrix4x4.CreateScale(1, 1.2f, 1)];

        var fault = Assert.Throws<ContentException>(() => CrowdPoses.Pack(frames, "Models/Zombies/Stretchy"));

        Assert.StartsWith("Models/Zombies/Stretchy.glb: a crowd's clips may only turn and move bones", fault.Message);
    }

    // As figure.vert does it: two numbers of 16 bits to a word, a quaternion, and a shift as a share of the reach.
    static Vector3 Read(CrowdPoses poses, int texel, Vector3 corner)
    {
        ReadOnlySpan<uint> pose = poses.Texels.AsSpan(texel * 4, 4);
        // The cast to short brings the sign back: 0x8001 becomes -32767 and so -1.
        float Low(uint word) => (short)(word & 0xFFFF) / 32767f;
        float High(uint word) => (short)(word >> 16) / 32767f;
        var q = new Quaternion(Low(pose[0]), High(pose[0]), Low(pose[1]), High(pose[1]));
        Vector3 shift = new Vector3(Low(pose[2]), High(pose[2]), Low(pose[3])) * poses.Reach;
        // These are the rows of the quaternion's rotation matrix. A quarter turn about Y, q = (0,
        // 0.707, 0, 0.707), gives x = (0, 0, 1), so a corner at (0, 0, 1) lands at X = 1, as
        // Vector3.Transform has it.
        Vector3 x = new(1 - 2 * (q.Y * q.Y + q.Z * q.Z), 2 * (q.X * q.Y - q.Z * q.W), 2 * (q.X * q.Z + q.Y * q.W));
        Vector3 y = new(2 * (q.X * q.Y + q.Z * q.W), 1 - 2 * (q.X * q.X + q.Z * q.Z), 2 * (q.Y * q.Z - q.X * q.W));
        Vector3 z = new(2 * (q.X * q.Z - q.Y * q.W), 2 * (q.Y * q.Z + q.X * q.W), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        return new Vector3(Vector3.Dot(corner, x), Vector3.Dot(corner, y), Vector3.Dot(corner, z)) + shift;
    }
}
