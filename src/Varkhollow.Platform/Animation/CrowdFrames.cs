using System.Collections.Concurrent;

namespace Varkhollow.Platform;

/// <summary>
/// All the clips of a model as ready bone matrices, one row a frame, so that the graphics card can pose a whole crowd.
/// </summary>
public sealed class CrowdFrames
{
    public const float FrameRate = 60;

    static readonly ConcurrentDictionary<Model, CrowdFrames> Baked = [];

    readonly Dictionary<string, (int First, int Count)> ranges = [];

    CrowdFrames(Model model)
    {
        BoneCount = model.Skeleton.Count;
        var pose = new Pose[BoneCount];
        var skin = new Matrix4x4[BoneCount];
        List<Matrix4x4> rows = [];
        foreach (AnimationClip clip in model.Clips)
        {
            int count = Math.Max(1, (int)MathF.Round(clip.Duration * FrameRate));
            ranges[clip.Name] = (rows.Count / BoneCount, count);
            for (int frame = 0; frame < count; frame++)
            {
                clip.Sample((frame + 1f) / count, pose);
                model.Skeleton.ToModelSpace(pose, pose);
                model.Skeleton.ToSkin(pose, skin);
                rows.AddRange(skin);
            }
        }
        Matrices = [.. rows];
    }

    public int BoneCount { get; }
    public Matrix4x4[] Matrices { get; }

    public static CrowdFrames Of(Model model) => Baked.GetOrAdd(model, model => new CrowdFrames(model));

    public (int First, int Count) RangeOf(string clip) => ranges[clip];
}
