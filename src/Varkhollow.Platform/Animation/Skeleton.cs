namespace Varkhollow.Platform;

/// <summary>A model's bones, parents first. A root's parent is -1.</summary>
public sealed record Skeleton(string[] Names, int[] Parents, Pose[] Rest, Matrix4x4[] InverseBinds)
{
    public int Count => Names.Length;

    /// <summary>Turns poses relative to each bone's parent into poses relative to the model.</summary>
    public void ToModelSpace(ReadOnlySpan<Pose> local, Span<Pose> model)
    {
        for (int bone = 0; bone < Count; bone++)
            model[bone] = Parents[bone] < 0 ? local[bone] : local[bone].Under(model[Parents[bone]]);
    }

    /// <summary>The matrices that carry the mesh from its bind pose to poses relative to the model.</summary>
    public void ToSkin(ReadOnlySpan<Pose> model, Span<Matrix4x4> skin)
    {
        for (int bone = 0; bone < Count; bone++) skin[bone] = InverseBinds[bone] * model[bone].Matrix;
    }
}
