namespace Varkhollow.Art.Modelling;

/// <summary>A named point in the model's space, such as a muzzle, that the game can find. It may ride on a bone.</summary>
sealed record Marker(string Name, Vector3 Position, Bone? Bone = null)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
}

/// <summary>Everything that goes into one model file.</summary>
sealed record Model(MeshBuilder Mesh, Skeleton? Skeleton = null)
{
    public IReadOnlyList<Clip> Clips { get; init; } = [];
    public IReadOnlyList<Marker> Markers { get; init; } = [];
    public string MorphName { get; init; } = "Blink";

    /// <summary>A model without bones.</summary>
    public static Model Of(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return new Model(mesh);
    }

    /// <summary>Writes the model as binary glTF.</summary>
    public void Save(string path) => new GlbWriter(this).Save(path);

    /// <summary>The faces as they stand in a pose.</summary>
    public IEnumerable<Triangle> Posed(Pose pose)
    {
        Matrix4x4[] skinning = Skeleton is null ? [Matrix4x4.Identity] : [.. Skeleton.Bones.Select(pose.Skinning)];
        Corner Follow(Corner corner, int bone) =>
            new(Vector3.Transform(corner.Position + corner.Morph * pose.Morph, skinning[bone]), Vector3.Zero);

        return Mesh.Triangles.Select(face =>
            face with { A = Follow(face.A, face.Bone), B = Follow(face.B, face.Bone), C = Follow(face.C, face.Bone) });
    }
}
