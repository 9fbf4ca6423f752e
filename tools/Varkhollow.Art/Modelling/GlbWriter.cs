/*
 * Builds a glTF scene from a model and saves it. Save adds the bones first, because child bones,
 * markers, the skin and the animation channels all look up their nodes in joints. GlbMeshWriter
 * adds the mesh to the same file. Both fields fill up along the way, so a writer serves one Save,
 * and Model.Save makes a new one for each call.
 */
using SharpGLTF.Schema2;

namespace Varkhollow.Art.Modelling;

/// <summary>Writes a model's nodes, skin and clips as glTF, which is right-handed, so X is mirrored on the way out.</summary>
sealed class GlbWriter(Model model)
{
    readonly ModelRoot file = ModelRoot.CreateModel();
    readonly Dictionary<Bone, Node> joints = [];

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>
    /// Mirroring X keeps turns about X and reverses those about Y and Z: a yaw of 30 degrees
    /// becomes -30.
    /// </summary>
    static Quaternion Mirror(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    public void Save(string path)
    {
        file.DefaultScene = file.UseScene(0);
        foreach (Bone bone in model.Skeleton?.Bones ?? [])
            joints[bone] = AddNode(bone.Name, bone.Parent, bone.Position, Quaternion.Identity);
        foreach (Marker marker in model.Markers) AddNode(marker.Name, marker.Bone, marker.Position, marker.Rotation);
        if (model.Mesh.Triangles.Count > 0) AddBody();
        foreach (Clip clip in model.Clips) AddClip(clip);
        file.SaveGLB(path);
    }

    Node AddNode(string name, Bone? parent, Vector3 position, Quaternion rotation)
    {
        Node node = parent is null ? file.DefaultScene.CreateNode(name) : joints[parent].CreateNode(name);
        // Positions are given in the model's space, and subtracting the parent's is enough because
        // no bone is turned at rest.
        node.LocalTransform = new(Vector3.One, Mirror(rotation), Mirror(position - (parent?.Position ?? Vector3.Zero)));
        return node;
    }

    void AddBody()
    {
        Node body = file.DefaultScene.CreateNode("Mesh");
        body.Mesh = new GlbMeshWriter(file, model).Write();
        if (model.Skeleton is null) return;

        body.Skin = file.CreateSkin();
        // The order of the bones matches Bone.Index, which the vertices store. Each matrix undoes
        // the joint's rest position.
        body.Skin.BindJoints(
            model.Skeleton.Bones.Select(bone => (joints[bone], Matrix4x4.CreateTranslation(-Mirror(bone.Position)))).ToArray());
    }

    // Bones that a clip never touches get no channel, so that it can be layered over another.
    void AddClip(Clip clip)
    {
        Animation animation = file.CreateAnimation(clip.Name);
        // Half a second at 30 keys makes 15 steps and 16 poses, with phases 0 and 1 both included.
        // At least one step avoids dividing by zero.
        int steps = Math.Max(1, (int)MathF.Round(clip.Seconds * clip.KeysPerSecond));
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step => clip.At((float)step / steps))];
        foreach (Bone bone in model.Skeleton!.Bones.Where(bone => poses.Any(pose => pose.Touches(bone))))
        {
            Quaternion[] turns = [.. poses.Select(pose => Mirror(pose.RotationOf(bone)))];
            // A quaternion and its negative are the same turn. Flipping the sign keeps
            // neighbouring keys close, so that blending takes the short way round.
            for (int i = 1; i < turns.Length; i++)
                if (Quaternion.Dot(turns[i - 1], turns[i]) < 0) turns[i] = -turns[i];
            animation.CreateRotationChannel(joints[bone], Keys(clip, turns));

            Vector3[] places = [.. poses.Select(pose => Mirror(pose.TranslationOf(bone)))];
            if (places.Any(place => place != Mirror(bone.FromParent)))
                animation.CreateTranslationChannel(joints[bone], Keys(clip, places));

            // Scale is not mirrored, as a stretch along X is the same on either side.
            Vector3[] scales = [.. poses.Select(pose => pose.ScaleOf(bone))];
            if (scales.Any(scale => scale != Vector3.One)) animation.CreateScaleChannel(joints[bone], Keys(clip, scales));
        }
    }

    static Dictionary<float, T> Keys<T>(Clip clip, T[] values)
    {
        // A value that never changes needs just a key at each end. Seconds must be above zero, or
        // two keys would share a time and ToDictionary would throw.
        if (values.Distinct().Count() == 1) values = [values[0], values[0]];
        return values.Index().ToDictionary(key => clip.Seconds * key.Index / (values.Length - 1), key => key.Item);
    }
}
