namespace Varkhollow.Game;

// Where a popup's box stands.
public sealed partial class PopUp
{
    /// <summary>Canvas units kept from the edges of the screen, and between the box and what it leaves in view.</summary>
    const float Margin = 24;

    /// <summary>The panel's box, which moves off what it talks about. Without one the panel stays as it is.</summary>
    public SceneObject? Box;

    Vector2 authoredAt;

    /// <summary>
    /// Moves the box off a widget that it talks about: where it was made to stand if that is clear, else to the far side of
    /// the screen from the widget, or to the far corner. Where none is clear, the one that covers least.
    /// </summary>
    public void KeepClearOf(SceneObject widget)
    {
        if (Box?.Find<Widget>() is not { } box || box.Owner.Parent is not { } parent) return;

        (Vector2 least, Vector2 most) = Layout.Reach(widget);
        (least, most) = (least - new Vector2(Margin * Canvas.Scale), most + new Vector2(Margin * Canvas.Scale));
        Placement room = Layout.Of(parent);
        Vector2 middle = room.ToLocal((least + most) / 2);
        Vector2 far = (room.Size - Layout.Of(box.Owner).Size) / 2 - new Vector2(Margin);
        Vector2 away = new(middle.X > 0 ? -far.X : far.X, middle.Y > 0 ? -far.Y : far.Y);

        (Vector2 best, float covered) = (authoredAt, float.PositiveInfinity);
        ReadOnlySpan<Vector2> places = [authoredAt, authoredAt with { Y = away.Y }, authoredAt with { X = away.X }, away];
        foreach (Vector2 at in places)
        {
            box.At = at;
            (Vector2 boxLeast, Vector2 boxMost) = Layout.Of(box.Owner).Extent;
            Vector2 overlap = Vector2.Max(Vector2.Zero, Vector2.Min(boxMost, most) - Vector2.Max(boxLeast, least));
            if (overlap.X * overlap.Y < covered) (best, covered) = (at, overlap.X * overlap.Y);
            if (covered == 0) break;
        }
        box.At = best;
    }

    void PutBoxBack()
    {
        if (Box?.Find<Widget>() is { } box) box.At = authoredAt;
    }
}
