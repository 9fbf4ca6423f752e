namespace Varkhollow.Art.Sound;

/// <summary>The three resonances, in hertz, of a man's mouth shaped for a vowel.</summary>
readonly record struct Vowel(double First, double Second, double Third)
{
    public static readonly Vowel Ah = new(780, 1220, 2600);
    public static readonly Vowel Eh = new(620, 1750, 2550);
    public static readonly Vowel Ee = new(340, 2200, 2950);
    public static readonly Vowel Oh = new(500, 850, 2500);
    public static readonly Vowel Oo = new(340, 720, 2350);
    public static readonly Vowel Uh = new(600, 1150, 2420);
}
