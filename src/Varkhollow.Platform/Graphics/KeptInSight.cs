namespace Varkhollow.Platform;

/// <summary>
/// A figure that must never be lost from sight, as the hero must not. Where anything stands between its models and the
/// camera, their shape shows through in <see cref="Tint"/>; and numbers and labels that would cover it stand aside.
/// </summary>
public sealed class KeptInSight : Component
{
    /// <summary>The flat colour of the shape where it is hidden. Its alpha is how strongly the shape shows through.</summary>
    public Color Tint = new(0.118f, 0.549f, 0.941f, 0.7f);

    /// <summary>The room left between the figure and whatever stands aside, in pixels at 1280 by 720.</summary>
    public float Margin = 4;

    readonly List<ModelRenderer> models = [];
    int treeVersion = -1;

    /// <summary>The shown models that make up the figure: a body and what it carries.</summary>
    public IReadOnlyList<ModelRenderer> Models
    {
        get
        {
            if (treeVersion != Owner.TreeVersion) Gather();
            return models;
        }
    }

    /// <summary>The part of the screen that the figure covers, in pixels, or nothing when it is not in front of the camera.</summary>
    public (Vector2 Min, Vector2 Max)? OnScreen(Camera camera)
    {
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        IReadOnlyList<ModelRenderer> shown = Models;
        for (int i = 0; i < shown.Count; i++)
        {
            Bounds body = shown[i].WorldBounds;
            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 sign = new(corner & 1, corner >> 1 & 1, corner >> 2 & 1);
                Vector3 seen = camera.WorldToScreen(body.Centre + body.HalfSize * (sign * 2 - Vector3.One));
                if (seen.Z <= camera.Near) return null;
                (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
            }
        }
        return min.X > max.X ? null : (min, max);
    }

    /// <summary>
    /// How far a box on screen, given by its middle and half its size in pixels, must move to cover no figure kept in sight:
    /// up over it or to one side, whichever is the shorter way. A box that covers none stays.
    /// </summary>
    public static Vector2 Aside(Camera camera, Vector2 middle, Vector2 halfSize)
    {
        Vector2 moved = middle;
        IReadOnlyList<KeptInSight> all = Stage.All<KeptInSight>();
        for (int i = 0; i < all.Count; i++)
            if (all[i].Owner.IsShown && all[i].OnScreen(camera) is var (min, max))
                moved = all[i].Away(moved, halfSize, min, max);
        return moved - middle;
    }

    /// <summary>
    /// Where a flat thing that faces the camera, given by its middle and half its size in the world, stands aside from every
    /// figure kept in sight. It keeps its distance from the camera.
    /// </summary>
    public static Vector3 Aside(Camera camera, Vector3 middle, Vector2 halfSize)
    {
        Vector3 seen = camera.WorldToScreen(middle);
        if (seen.Z <= camera.Near) return middle;

        Vector2 shift = Aside(camera, seen.AsVector2(), halfSize * camera.PixelsPerUnitAt(seen.Z));
        return shift == Vector2.Zero ? middle : camera.ScreenToWorld(seen + new Vector3(shift, 0));
    }

    Vector2 Away(Vector2 middle, Vector2 halfSize, Vector2 min, Vector2 max)
    {
        Vector2 reach = halfSize + new Vector2(Margin * Canvas.Scale);
        if (!Vector2.LessThanAll(min - reach, middle) || !Vector2.LessThanAll(middle, max + reach)) return middle;

        // Screen rows grow downward, so up is toward the top of the figure.
        float up = min.Y - reach.Y - middle.Y, left = min.X - reach.X - middle.X, right = max.X + reach.X - middle.X;
        float shortest = MathF.Min(-up, MathF.Min(-left, right));
        return middle + (shortest == -up ? new Vector2(0, up) : shortest == -left ? new Vector2(left, 0) : new Vector2(right, 0));
    }

    void Gather()
    {
        models.Clear();
        Collect(Owner);
        treeVersion = Owner.TreeVersion;
    }

    void Collect(SceneObject node)
    {
        if (!node.IsShown) return;
        if (node.Find<ModelRenderer>() is { } model) models.Add(model);
        for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
    }
}
