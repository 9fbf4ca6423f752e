namespace Varkhollow.Art.Modelling;

/// <summary>A joint and where it rests in the model's space. No bone is turned at rest.</summary>
sealed record Bone(int Index, string Name, Bone? Parent, Vector3 Position)
{
    public Vector3 FromParent => Position - (Parent?.Position ?? Vector3.Zero);
}

/// <summary>A tree of bones under one root, parents first.</summary>
sealed class Skeleton
{
    readonly List<Bone> bones = [];

    public IReadOnlyList<Bone> Bones => bones;

    public Bone Add(string name, Bone? parent, Vector3 position)
    {
        bones.Add(new Bone(bones.Count, name, parent, position));
        return bones[^1];
    }

    /// <summary>Adds a bone on the right, at the position given, and its mirror image on the left.</summary>
    public BonePair AddPair(string name, BonePair parents, Vector3 position) =>
        new(Add("Left" + name, parents.Left, position with { X = -position.X }), Add("Right" + name, parents.Right, position));

    public BonePair AddPair(string name, Bone parent, Vector3 position) => AddPair(name, new BonePair(parent, parent), position);
}

/// <summary>A left and a right bone, picked by side: -1 is left and 1 is right.</summary>
sealed record BonePair(Bone Left, Bone Right)
{
    public Bone this[int side] => side < 0 ? Left : Right;
}
