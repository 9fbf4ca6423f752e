namespace Varkhollow.Art.Modelling;

/// <summary>One moment of a clip: how each bone is turned, moved and scaled from rest, in its parent's space.</summary>
sealed class Pose
{
    readonly Dictionary<Bone, Quaternion> turns = [];
    readonly Dictionary<Bone, Vector3> shifts = [];
    readonly Dictionary<Bone, Vector3> scales = [];

    /// <summary>The weight of the model's morph target. It shows in the studio; in play the game drives it.</summary>
    public float Morph { get; set; }

    /// <summary>Turns a bone further, in degrees. A hanging limb swings back with positive pitch.</summary>
    public void Turn(Bone bone, float pitch = 0, float yaw = 0, float roll = 0) => Turn(bone, Space.Euler(pitch, yaw, roll));

    public void Turn(Bone bone, Quaternion turn) => turns[bone] = Quaternion.Normalize(turn * RotationOf(bone));

    public void Move(Bone bone, Vector3 shift) => shifts[bone] = shifts.GetValueOrDefault(bone) + shift;

    public void Scale(Bone bone, Vector3 scale) => scales[bone] = ScaleOf(bone) * scale;

    /// <summary>Turns a bone to face a given way in the model's space, whatever its parents do.</summary>
    public void Orient(Bone bone, Quaternion turn) =>
        turns[bone] = Quaternion.Inverse(Quaternion.CreateFromRotationMatrix(Placement(bone.Parent))) * turn;

    /// <summary>Bends a limb at <paramref name="lower"/> so that its tip, given at rest, meets a target.</summary>
    public void Reach(Bone lower, Vector3 tip, Vector3 target, Vector3 bendToward)
    {
        Bone upper = lower.Parent!;
        Vector3 start = Placement(upper).Translation, along = Vector3.Normalize(target - start), forearm = tip - lower.Position;
        float first = lower.FromParent.Length(), second = forearm.Length();
        float span = Math.Clamp(Vector3.Distance(start, target), MathF.Abs(first - second) + 1e-3f, first + second - 1e-3f);
        float ahead = (first * first - second * second + span * span) / (2 * span);
        Vector3 aside = Vector3.Normalize(bendToward - along * Vector3.Dot(bendToward, along));
        Vector3 joint = start + along * ahead + aside * MathF.Sqrt(first * first - ahead * ahead);
        Point(upper, lower.FromParent, joint);
        Point(lower, forearm, start + along * span);
    }

    public Quaternion RotationOf(Bone bone) => turns.GetValueOrDefault(bone, Quaternion.Identity);

    public Vector3 TranslationOf(Bone bone) => bone.FromParent + shifts.GetValueOrDefault(bone);

    public Vector3 ScaleOf(Bone bone) => scales.GetValueOrDefault(bone, Vector3.One);

    public bool Touches(Bone bone) => turns.ContainsKey(bone) || shifts.ContainsKey(bone) || scales.ContainsKey(bone);

    /// <summary>Where the bone is, in the model's space.</summary>
    public Matrix4x4 Placement(Bone? bone) => bone is null
        ? Matrix4x4.Identity
        : Matrix4x4.CreateScale(ScaleOf(bone)) * Matrix4x4.CreateFromQuaternion(RotationOf(bone))
            * Matrix4x4.CreateTranslation(TranslationOf(bone)) * Placement(bone.Parent);

    /// <summary>Takes a point that follows the bone from where it rests to where it is now.</summary>
    public Matrix4x4 Skinning(Bone bone) => Matrix4x4.CreateTranslation(-bone.Position) * Placement(bone);

    void Point(Bone bone, Vector3 restDirection, Vector3 target)
    {
        Matrix4x4.Invert(Placement(bone.Parent), out Matrix4x4 toParent);
        turns[bone] = Space.Arc(restDirection, Vector3.Transform(target, toParent) - TranslationOf(bone));
    }
}
