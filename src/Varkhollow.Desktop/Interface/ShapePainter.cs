/*
 * Each shape is cut to its filled part, in units from the middle of its place, coloured through
 * the inherited tone and handed to the shared batch as quads. The batch draws in the order of
 * adding, so a shadow goes in before its panel and a scroll track before its thumb. Dispose
 * releases the video textures alone, not the batch or the sprite cache.
 */
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Turns panels and pictures into quads.</summary>
sealed class ShapePainter(GL gl, WidgetBatch batch, TextureCache textures) : IDisposable
{
    const float BarWidth = 6, BarInset = 14;

    readonly VideoTextures videos = new(gl);

    public void Paint(Panel panel, Placement place, Tone tone)
    {
        if (panel.Fill <= 0) return;

        // A bar keeps its rounded ends as it empties, so the box itself shrinks.
        (Vector2 from, Vector2 to) = FilledPart(panel, place.Size);
        // The box moves as it shrinks: at a width of 100, a quarter filled from the left runs from
        // -50 to -25, so its middle is -37.5.
        place = place.Part((from + to) / 2, to - from);
        if (panel.Shadow.A > 0) PaintShadow(panel, place, tone);

        Color border = tone.Hovered ? panel.HoverBorder ?? panel.Border : panel.Border;
        // The shadow is already in the batch by now, so a panel with no visible colour can still
        // cast one.
        if (panel.Color.A + (panel.Shade?.A ?? 0) + border.A == 0) return;

        bool rounded = panel.Corner > 0 || border.A > 0 || panel.Gloss > 0 || place.ToScreen.M12 != 0 || place.Size.Y < BarWidth;
        batch.Add(WidgetQuad.Over(place, tone.Of(panel.Color), margin: rounded ? 1 : 0) with
        {
            Shade = tone.Of(panel.Shade ?? panel.Color),
            Sideways = panel.Sideways,
            Gloss = panel.Gloss,
            Sweep = SweepOf(panel),
            Rounded = rounded,
            Corner = panel.Corner,
            Border = tone.Of(border),
            BorderWidth = panel.BorderWidth,
        });
    }

    public void Paint(Picture picture, Placement place, Tone tone)
    {
        // A video with a frame wins; until it has one, the sprite stands in.
        Texture? texture = videos.Of(picture.Video) ?? (picture.Sprite is { } sprite ? textures[sprite] : null);
        if (texture is null || picture.Fill <= 0 || picture.Color.A <= 0) return;

        Vector2 ratio = place.Size / texture.Size;
        // A 200 by 100 texture in a 100 by 100 place has ratios 0.5 and 1: Contain gives 100 by
        // 50, and Cover 200 by 100, which is then cut to the place.
        Vector2 whole = picture.Fit switch
        {
            PictureFit.Contain => texture.Size * MathF.Min(ratio.X, ratio.Y),
            PictureFit.Cover => texture.Size * MathF.Max(ratio.X, ratio.Y),
            _ => place.Size,
        };
        place = place with { Size = Vector2.Min(whole, place.Size) };
        (Vector2 from, Vector2 to) = FilledPart(picture, place.Size);
        // Texture coordinates are taken against the whole picture, so that a cut crops it and does
        // not squeeze it: in that Cover case x runs from -50 / 200 + 0.5 = 0.25 to 0.75.
        var quad = new WidgetQuad(place, from, to, tone.Of(picture.Color))
        {
            Texture = texture,
            UvFrom = from / whole + new Vector2(0.5f),
            UvTo = to / whole + new Vector2(0.5f),
            Rounded = picture.Corner > 0,
            Corner = picture.Corner,
            Sweep = SweepOf(picture),
        };
        if (texture.ClearCells is { } cells && IsPlainAndEnlarged(quad, whole)) PaintAround(cells, quad, whole);
        else batch.Add(quad);
    }

    public void PaintScrollBar(ScrollView view, Placement place, Tone tone)
    {
        // This also keeps the division by Range below from being by zero.
        if (view.Range <= 0) return;

        Vector2 along = view.Owner.Get<Stack>().Axis, across = Vector2.One - along;
        // With 228 seen and a Range of 228, the track is 200 and the thumb 100, whose middle goes
        // from -50 to 50 as Offset runs from 0 to Range.
        float seen = Vector2.Dot(place.Size, along), track = seen - 2 * BarInset, thumb = track * seen / (seen + view.Range);
        Vector2 middle = across * (place.Size / 2 - new Vector2(BarInset));
        PaintBar(middle, track, Palette.Muted with { A = 0.15f });
        PaintBar(middle + along * (track - thumb) * (view.Offset / view.Range - 0.5f), thumb, Palette.Muted);

        void PaintBar(Vector2 at, float length, Color color)
        {
            Placement bar = place.Part(at, along * length + across * BarWidth);
            // The batch caps a corner at half the shorter side, so a long bar gets 3 and fully
            // round ends.
            batch.Add(WidgetQuad.Over(bar, tone.Of(color), margin: 1) with { Rounded = true, Corner = BarWidth });
        }
    }

    public void Dispose() => videos.Dispose();

    static (Vector2 From, Vector2 To) FilledPart(Shape shape, Vector2 size)
    {
        Vector2 half = size / 2, empty = size * (1 - Maths.Clamp01(shape.Fill));
        return shape.FillFrom switch
        {
            FillFrom.Left => (-half, half - empty * Vector2.UnitX),
            FillFrom.Right => (-half + empty * Vector2.UnitX, half),
            FillFrom.Top => (-half, half - empty * Vector2.UnitY),
            FillFrom.Bottom => (-half + empty * Vector2.UnitY, half),
            _ => (-half, half),
        };
    }

    /// <summary>
    /// The sign carries the direction, and exactly 1 means uncut, which spares the quad the Swept
    /// shader.
    /// </summary>
    static float SweepOf(Shape shape) =>
        shape.FillFrom switch { FillFrom.Clockwise => shape.Fill, FillFrom.Anticlockwise => -shape.Fill, _ => 1 };

    /// <summary>
    /// Whether a picture is shown whole, upright, uncut and at least a pixel to a texel, so that only its largest level is
    /// read and each pixel reads only the texels round it.
    /// </summary>
    static bool IsPlainAndEnlarged(in WidgetQuad quad, Vector2 whole)
    {
        Matrix3x2 toScreen = quad.Place.ToScreen;
        Vector2 pixelsPerTexel = new Vector2(toScreen.M11, toScreen.M22) * whole / quad.Texture!.Size;
        return quad is { Rounded: false, Sweep: 1, Shade: null, UvFrom: { X: 0, Y: 0 }, UvTo: { X: 1, Y: 1 } } &&
            toScreen is { M12: 0, M21: 0 } && pixelsPerTexel.X >= 1 && pixelsPerTexel.Y >= 1;
    }

    /// <summary>Draws a picture as runs of cells along each row, leaving out the cells that are wholly clear.</summary>
    void PaintAround(ClearCells cells, in WidgetQuad quad, Vector2 whole)
    {
        for (int row = 0; row < ClearCells.Grid; row++)
            for (int column = 0; column < ClearCells.Grid; column++)
            {
                if (cells.IsClear(column, row)) continue;
                int end = column + 1;
                while (end < ClearCells.Grid && !cells.IsClear(end, row)) end++;

                Vector2 uvFrom = cells.Corner(column, row), uvTo = cells.Corner(end, row + 1);
                Vector2 from = (uvFrom - new Vector2(0.5f)) * whole, to = (uvTo - new Vector2(0.5f)) * whole;
                batch.Add(quad with { From = from, To = to, UvFrom = uvFrom, UvTo = uvTo });
                // The cell at end is clear or past the row, so the loop's own step may skip it:
                // filled cells 2 to 4 make one quad, and the search resumes at 6.
                column = end;
            }
    }

    void PaintShadow(Panel panel, Placement place, Tone tone)
    {
        Placement dropped = place.Part(new Vector2(0, panel.ShadowDrop), place.Size);
        // The margin grows with the blur, to leave room for the fade outside the box.
        batch.Add(WidgetQuad.Over(dropped, tone.Of(panel.Shadow), margin: panel.ShadowBlur + 1) with
        {
            Rounded = true,
            Corner = panel.Corner,
            Blur = panel.ShadowBlur,
            Sweep = SweepOf(panel),
        });
    }
}
