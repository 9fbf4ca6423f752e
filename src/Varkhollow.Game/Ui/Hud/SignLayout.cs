namespace Varkhollow.Game;

/// <summary>
/// Keeps every sign whole on the screen, clear of the HUD's bars, buttons and chat, and clear of the other signs. A sign that
/// would not be is moved to the nearest spot where it is. Signs over their targets go first and move only when they must;
/// then the pointing ones, oldest first, so that the mission's own sign keeps its place when the supply drops come.
/// </summary>
public sealed class SignLayout : Component
{
    /// <summary>Canvas units kept between a sign and whatever it keeps clear of.</summary>
    const float Gap = 6;

    /// <summary>How much worse a step toward the hero is than one along or away: a sign that points the way keeps out of the fight.</summary>
    const float Inward = 3;

    /// <summary>Pixels by which a spot on an edge may miss it, as sums of floats do.</summary>
    const float Slack = 0.01f;

    public required SceneObject signs;

    /// <summary>What no sign may lie on. A widget counts with its children, which may reach out of it.</summary>
    public List<SceneObject> keepClear = [];

    // Rectangles in pixels, least corner and most; reused from frame to frame so that a frame allocates nothing.
    readonly List<(Vector2 Least, Vector2 Most)> taken = [];
    readonly List<float> across = [], down = [];
    Vector2 hero;

    // The tutorials' banner lies over the level too, wherever a step puts it.
    protected override void OnStart() => keepClear.Add(PopupController.Instance.popUpMissionMassage.Panel);

    protected override void OnFrameEnd()
    {
        if (Camera.Main is not { } camera) return;

        float gap = Gap * Canvas.Scale;
        hero = camera.WorldToScreen(PlayerManager.instance.Owner.Position).AsVector2();
        taken.Clear();
        foreach (SceneObject widget in keepClear)
            if (widget.IsShown) taken.Add(Grown(Layout.Reach(widget), gap));

        (Vector2 least, Vector2 most) view = Canvas.Placement.Extent;
        (view.least, view.most) =
            (Vector2.Max(view.least, camera.PixelCorner), Vector2.Min(view.most, camera.PixelCorner + camera.PixelSize));
        (view.least, view.most) = (view.least + new Vector2(gap), view.most - new Vector2(gap));

        for (Order turn = Order.OverTarget; turn <= Order.OnTheWay; turn++) PlaceAll(camera, view, turn, gap);
    }

    /// <summary>The order in which signs take their places. One that flies in from outside the view has no place yet.</summary>
    enum Order { OverTarget, Pointing, OnTheWay }

    void PlaceAll(Camera camera, (Vector2 Least, Vector2 Most) view, Order turn, float gap)
    {
        for (int i = 0; i < signs.Children.Count; i++)
        {
            SceneObject owner = signs.Children[i];
            if (owner.Find<ItemSignController>() is not { } sign) continue;
            if (owner.Find<WorldAnchor>() is not { IsInView: true } anchor) continue;

            Vector2 middle = anchor.Placement.Middle;
            bool inView = Vector2.LessThanOrEqualAll(view.Least, middle) && Vector2.LessThanOrEqualAll(middle, view.Most);
            if (turn != (sign.SpritePointer.Active ? Order.Pointing : inView ? Order.OverTarget : Order.OnTheWay)) continue;

            (Vector2 least, Vector2 most) = Layout.Reach(owner);
            Vector2 spot = Nearest(middle, least - middle, most - middle, view);
            if (spot != middle)
                owner.Position = camera.ScreenToWorld(new Vector3(spot, camera.WorldToScreen(owner.Position).Z));
            taken.Add(Grown((least - middle + spot, most - middle + spot), gap));
        }
    }

    /// <summary>
    /// The point nearest to <paramref name="wanted"/>, counting steps toward the hero as longer, at which a sign reaching so
    /// far from its middle lies in the view and on nothing taken. It is sought among the points that have each coordinate
    /// either the wanted one or on an edge of what the sign keeps clear of, where the nearest point lies.
    /// </summary>
    Vector2 Nearest(Vector2 wanted, Vector2 before, Vector2 after, (Vector2 Least, Vector2 Most) view)
    {
        Vector2 lowest = view.Least - before, highest = view.Most - after;
        if (!Vector2.LessThanOrEqualAll(lowest, highest)) return (lowest + highest) / 2;

        across.Clear();
        down.Clear();
        Vector2 kept = Vector2.Clamp(wanted, lowest, highest);
        across.Add(kept.X);
        down.Add(kept.Y);
        foreach ((Vector2 least, Vector2 most) in taken)
        {
            AddWithin(across, least.X - after.X, lowest.X, highest.X);
            AddWithin(across, most.X - before.X, lowest.X, highest.X);
            AddWithin(down, least.Y - after.Y, lowest.Y, highest.Y);
            AddWithin(down, most.Y - before.Y, lowest.Y, highest.Y);
        }

        (Vector2 best, float bestCost) = (kept, float.PositiveInfinity);
        float reach = Vector2.Distance(wanted, hero);
        foreach (float x in across)
            foreach (float y in down)
            {
                var spot = new Vector2(x, y);
                float inward = MathF.Max(0, reach - Vector2.Distance(spot, hero));
                float cost = Vector2.DistanceSquared(spot, wanted) + Inward * inward * inward;
                if (cost < bestCost && IsFree(spot + before, spot + after)) (best, bestCost) = (spot, cost);
            }
        return best;
    }

    bool IsFree(Vector2 least, Vector2 most)
    {
        (least, most) = (least + new Vector2(Slack), most - new Vector2(Slack));
        foreach ((Vector2 takenLeast, Vector2 takenMost) in taken)
            if (Vector2.LessThanAll(least, takenMost) && Vector2.LessThanAll(takenLeast, most)) return false;
        return true;
    }

    static void AddWithin(List<float> values, float value, float lowest, float highest)
    {
        if (value >= lowest && value <= highest) values.Add(value);
    }

    static (Vector2 Least, Vector2 Most) Grown((Vector2 Least, Vector2 Most) box, float by) =>
        (box.Least - new Vector2(by), box.Most + new Vector2(by));
}
