namespace Varkhollow.Art.Pictures;

/// <summary>Seeded choices for scattering things about a picture.</summary>
static class Chance
{
    public static float Between(this Random chance, float low, float high) => low + chance.NextSingle() * (high - low);

    public static Colour Pick(this Random chance, params ReadOnlySpan<Colour> colours) => colours[chance.Next(colours.Length)];
}
