namespace Varkhollow.Platform;

/// <summary>A number that floats in front of the world, set from one picture for each digit.</summary>
public sealed class Numerals : QuadSource
{
    /// <summary>How far apart digits stand, as a share of their height.</summary>
    const float Pitch = 0.56f;

    /// <summary>A character that has no picture is left blank.</summary>
    public required Glyphs Glyphs;

    public string Text = "";
    public float Height = 1;
    public Color Color = Color.White;

    internal override void Draw(QuadBatch batch)
    {
        float height = Height * batch.OverlayScale(Owner.Position);

        // A number may rise from a hit anywhere, but never over the hero.
        Vector3 centre = batch.Aside(Owner.Position, new Vector2(((Text.Length - 1) * Pitch + 1) * height, height) / 2);
        for (int i = 0; i < Text.Length; i++)
        {
            Vector3 position = centre + batch.Right * ((i - (Text.Length - 1) / 2f) * height * Pitch);
            if (Glyphs.Stamps.TryGetValue(Text[i], out Stamp? glyph)) batch.Add(glyph, new Imprint(position, new(height), Color));
        }
    }
}

/// <summary>The pictures that numerals are set from.</summary>
public sealed class Glyphs : IAsset
{
    public required Dictionary<char, Stamp> Stamps;
}
