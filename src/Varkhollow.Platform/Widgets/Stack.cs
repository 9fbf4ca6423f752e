namespace Varkhollow.Platform;

/// <summary>The way in which a stack grows.</summary>
public enum StackDirection { Down, Right, Up, Left }

/// <summary>Lines up its active children, each in a cell as long as its widget; with several lanes it is a grid.</summary>
public sealed class Stack : Component
{
    public StackDirection Direction;
    public int Lanes = 1;
    public float Gap;

    /// <summary>The room left free at the sides and at the top and bottom.</summary>
    public Vector2 Padding;

    /// <summary>Whether the children gather in the middle instead of at the start.</summary>
    public bool Centred;

    public Vector2 Axis => Direction is StackDirection.Down or StackDirection.Up ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>How long all the children are together, padding included.</summary>
    public float Length
    {
        get
        {
            (float length, int count) = (-Gap, 0);
            for (int i = 0; i < Owner.Children.Count; i++)
                if (Owner.Children[i].Active && count++ % Lanes == 0) length += LengthOf(Owner.Children[i]) + Gap;
            return length + 2 * Vector2.Dot(Padding, Axis);
        }
    }

    internal Placement NextCell(Placement room, SceneObject child, int index, ref float along)
    {
        Vector2 across = Vector2.One - Axis, forward = Direction is StackDirection.Down or StackDirection.Right ? Axis : -Axis;
        if (index == 0) along = Start(room);

        float length = LengthOf(child), width = (Vector2.Dot(room.Size - 2 * Padding, across) + Gap) / Lanes - Gap;
        Vector2 middle = forward * (along + length / 2) + across * ((index % Lanes - (Lanes - 1) / 2f) * (width + Gap));
        if (index % Lanes == Lanes - 1) along += length + Gap;
        return room.Part(middle, Axis * length + across * width);
    }

    float Start(Placement room)
    {
        float span = Centred ? Length : Vector2.Dot(room.Size, Axis), scrolled = Owner.Find<ScrollView>()?.Offset ?? 0;
        return Vector2.Dot(Padding, Axis) - span / 2 - scrolled;
    }

    float LengthOf(SceneObject child) => Vector2.Dot(child.Find<Widget>()?.Size ?? Vector2.Zero, Axis);
}
