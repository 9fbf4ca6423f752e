/*
 * Loads a .glb file and turns it into meshes, bounds, a skeleton and clips. Read settles the bone
 * order first, because vertex bone numbers, skeleton parents and clip poses are all indexes into
 * that one array. Each primitive becomes a mesh, and those with the same material name are then
 * joined. Positions, rotations, matrices and morph offsets must all be mirrored alike, or skinning
 * would pull the model apart.
 */
using SharpGLTF.Schema2;

namespace Varkhollow.Platform;

/// <summary>Reads glTF into the game's own types. glTF is right-handed, so everything is mirrored in X on the way in.</summary>
sealed record ModelFile(Mesh[] Meshes, Bounds Bounds, Skeleton Skeleton, AnimationClip[] Clips)
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static ModelFile Read(string path, string fullPath)
    {
        ModelRoot gltf;
        // Failures other than running out of memory become a content error that names the model.
        try
        {
            gltf = ModelRoot.Load(fullPath, new ReadSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip });
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            throw new ContentException(path + ".glb", 0, "this is not a readable model");
        }

        Node[] bones = BonesOf(gltf);
        // Plain and glowing primitives both have a null material name, so they end up in one mesh.
        Mesh[] meshes =
        [
            .. gltf.LogicalNodes.Where(node => node.Mesh is not null)
                .SelectMany(node => node.Mesh.Primitives.Select(primitive => ReadMesh(node, primitive, bones)))
                .GroupBy(mesh => mesh.MaterialName, (_, alike) => Mesh.Join([.. alike])),
        ];
        // The bounds cover the vertices as stored; a clip or morph may reach beyond them.
        return new ModelFile(
            meshes,
            Bounds.Around(meshes.SelectMany(mesh => mesh.Vertices).Select(vertex => vertex.Position)),
            ReadSkeleton(gltf, bones),
            [.. gltf.LogicalAnimations.Select(animation => ReadClip(animation, bones))]);
    }

    /// <summary>
    /// The joints of the skin, parents first. A file of clips alone may have no skin; then every node is a bone.
    /// </summary>
    static Node[] BonesOf(ModelRoot gltf)
    {
        // A file with meshes but no skin gets no bones, which makes the model rigid.
        IEnumerable<Node> joints = gltf.LogicalSkins.Count > 0 ? gltf.LogicalSkins[0].Joints
            : gltf.LogicalMeshes.Count == 0 ? gltf.LogicalNodes : [];
        List<Node> ordered = [];
        foreach (Node joint in joints) Add(joint);
        return [.. ordered];

        void Add(Node joint)
        {
            // A parent may already have been added by an earlier child.
            if (ordered.Contains(joint)) return;
            if (joints.Contains(joint.VisualParent)) Add(joint.VisualParent);
            ordered.Add(joint);
        }
    }

    static Skeleton ReadSkeleton(ModelRoot gltf, Node[] bones)
    {
        var inverseBinds = new Matrix4x4[bones.Length];
        // Without a skin, a bone's bind pose is where its node stands in the file.
        for (int i = 0; i < bones.Length; i++) Matrix4x4.Invert(bones[i].WorldMatrix, out inverseBinds[i]);
        // The skin's own matrices take precedence. They come in joint order, so each is moved to
        // its bone's index.
        foreach (Skin skin in gltf.LogicalSkins.Take(1))
            for (int i = 0; i < skin.JointsCount; i++)
                inverseBinds[Array.IndexOf(bones, skin.Joints[i])] = skin.InverseBindMatrices[i];

        // A bone whose parent is not a bone gets parent -1. Mirror is its own inverse, so placing
        // it on both sides carries a matrix into mirrored space.
        return new Skeleton(
            [.. bones.Select(bone => bone.Name)],
            [.. bones.Select(bone => Array.IndexOf(bones, bone.VisualParent))],
            [.. bones.Select(bone => ToPose(bone.LocalTransform))],
            [.. inverseBinds.Select(matrix => Mirror * matrix * Mirror)]);
    }

    static AnimationClip ReadClip(Animation animation, Node[] bones)
    {
        // Counts both ends, so even a clip of no length has two frames and the division by frames
        // - 1 below holds.
        int frames = Math.Max(1, (int)MathF.Round(animation.Duration * AnimationClip.FrameRate)) + 1;
        var poses = new Pose[frames * bones.Length];
        for (int bone = 0; bone < bones.Length; bone++)
        {
            // A channel that the clip leaves out keeps the bone's rest value.
            NodeCurveSamplers curves = bones[bone].GetCurveSamplers(animation);
            Pose rest = ToPose(bones[bone].LocalTransform);
            var moves = curves.Translation?.CreateCurveSampler(isolateMemory: true);
            var turns = curves.Rotation?.CreateCurveSampler(isolateMemory: true);
            var scales = curves.Scale?.CreateCurveSampler(isolateMemory: true);
            for (int frame = 0; frame < frames; frame++)
            {
                float time = animation.Duration * frame / (frames - 1);
                // Poses lie frame by frame: with 3 bones, bone 1 of frame 2 is at index 7. Scale
                // is uniform, taken from X.
                poses[frame * bones.Length + bone] = new Pose(
                    moves is null ? rest.Position : Mirrored(moves.GetPoint(time)),
                    turns is null ? rest.Rotation : Mirrored(turns.GetPoint(time)),
                    scales?.GetPoint(time).X ?? rest.Scale);
            }
        }
        return new AnimationClip(animation.Name, animation.Duration, frames, poses);
    }

    static Mesh ReadMesh(Node node, MeshPrimitive primitive, Node[] bones)
    {
        // A rigid mesh has its node's placement built into the vertices. A skinned one is placed
        // by its bones, so its node's transform is left out.
        Matrix4x4 place = (node.Skin is null ? node.WorldMatrix : Matrix4x4.Identity) * Mirror;
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var joints = node.Skin is null ? null : primitive.GetVertexAccessor("JOINTS_0")?.AsVector4Array();
        var weights = primitive.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array();
        // Vertex joints count within the skin's list, while bones are ordered parents first; this
        // maps one to the other.
        int[] boneOf = [.. node.Skin?.Joints.Select(joint => Array.IndexOf(bones, joint)) ?? []];
        // A primitive without a material counts as Paint. Glow survives only as W = 1 in the
        // vertex colour, since its name is dropped below.
        string material = primitive.Material?.Name ?? "Paint";

        var vertices = new Vertex[positions.Count];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(
                Vector3.Transform(positions[i], place),
                normals is null ? Vector3.UnitY : Vector3.Normalize(Vector3.TransformNormal(normals[i], place)),
                (colors?[i] ?? Vector4.One) with { W = material == "Glow" ? 1 : 0 },
                uvs?[i] ?? default,
                joints?[i] is { } j
                    ? new Vector4(boneOf[(int)j.X], boneOf[(int)j.Y], boneOf[(int)j.Z], boneOf[(int)j.W])
                    : default,
                weights?[i] ?? Vector4.UnitX);

        // glTF winds outer faces counter-clockwise, and mirroring along with the change of
        // handedness keeps that look. Swapping two corners, 0 1 2 to 0 2 1, gives the clockwise
        // order that Mesh needs.
        return new Mesh(
            material is "Paint" or "Glow" ? null : material,
            vertices,
            [.. primitive.GetTriangleIndices().SelectMany(corner => new[] { corner.A, corner.C, corner.B })],
            [.. Enumerable.Range(0, primitive.MorphTargetsCount).Select(ReadMorph)]);

        // Offsets are movements, not points, so the placement's translation must not be added. A
        // target without positions gives zeros, one for each vertex.
        Vector3[] ReadMorph(int target) => primitive.GetMorphTargetAccessors(target).GetValueOrDefault("POSITION") is { } offsets
            ? [.. offsets.AsVector3Array().Select(offset => Vector3.TransformNormal(offset, place))]
            : new Vector3[vertices.Length];
    }

    static Pose ToPose(SharpGLTF.Transforms.AffineTransform transform)
    {
        transform = transform.GetDecomposed();
        return new Pose(Mirrored(transform.Translation), Mirrored(transform.Rotation), transform.Scale.X);
    }

    static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };
    /// <summary>
    /// Mirroring in X keeps turns about X and reverses those about Y and Z: 90 degrees about Y
    /// becomes -90.
    /// </summary>
    static Quaternion Mirrored(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);
}
