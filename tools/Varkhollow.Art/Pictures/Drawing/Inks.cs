/*
 * Each entry is written as a 0xRRGGBB number that Colour's implicit conversion turns into an
 * opaque value. Lit, Toward and Faded return new colours, so pictures derive their tints from
 * these entries without changing them for others.
 */
namespace Varkhollow.Art.Pictures;

/// <summary>The colours that the pictures share with the interface and with each other.</summary>
static class Inks
{
    public static readonly Colour White = 0xFFFFFF, Paper = 0xFFF7FC, Ink = 0x120B24, Panel = 0x1E1438, Muted = 0xB9ACDC;
    public static readonly Colour Pink = 0xFF2E63, Cyan = 0x35E0FF, Gold = 0xFFC53D, Violet = 0x9B6BFF, Green = 0x7CE85A;
    public static readonly Colour Red = 0xE8323F, Orange = 0xFF8A24, Blue = 0x1E8CF0, Teal = 0x19B5A5, Magenta = 0xF02FB4;
    public static readonly Colour Steel = 0x9AA3C4, Gunmetal = 0x41456B, Silver = 0xDAD8EE, Wood = 0xB0703A, Olive = 0x62944A;
    public static readonly Colour Lamp = 0xFFC878, Cream = 0xFFF0CC, Bone = 0xF2E8D8, Hymn = 0xC58BFF, Rot = 0x8CB47C;
}
