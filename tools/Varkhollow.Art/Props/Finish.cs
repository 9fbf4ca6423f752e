using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Props;

/// <summary>The paints of the gear that the world outside sends over the wall.</summary>
static class Finish
{
    public static readonly Colour White = 0xF4F0F4, Steel = 0x98A4BC, Iron = 0x343850, Caution = 0xFFC020;
    public static readonly Colour Live = 0xFF2E63, Signal = 0x35E0FF, Flame = 0xFFB048;
}
