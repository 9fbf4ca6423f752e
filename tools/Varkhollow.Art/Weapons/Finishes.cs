using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Weapons;

/// <summary>What weapons are made of, and the paint of each brand.</summary>
static class Finishes
{
    public static readonly Colour Boomsy = 0xFF7A1A, TechNeo = 0x18C8E8, CloudClout = 0x9558FF, ClikClik = 0x96E02A;
    public static readonly Colour Steel = 0x9AA6C4, Chrome = 0xD5DDF0, Iron = 0x454B72, Soot = 0x1C1A30, Shell = 0xEEF2FA;
    public static readonly Colour Wood = 0xA85A28, Brass = 0xFFC53D, Signal = 0xFF2E63, Lens = 0x35E0FF;
}
