/*
 * Walks the widget tree on every Draw and collects it as quads in one WidgetBatch, which the shape
 * and label painters share and which is drawn at the end. Placement and tone pass from parent to
 * child: a widget's opacity, flourish and button reaction alter them first, then its own parts and
 * its children use the result. The hovered control and the clip are set before the walk, since
 * painting reads them.
 */
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Draws the widgets over the finished world: first those that stand in it, then the canvas.</summary>
sealed class InterfaceRenderer : IDisposable
{
    const float HoverBrightness = 1.12f, PressedBrightness = 0.9f, DisabledBrightness = 0.55f, PressedScale = 0.97f;

    /// <summary>How far a widget's shadow may reach beyond it, in canvas units.</summary>
    const float Overhang = 40;

    readonly WidgetBatch batch;
    readonly ShapePainter shapes;
    readonly LabelPainter labels;
    Control? hovered;

    public InterfaceRenderer(GL gl, TextureCache textures)
    {
        batch = new WidgetBatch(gl);
        shapes = new ShapePainter(gl, batch, textures);
        labels = new LabelPainter(gl, batch, textures);
    }

    public void Draw(Engine engine)
    {
        // Without a canvas nothing is drawn, not even the widgets that stand in the world.
        if (engine.Singletons.Find<Canvas>() is not { } canvas) return;

        hovered = Canvas.ControlAt(engine.Input.Pointer);
        batch.Clip = Canvas.Placement;
        labels.BeginFrame(canvas.Font);
        IReadOnlyList<WorldAnchor> anchors = engine.Scene.All<WorldAnchor>();
        // An anchored widget starts its own walk, so the opacity of its ancestors is multiplied in
        // here: two groups at 0.5 above it give 0.25. It starts from the parent because Paint
        // applies the widget's own.
        for (int i = 0; i < anchors.Count; i++)
            if (anchors[i].IsInView) Paint(anchors[i].Owner, anchors[i].Placement, new Tone(OpacityOf(anchors[i].Owner.Parent)));
        Paint(canvas.Owner, Canvas.Placement, new Tone(1));
        batch.Draw(engine.Screen.Size);
    }

    public void Dispose()
    {
        labels.Dispose();
        shapes.Dispose();
        batch.Dispose();
    }

    static float OpacityOf(SceneObject? node) =>
        node is null ? 1 : (node.Find<OpacityGroup>()?.Alpha ?? 1) * OpacityOf(node.Parent);

    void Paint(SceneObject widget, Placement place, Tone tone)
    {
        Flourish? flourish = widget.Find<Flourish>();
        tone = tone with { Alpha = tone.Alpha * Maths.Clamp01(widget.Find<OpacityGroup>()?.Alpha ?? 1) * (flourish?.Alpha ?? 1) };
        place = flourish?.Move(place) ?? place;
        // Returning here skips the children too, since they would inherit the same nothing.
        if (tone.Alpha <= 0 || place.PixelsPerUnit <= 0) return;
        if (widget.Find<Button>() is { Reacts: true } button) React(button, ref place, ref tone);

        if (widget.Find<Panel>() is { } panel) shapes.Paint(panel, place, tone);
        if (widget.Find<Picture>() is { } picture) shapes.Paint(picture, place, tone);
        if (widget.Find<Label>() is { } label) labels.Paint(label, place, tone);

        if (widget.Find<ScrollView>() is { } view) PaintScrolled(view, place, tone);
        else foreach ((SceneObject child, Placement inner) in Layout.ChildrenOf(widget, place)) Paint(child, inner, tone);
    }

    void React(Button button, ref Placement place, ref Tone tone)
    {
        // A held button counts as pressed only while the pointer is over it, so sliding off
        // restores its look.
        bool isOver = button == hovered && button.Interactable, isPressed = isOver && button.IsHeld;
        // A button that has something in WhileDisabled is not dimmed as well.
        bool isDimmed = !button.Interactable && button.WhileDisabled is null;
        float brightness = isDimmed ? DisabledBrightness : isPressed ? PressedBrightness : isOver ? HoverBrightness : 1;
        tone = new Tone(tone.Alpha, tone.Brightness * brightness, isOver);
        // Children are laid out from this placement, so the label shrinks with its button.
        if (isPressed) place = place.Warped(new Vector2(PressedScale));
    }

    void PaintScrolled(ScrollView view, Placement place, Tone tone)
    {
        // Kept and put back afterwards, so that a scroll view inside another does not leave its
        // clip behind.
        Placement outer = batch.Clip;
        batch.Clip = place;
        // Two boxes touch while their middles are no further apart than half their summed sizes,
        // so the view is grown by the child's size and only the child's middle is tested. Overhang
        // keeps a child a little longer, for its shadow.
        foreach ((SceneObject child, Placement inner) in Layout.ChildrenOf(view.Owner, place))
            if (place.Part(Vector2.Zero, place.Size + inner.Size + new Vector2(Overhang)).Contains(inner.Middle))
                Paint(child, inner, tone);
        batch.Clip = outer;
        shapes.PaintScrollBar(view, place, tone);
    }
}
