namespace Varkhollow.Platform;

/// <summary>Movement that is only seen: an entrance, and an idle spin or pulse. It runs on through pauses.</summary>
public sealed class Flourish : Component
{
    float shownAt;

    /// <summary>The seconds that the entrance takes, fading in; zero for none.</summary>
    public float Entrance;

    public float Delay, FromScale = 1;
    public Vector2 FromOffset;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin;

    /// <summary>The idle pulse: how much it grows, how much it fades and how far it sways, once in every period.</summary>
    public float Swell, Blink;

    public Vector2 Sway;
    public float Period = 1.2f;

    public float Alpha => Arrival * (1 - Blink * MathF.Abs(Wave));

    float Age => Clock.RealNow - shownAt;
    float Arrival => Entrance > 0 ? 1 - MathF.Pow(1 - Maths.Clamp01((Age - Delay) / Entrance), 3) : 1;
    float Wave => MathF.Sin(Age / Period * MathF.Tau);

    public Placement Move(Placement place) => place
        .Part(FromOffset * (1 - Arrival) + Sway * Wave, place.Size)
        .Warped(new Vector2(float.Lerp(FromScale, 1, Arrival) + Swell * Wave), float.DegreesToRadians(Spin * Age));

    protected internal override void OnShow() => shownAt = Clock.RealNow;
}
