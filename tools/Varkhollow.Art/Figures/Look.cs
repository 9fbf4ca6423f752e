using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Figures;

/// <summary>The colours, build and dress of one of the townsfolk. Sizes are 1 for an average build.</summary>
sealed record Look(string Name, Colour Skin, Colour Shirt, Colour Trousers, Action<Body> Dress)
{
    public Colour Shoes { get; init; } = 0x3A2A28;
    public Colour Eyes { get; init; } = 0xFFF6D0;
    public Colour? Sleeves { get; init; }
    public Colour? Forearms { get; init; }
    public Colour? Shins { get; init; }
    public float Waist { get; init; } = 1;
    public float Shoulders { get; init; } = 1;
    public float Arms { get; init; } = 1;
    public float Legs { get; init; } = 1;
    public float Head { get; init; } = 1;
}
