using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Scenery;

/// <summary>The town's colours. They are a little dusty, which leaves the pure ones to the hero and the gems.</summary>
static class Palette
{
    public static readonly Colour Red = 0xB5392F, Orange = 0xCB6A2A, Yellow = 0xD2A232, Green = 0x3F7A52, Teal = 0x2B8585;
    public static readonly Colour Blue = 0x35609C, Violet = 0x6C459C, Pink = 0xC2527E, Cream = 0xCFC3AE, Olive = 0x565E3E;
    public static readonly Colour Iron = 0x2A2D38, Steel = 0x747C8A, Soot = 0x17161D, Glass = 0x1C2A42, Rust = 0x74412C;
    public static readonly Colour Wood = 0x946C44, Bark = 0x45322C, Cement = 0x8C8A8C, Granite = 0x7E8290, Slate = 0x464C62;
    public static readonly Colour Clay = 0x8A4B3C, Leaf = 0x35583A, Brass = 0xB08A3C;
    public static readonly Colour Lamplight = 0xFFC878, Windowlight = 0xD99A48, Ember = 0xFF6A14, Coldlight = 0xBFE2FF;
    public static readonly Colour NeonPink = 0xFF4F9A, NeonGreen = 0x6CE8A0, Hymnlight = 0xA070FF, Alarm = 0xFF3020;
}
