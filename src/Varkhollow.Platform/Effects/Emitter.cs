namespace Varkhollow.Platform;

/// <summary>
/// One kind of particle in an effect. Nothing is simulated: where a particle is follows from its age and its own seed.
/// </summary>
public sealed class Emitter : Stamp, IChecked
{
    const float RestingHeight = 0.1f;

    /// <summary>How many particles burst out at once.</summary>
    public int Count = 1;

    /// <summary>Particles a second for as long as the effect emits, in place of a burst.</summary>
    public float Rate;

    /// <summary>Seconds.</summary>
    public Interval Delay, Life = new(1, 1);

    /// <summary>A particle starts at <see cref="Radius"/> from this point, and is thrown to the same side.</summary>
    public Vector3 Offset;

    public Interval Radius, Speed;

    /// <summary>Whether particles leave along the effect's forward, not its up.</summary>
    public bool Forward;

    /// <summary>Degrees away from that direction.</summary>
    public Interval Spread;

    /// <summary>Gravity pulls down, or lifts when negative. Drag slows the throw alone.</summary>
    public float Gravity, Drag;

    /// <summary>The width, which <see cref="Growth"/> multiplies over the life.</summary>
    public Interval Size = new(1, 1);

    public Curve Growth = new(1);

    /// <summary>The height is this many widths plus <see cref="Stretch"/> seconds of travel. A ring's is in units.</summary>
    public float Height = 1;

    public float Stretch;

    /// <summary>Degrees, and degrees a second.</summary>
    public Interval Angle, Spin;

    public ColorCurve Color = new(Platform.Color.White);

    /// <summary>Seconds at each end of the life.</summary>
    public float FadeIn, FadeOut;

    internal bool IsStream => Rate > 0;

    /// <summary>How long after it was due a particle may still be seen.</summary>
    internal float Lingers => Delay.High + Life.High;

    /// <summary>No particle shows further from the effect than this, but by falling to the ground.</summary>
    internal float Reach => Offset.Length() + Radius.High + MathF.Abs(Speed.High) * Coasting(Life.High) +
        MathF.Max(0, -Gravity) * Life.High * Life.High / 2 + Size.High * Growth.Highest * MathF.Max(1, Height);

    public string? FindFault() => Life.Low > 0 ? null : "a particle needs a Life above 0";

    /// <summary>The particle of a seed at some time after it was due, unless it is unborn or over.</summary>
    internal Imprint? Particle(long seed, float sinceDue, in Matrix4x4 place, float scale)
    {
        var scatter = new Scatter(seed);
        float age = sinceDue - scatter.Within(Delay), life = scatter.Within(Life);
        if (age < 0 || age >= life) return null;

        (Vector3 start, Vector3 throwing) = Launch(ref scatter);
        Vector3 thrown = Vector3.TransformNormal(throwing, place), pull = Vector3.UnitY * (-Gravity * scale);
        Vector3 position = Vector3.Transform(start, place) + thrown * Coasting(age) + pull * (age * age / 2);
        Vector3 velocity = thrown * MathF.Exp(-Drag * age) + pull * age;
        if (Gravity > 0 && position.Y < RestingHeight)
        {
            if (Facing == Facing.Along) return null;
            position.Y = RestingHeight;
        }

        float speed = velocity.Length(), width = scatter.Within(Size) * Growth.At(age / life) * scale;
        var size = new Vector2(width, Height * (Facing == Facing.Ring ? scale : width) + Stretch * speed);
        float angle = float.DegreesToRadians(scatter.Within(Angle) + scatter.Within(Spin) * age);
        return new Imprint(position, size, Tint(age, life), angle, speed > 0 ? velocity / speed : Vector3.UnitY);
    }

    (Vector3 Start, Vector3 Velocity) Launch(ref Scatter scatter)
    {
        (float sin, float cos) = MathF.SinCos(scatter.Value() * MathF.Tau);
        (Vector3 axis, Vector3 aside) = Forward ? (Vector3.UnitZ, new Vector3(cos, sin, 0)) : (Vector3.UnitY, new(cos, 0, sin));
        (float outward, float onward) = MathF.SinCos(float.DegreesToRadians(scatter.Within(Spread)));

        // The root keeps a disc from being crowded in the middle.
        Vector3 start = Offset + aside * Radius.At(MathF.Sqrt(scatter.Value()));
        return (start, (axis * onward + aside * outward) * scatter.Within(Speed));
    }

    /// <summary>How far a throw of speed 1 has carried after some time.</summary>
    float Coasting(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;

    Color Tint(float age, float life) => Color.At(age / life).Faded(Fade(age, FadeIn) * Fade(life - age, FadeOut));

    static float Fade(float seconds, float length) => seconds < length ? seconds / length : 1;
}
