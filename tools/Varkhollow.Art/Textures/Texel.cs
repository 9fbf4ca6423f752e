namespace Varkhollow.Art.Textures;

/// <summary>A point of a surface: how light it is, how high it stands in world units, and how much moss or rust it has.</summary>
readonly record struct Texel(float Shade, float Height = 0, float Moss = 0, float Rust = 0)
{
    static readonly Vector3 MossTint = new(0.8f, 0.89f, 0.72f), RustTint = new(0.86f, 0.7f, 0.58f);

    /// <summary>Nearly grey, because the hue belongs to the model and has to survive a missing texture.</summary>
    public Vector3 Colour => Shade * Vector3.Lerp(Vector3.One, MossTint, Moss) * Vector3.Lerp(Vector3.One, RustTint, Rust);
}
