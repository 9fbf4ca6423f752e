namespace Varkhollow.Art.Modelling;

/// <summary>A colour in linear light, written in code as sRGB hex such as <c>0x8CB47C</c>.</summary>
readonly record struct Colour(Vector3 Linear)
{
    public static implicit operator Colour(int hex) => new(new Vector3(Decode(hex >> 16), Decode(hex >> 8), Decode(hex)));

    /// <summary>Darker below 1 and lighter above it.</summary>
    public static Colour operator *(Colour colour, float light) => new(Vector3.Min(colour.Linear * light, Vector3.One));

    public Colour Mix(Colour other, float amount) => new(Vector3.Lerp(Linear, other.Linear, amount));

    static float Decode(int channel)
    {
        float value = (channel & 0xFF) / 255f;
        return value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
    }
}
