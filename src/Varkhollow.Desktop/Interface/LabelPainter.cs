/*
 * Lays each label out as a TextBlock, kept from frame to frame, and adds one quad to the shared
 * batch for every letter or sprite. Paint goes over the same block up to three times, for shadow,
 * outline and fill; PaintLines places the rows by the label's alignment, and sends letters to the
 * glyph atlas and sprites to the texture cache. BeginFrame has to run before a frame's first
 * Paint, because it supplies the default font and clears out old entries.
 */
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Turns labels into quads: shadow, outline, then the letters and sprites.</summary>
sealed class LabelPainter(GL gl, WidgetBatch batch, TextureCache textures) : IDisposable
{
    /// <summary>Comments, names and counts keep bringing new texts, so beyond this the ones not shown lately go.</summary>
    const int MostBlocks = 1024;
    const float ShadowDrop = 0.05f, ShiftsPerPixel = 3, SizesPerDoubling = 3, LargestGlyph = 400;

    readonly FontShelf fonts = new();
    readonly GlyphAtlas atlas = new(gl);
    /// <summary>
    /// The key holds what shapes the layout, the placement's size included, but no colours, so
    /// recolouring a label reuses its block.
    /// </summary>
    readonly Dictionary<TextRequest, (TextBlock Block, int LastPainted)> blocks = [];
    Font? defaultFont;
    int frame;

    public void BeginFrame(Font font)
    {
        defaultFont = font;
        atlas.MakeRoom();
        // The sweep runs before the frame number rises, so blocks painted in the last frame still
        // equal it and stay, even if they alone exceed the limit. Removing entries does not upset
        // a Dictionary's enumeration in modern .NET.
        if (blocks.Count > MostBlocks)
            foreach ((TextRequest request, (_, int lastPainted)) in blocks)
                if (lastPainted < frame) blocks.Remove(request);
        frame++;
    }

    public void Paint(Label label, Placement place, Tone tone)
    {
        if (label.Text == "" && label.Icon is null) return;

        Font font = label.Font ?? defaultFont!;
        var request = new TextRequest(label.Text, label.Icon is not null, font, label.Face, label.Size, label.Wraps, place.Size);
        TextBlock block = blocks.TryGetValue(request, out var known) ? known.Block : new TextBlock(request, fonts);
        // Stored again on every paint, to renew the frame that the sweep looks at.
        blocks[request] = (block, frame);

        // A transparent outline counts as no width, so that it does not thicken the shadow either.
        float outline = label.Outline.A > 0 ? label.OutlineWidth : 0;
        Placement lowered = place.Part(new Vector2(0, block.Size * ShadowDrop), place.Size);
        // Shadow and outline passes leave Sprites null, so sprites are drawn in the last pass
        // alone.
        if (label.Shadow.A > 0) PaintLines(label, block, lowered, new Ink(tone.Of(label.Shadow), Outline: outline));
        if (outline > 0) PaintLines(label, block, place, new Ink(tone.Of(label.Outline), Outline: outline));
        PaintLines(label, block, place, new Ink(tone.Of(label.Color), tone.Of(label.Shade ?? label.Color), Sprites: tone));
    }

    public void Dispose()
    {
        atlas.Dispose();
        fonts.Dispose();
    }

    void PaintLines(Label label, TextBlock block, Placement place, Ink ink)
    {
        Vector2 side = label.Align.Side();
        // Positions count from the middle of the placement. With 100 units of height and a block
        // of 40, a side of -1, 0 or 1 puts the top at -50, -20 or 10.
        ink = ink with { Top = (side.Y * (place.Size.Y - block.Height) - block.Height) / 2, Height = block.Height };
        for (int row = 0; row < block.Lines.Length; row++)
        {
            float width = block.Lines[row].Width * block.Size;
            // The baseline lies half a capital's height below the middle of the row, which centres
            // capitals in it.
            float baseline = ink.Top + ((row + 0.5f) * block.Spacing + TextLine.CapHeight / 2) * block.Size;
            var start = new Vector2((side.X * (place.Size.X - width) - width) / 2, baseline);
            foreach (Glyph glyph in block.Lines[row].Glyphs)
            {
                Glyph placed = glyph with { At = start + glyph.At * block.Size, Size = glyph.Size * block.Size };
                if (glyph.Typeface is not null) PaintLetter(placed, place, ink);
                else if (ink.Sprites is { } tone) PaintSprite(label, placed, place, tone);
            }
        }
    }

    // Text at the canvas's own scale is drawn pixel for pixel. Turned or growing text is stretched from one of a few sizes.
    void PaintLetter(Glyph glyph, Placement place, Ink ink)
    {
        // The comparison is exact on purpose of pixel alignment: any turn or scaling changes these
        // two entries and sends the letter to the stock sizes.
        bool isStill = place.ToScreen.M11 == Canvas.Scale && place.ToScreen.M22 == Canvas.Scale;
        float pixels = glyph.Size * place.PixelsPerUnit, shift = 0;
        Vector2 pen = glyph.At;
        if (isStill)
        {
            Vector2 exact = Vector2.Transform(pen, place.ToScreen);
            // Snaps across to thirds of a pixel and down to whole ones. An exact X of 10.4 becomes
            // 31 thirds: the pen moves to pixel 10, and the tile is asked for with a shift of 1/3.
            float x = MathF.Round(exact.X * ShiftsPerPixel);
            shift = (x - MathF.Floor(x / ShiftsPerPixel) * ShiftsPerPixel) / ShiftsPerPixel;
            pen += (new Vector2(MathF.Floor(x / ShiftsPerPixel), MathF.Round(exact.Y)) - exact) / Canvas.Scale;
        }
        else pixels = StockSize(pixels);

        // A glyph 20 units in size drawn at 40 pixels gives 0.5, so an outline of 2 units is asked
        // for as 4 pixels.
        float unitsPerPixel = glyph.Size / pixels;
        GlyphTile tile = atlas[new GlyphLook(glyph.Typeface!, glyph.Id, pixels, ink.Outline / unitsPerPixel, shift)];
        Vector2 from = pen + tile.Corner * unitsPerPixel, to = from + tile.Size * unitsPerPixel;
        // The colours are taken at the quad's top and bottom edges, so the shading runs over the
        // whole text and does not start again in each letter.
        batch.Add(new WidgetQuad(place, from, to, ink.At(from.Y))
        {
            Shade = ink.At(to.Y),
            Texture = atlas.Texture,
            UvFrom = tile.InAtlas / atlas.Texture.Size,
            UvTo = (tile.InAtlas + tile.Size) / atlas.Texture.Size,
        });
    }

    /// <summary>
    /// Rounds up to the next of three steps per doubling, so 30 pixels use 32 and 33 use about 40.
    /// Tiles are thus shrunk, not enlarged, until the cap is reached, and a growing text needs few
    /// sizes in the atlas.
    /// </summary>
    static float StockSize(float pixels) =>
        MathF.Min(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * SizesPerDoubling) / SizesPerDoubling), LargestGlyph);

    void PaintSprite(Label label, Glyph glyph, Placement place, Tone tone)
    {
        // Id 0 is the label's icon and Id n is entry n - 1 of its Sprites. An entry that does not
        // exist draws nothing.
        bool isIcon = glyph.Id == 0;
        if ((isIcon ? label.Icon : label.Sprites.ElementAtOrDefault(glyph.Id - 1)) is not { } sprite) return;

        Vector4 tint = tone.Of(isIcon ? label.IconColor : Color.White);
        batch.Add(WidgetQuad.Over(place.Part(glyph.At, new Vector2(glyph.Size)), tint) with { Texture = textures[sprite] });
    }

    /// <summary>One pass over a text. Its colour may shade off from the top of the text to its foot.</summary>
    readonly record struct Ink(
        Vector4 Color, Vector4? Shade = null, float Outline = 0, Tone? Sprites = null, float Top = 0, float Height = 1)
    {
        /// <summary>
        /// Clamped, so parts that jut out above or below the text keep the end colours. With Top
        /// -20 and Height 40, y 0 gives the halfway mix.
        /// </summary>
        public Vector4 At(float y) => Vector4.Lerp(Color, Shade ?? Color, Maths.Clamp01((y - Top) / Height));
    }
}
