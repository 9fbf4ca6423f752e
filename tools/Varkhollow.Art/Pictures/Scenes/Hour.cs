/*
 * A palette for one time of night, which scenes pass to their Diorama, with ready-made hours and a
 * way to blend two of them.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The sky and the light of one time of the night.</summary>
sealed record Hour(Colour Zenith, Colour Sky, Colour Horizon, Colour Fog, Colour Ambient, Colour Orb, bool HasStars)
{
    public static readonly Hour Dusk = new(0x3C2064, 0xC2507A, 0xFFB274, 0xD0788A, 0xF4D2D8, Cream, false);
    public static readonly Hour Night = new(0x140C34, 0x3A2278, 0xB0489C, 0x6A348C, 0xB8A8EC, 0xF0E4FF, true);
    public static readonly Hour Witching = new(0x0E0A2C, 0x252C6C, 0x4C9CA8, 0x3A6A90, 0x9CA8E4, 0xDCFFF0, true);
    public static readonly Hour Hymnal = new(0x18082C, 0x5A1668, 0xFF4C8C, 0x8C2C7C, 0xC8A4E4, 0xFFD0E0, true);
    public static readonly Hour Blue = new(0x16205A, 0x2C74A4, 0xFFC08C, 0x6C94B8, 0xCCD4F4, Cream, false);
    public static readonly Hour Dawn = new(0x4C8CDC, 0xFFB4A4, 0xFFEEA8, 0xFFD0A0, 0xFFF0E0, White, false);

    /// <summary>
    /// The six colours are blended, but a flag can't be, so HasStars comes from next whatever the
    /// amount: Dusk.Toward(Night, 0.1f) already has stars, and Night.Toward(Dawn, 0.1f) has none.
    /// </summary>
    public Hour Toward(Hour next, float amount) => new(
        Zenith.Toward(next.Zenith, amount), Sky.Toward(next.Sky, amount), Horizon.Toward(next.Horizon, amount),
        Fog.Toward(next.Fog, amount), Ambient.Toward(next.Ambient, amount), Orb.Toward(next.Orb, amount), next.HasStars);
}
